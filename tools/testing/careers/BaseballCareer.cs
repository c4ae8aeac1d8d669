/*
 * Runs a baseball career through BaseballLeague, with the base driver's StepAsync choosing the
 * next step and calling the matching override here. The coach's game is started, played out and
 * recorded by PlayGameAsync, while SettleDayAsync closes the day as a separate step. StartEngine
 * has to come first, since the other steps reach the season through the league it installs.
 * Results are read back from the stored game days; the averages and rule checks combine them with
 * the season totals of the players.
 */
using QuorEngine20.Baseball;
using QuorEngine20.Baseball.Career;
using QuorEngine20.Baseball.Match;
using QuorEngine20.Baseball.Roster;
using QuorEngine20.Baseball.Seasons;
using QuorEngine20.Core.Analytics;

namespace Zlt20.Testing.Careers;

/// <summary>A baseball coach who plays his games as they come and leaves the market to the other clubs.</summary>
public sealed class BaseballCareer(TestHost host) : CareerDriver(host)
{
    public override BaseballSeason Season => League.Season;

    public override IReadOnlyList<BaseballTeam> Clubs => Season.listTeams;

    /// <summary>
    /// The free agents form a team of their own, so they are appended to the clubs before the
    /// players are flattened. A career without a minor team adds nobody here.
    /// </summary>
    public override IEnumerable<SportsPlayer> PlayersEverywhere =>
    [
        .. Clubs.Append(Season.getFreeAgentsTeam()).SelectMany(club => club.Players),
        .. DataContainer.Instance.getMinorTeam<BaseballMinorTeam>()?.getListPlayers() ?? [],
        .. Season.mapHallOfFame.Values.SelectMany(hall => hall),
    ];

    public override IReadOnlyDictionary<int, int> TitlesPerSeason { get; } = new Dictionary<int, int>
    {
        [BaseballPlayer.TitlePlayerOfWeek] = 24,
        [BaseballPlayer.TitlePlayerOfMonth] = 4,
        [BaseballPlayer.TitleAllStar] = BaseballAwarder.AllStarBatters + BaseballAwarder.AllStarPitchers,
        [BaseballPlayer.TitleMvp] = 2,
    };

    protected override bool HasGameToPlay => Season.getTodayTeamGameScore(League.CoachTeam.id) is not null;

    /// <summary>
    /// False makes NextAction pass over its draft arm even while isDraftOpen is set, so such a day
    /// is played or settled like any other.
    /// </summary>
    protected override bool HasDraft => false;

    private static BaseballLeague League => BaseballLeague.Instance;

    public override void StartEngine()
    {
        BaseballLeague.Install();
        // TestHost.Restart puts a plain SilentAnalyticsSender into the container, so this one must
        // be set again afterwards, as Reload does by calling StartEngine last.
        DataContainer.Instance.AnalyticsSender = new CrashLogger();
    }

    public override Task PlayGameAsync()
    {
        var fixture = Season.getTodayTeamGameScore(League.CoachTeam.id)
            ?? throw new InvalidOperationException($"The coach has no game on day {Season.currentDay}.");
        var game = Season.StartGame(fixture);
        game.PlayToEnd();
        League.RecordFinalOut(game);
        return Task.CompletedTask;
    }

    public override Task<bool> SettleDayAsync()
    {
        // Looked at before FinishGameDay, so the message names the day on which the club was found
        // short. Trouble shows as an exception here, as the method returns nothing but true.
        if (Clubs.FirstOrDefault(IsShortHanded) is { } club)
        {
            throw new InvalidOperationException($"{club} are below the roster minimums on day {Season.currentDay}.");
        }

        League.FinishGameDay();
        return Task.FromResult(true);
    }

    public override Task ChangeSeasonAsync()
    {
        League.StartNextSeason();
        return Task.CompletedTask;
    }

    public override void PassOffseasonDay()
    {
        // The free agency day itself still advances; the first day after it ends the offseason.
        if (Season.offseasonDay <= GameConsts.OFFSEASON_FREE_AGENCY_DAY)
        {
            League.AdvanceOffseason();
        }
        else
        {
            League.EndOffseason();
        }
    }

