using BattingLog = System.Collections.Generic.Dictionary<
    int, System.Collections.Generic.List<QuorEngine20.Baseball.Match.GameHit>>;

namespace QuorEngine20.Baseball.Match;

// A log is one side's batting, by inning. A pitcher is read from the log of the side he pitched against.
public static partial class BaseballGameHelper
{
    private const int NeutralBatterScore = 40;
    private const int NeutralStarterScore = 50;

    /// <summary>By player id, his result codes in order, without the strikeouts.</summary>
    public static Dictionary<string, List<int>> getMapPlayerAndHitResults(BattingLog log) => Entries(log)
        .Where(hit => hit.result != GameHit.STRIKEOUT)
        .GroupBy(hit => hit.hitterId, hit => hit.result)
        .ToDictionary(codes => codes.Key, codes => codes.ToList());

    public static int getGameScoreForBatter(IEnumerable<int>? codes) =>
        NeutralBatterScore + (codes?.Sum(BatterPoints) ?? 0);

    /// <summary>
    /// The starter's game score: 87 for nine clean innings. A log that names no starter is logged and gives 0.
    /// </summary>
    public static int getGameScoreForStarter(BattingLog log) => FindStarter(log) is not { } starterId
        ? 0
        : NeutralStarterScore + WhileOnMound(log, starterId).Sum(entry => entry.Hit switch
        {
            { result: GameHit.PITCHING } => entry.Inning < 5 ? 3 : 5,
            { IsHit: true } => -2,
            { result: GameHit.RUN } => -4,
            { result: GameHit.STRIKEOUT } => 1,
            { result: GameHit.WALK } => -1,
            _ => 0,
        });

    /// <summary>Whether the starter went exactly nine innings without a hit, and without a walk as well.</summary>
    /// <param name="addStats">
    /// Credits <paramref name="pitcher"/> with a complete game and a shutout, if they were.
    /// </param>
    public static Pair<bool, bool> isNoHitterOrPerfectGame(BattingLog log, BaseballPitcher pitcher, bool addStats)
    {
        var line = PitchingLine.Of(WhileOnMound(log, FindStarter(log)).Select(entry => entry.Hit));
        if (line.Appearances != INNINGS_PER_MATCH)
        {
            return new(false, false);
        }

        if (addStats)
        {
            pitcher.increaseSeasonCompleteGames();
            if (line.Runs == 0)
            {
                pitcher.increaseSeasonShutouts();
            }
        }

        return new(line.Hits == 0, line is { Hits: 0, Walks: 0 });
    }

    /// <summary>The id of the batter with the most bases and runs; the first to get any among equals.</summary>
    public static string? getNotableBatter(BattingLog log) => Entries(log)
        .Where(hit => hit.IsHit || hit.result == GameHit.RUN)
        .GroupBy(hit => hit.hitterId, hit => hit.IsHit ? hit.result - GameHit.SINGLE + 1 : 1)
        .MaxByOrDefault(points => points.Sum())?.Key;

    /// <returns>The batter, if he is on that club, with his at-bats, hits, runs, home runs and walks.</returns>
    public static Pair<BaseballBatter?, int[]> findNotableBatter(BaseballTeam winnerTeam, BattingLog log)
    {
        var batterId = getNotableBatter(log);
        return new(winnerTeam.getBatterById(batterId), BatterLine(log, batterId));
    }

    /// <returns>
    /// The club's first pitcher in the log, with the innings, hits, runs, walks and strikeouts from the start of the
    /// log until another pitcher relieves him; the whole log's when none of the club's pitchers is in it.
    /// </returns>
    public static Pair<BaseballPitcher?, double[]> findNotablePitcher(BaseballTeam winnerTeam, BattingLog log)
    {
        BaseballPitcher? pitcher = null;
        var counted = new List<GameHit>();
        foreach (var hit in log.OrderBy(inning => inning.Key).SelectMany(inning => inning.Value))
        {
            if (hit.result != GameHit.PITCHING)
            {
                counted.Add(hit);
            }
            else if (pitcher is null)
            {
                pitcher = winnerTeam.getPitcherById(hit.hitterId);
            }
            else if (hit.hitterId != pitcher.id)
            {
                break;
            }
        }

        var line = PitchingLine.Of(counted);
        return new(pitcher, [line.Innings, line.Hits, line.Runs, line.Walks, line.Strikeouts]);
    }

    /// <param name="format">Takes at-bats, hits, runs, home runs and walks.</param>
    public static string getGameStatsForBatter(string format, BaseballBatter batter, BattingLog log) =>
        format.format([.. BatterLine(log, batter.id).Cast<object>()]);

    /// <param name="format">Takes innings, hits, runs, walks and strikeouts.</param>
    public static string getGameStatsForPitcher(string format, BaseballPitcher pitcher, BattingLog log)
    {
        var line = PitchingLine.Of(WhileOnMound(log, pitcher.id).Select(entry => entry.Hit));
        var innings = Strings.formatInningsPitcher(line.Innings);
        return format.format(innings, line.Hits, line.Runs, line.Walks, line.Strikeouts);
    }

    private static int BatterPoints(int result) => result switch
    {
        GameHit.OUT => -2,
        GameHit.STRIKEOUT => -3,
        GameHit.WALK or GameHit.SINGLE or GameHit.DOUBLE or GameHit.TRIPLE or GameHit.STEAL => 2,
        GameHit.RUN => 3,
        GameHit.HOMERUN => 6,
        _ => 0,
    };

    private static int[] BatterLine(BattingLog log, string? batterId)
    {
        var own = Entries(log).Where(hit => hit.hitterId == batterId).ToList();
        var atBats = own.Count(hit => hit.result is not (GameHit.WALK or GameHit.RUN or GameHit.SACRIFICE));
        return [atBats, own.Count(hit => hit.IsHit), Count(GameHit.RUN), Count(GameHit.HOMERUN), Count(GameHit.WALK)];

        int Count(int result) => own.Count(hit => hit.result == result);
    }

    private static string? FindStarter(BattingLog log)
    {
        if (log.GetValueOrDefault(1) is [var first, ..])
        {
            return first.hitterId;
        }

        Logger.logException(new InvalidDataException("The batting log has no first inning."));
        return null;
    }

    private static IEnumerable<GameHit> Entries(BattingLog log) =>
        log.OrderBy(inning => inning.Key).SelectMany(inning => inning.Value);

    private static IEnumerable<(int Inning, GameHit Hit)> WhileOnMound(BattingLog log, string? pitcherId)
    {
        var isOnMound = false;
        foreach (var (inning, hits) in log.OrderBy(inning => inning.Key))
        {
            foreach (var hit in hits)
            {
                isOnMound = hit.result == GameHit.PITCHING ? hit.hitterId == pitcherId : isOnMound;
                if (isOnMound)
                {
                    yield return (inning, hit);
                }
            }
        }
    }

    /// <param name="Appearances">How often he took the mound.</param>
    private readonly record struct PitchingLine(
        int Appearances, double Innings, int Hits, int Runs, int Walks, int Strikeouts)
    {
        public static PitchingLine Of(IEnumerable<GameHit> entries)
        {
            var hits = entries.ToList();
            var innings = hits.Count(hit => hit.isOut()) / (double)OutsPerInning;
            return new(
                Count(GameHit.PITCHING),
                innings,
                hits.Count(hit => hit.IsHit),
                Count(GameHit.RUN),
                Count(GameHit.WALK),
                Count(GameHit.STRIKEOUT));

            int Count(int result) => hits.Count(hit => hit.result == result);
        }
    }
}