    /// <summary>
    /// Null means that the store lacks the day, an empty sequence that none of its games has been
    /// played.
    /// </summary>
    public override IEnumerable<BaseballGameScore>? ReadResults(string gameDayId) =>
        DataContainer.Instance.getGameDay<BaseballGameDay>(gameDayId)?.listGameScores.Where(game => game.IsPlayed);

    public override IEnumerable<KeyValuePair<string, double>> BoxScoreAverages()
    {
        var games = Results(Season.daysInSeason);
        var plays = games.SelectMany(HalfInnings).SelectMany(half => half).ToList();
        var batters = Season.allListBatters;
        yield return PerSide("runs", play => play.result == GameHit.RUN);
        yield return PerSide("hits", play => play.IsHit);
        yield return PerSide("homeRuns", play => play.result == GameHit.HOMERUN);
        yield return PerSide("walks", play => play.result == GameHit.WALK);
        yield return PerSide("strikeouts", play => play.result == GameHit.STRIKEOUT);
        // Taken from the batters' season totals, unlike the figures above, which count stored
        // plays: 250 hits in 1000 at-bats make 250 points.
        yield return new(
            "battingAveragePoints", 1000 * Rate.Of(batters.Sum(b => b.seasonHits), batters.Sum(b => b.seasonAtBat)));

        // Two clubs play in each game, hence the doubled divisor: 90 runs in 10 games are spread
        // over 20 sides, 4.5 each.
        KeyValuePair<string, double> PerSide(string name, Func<GameHit, bool> counts) =>
            new(name, Rate.Of(plays.Count(counts), 2 * games.Count));
    }

    public override IEnumerable<string> CheckRulesOfTheSport()
    {
        // Covers all listed game days, where the averages stop at daysInSeason.
        foreach (var game in Results(Season.listGamedaysIds.Count))
        {
            if (game.homeTeamScore == game.visitorTeamScore)
            {
                yield return $"Game {game.id} ended level.";
            }

            if (HalfInnings(game).Any(half => half.Count(play => play.isOut()) > BaseballGameConsts.OutsPerInning))
            {
                yield return $"Game {game.id} has a half-inning with more than three outs.";
            }
        }

        // What the batters made must equal what the pitchers allowed. The pitchers' seasonRuns
        // lack the unearned runs, which are added back: 5 runs made match 4 earned and 1 unearned.
        // The tuples are compared figure by figure without tolerance, so one miscounted walk is
        // enough to report.
        var made = Totals(Season.allListBatters, unearnedRuns: 0);
        var allowed =
            Totals(Season.allListPitchers, Season.allListPitchers.Sum(pitcher => pitcher.seasonNotEarnedRuns));
        if (made != allowed)
        {
            yield return $"Runs, hits, home runs, walks and strikeouts: {made} made but {allowed} allowed.";
        }
    }

    protected override void FoundClub() => League.FoundCareer(new BaseballTeam("Portland", "Beacons", "#14607A"));

    private static bool IsShortHanded(BaseballTeam club) =>
        club.listBatters.Count < BaseballGameConsts.MIN_BATTERS_COUNT
        || club.ListStarters.Count < BaseballGameConsts.MIN_STARTERS_COUNT
        || club.ListRelievers.Count < BaseballGameConsts.MIN_RELIEVERS_COUNT;

    private static IEnumerable<List<GameHit>> HalfInnings(BaseballGameScore game) =>
        game.homeHitResults.Values.Concat(game.visitorHitResults.Values);

    private static (double, double, double, double, double) Totals(
        IReadOnlyList<BaseballPlayer> players, int unearnedRuns) => (
        players.Sum(player => player.seasonRuns) + unearnedRuns,
        players.Sum(player => player.seasonHits),
        players.Sum(player => player.seasonHomeruns),
        players.Sum(player => player.seasonWalks),
        players.Sum(player => player.seasonStrikeouts));

    /// <summary>
    /// Days that the store lacks add nothing, and a count beyond the list takes what there is. The
    /// list is built at once because callers go through it more than once.
    /// </summary>
    private List<BaseballGameScore> Results(int days) =>
        [.. Season.listGamedaysIds.Take(days).SelectMany(id => ReadResults(id) ?? [])];

    /// <summary>The trades report their failures as crashes, which must fail a run like any logged error.</summary>
    private sealed class CrashLogger : SilentAnalyticsSender
    {
        public override void OnCrash(Exception e) => Logger.logException(e);
    }
}
