/*
 * Drives a football career through the hooks of CareerDriver, playing the coach's own games snap
 * by snap and leaving the rest of the calendar to FootballLeague. BeginGame and PlayGameAsync both
 * enter through OpenGame and repeat PlaySnap, which throws at the first bad snap; the former saves
 * a match partway, the latter plays to the end and records it. The stored days, read back through
 * ReadResults, then feed the averages and the rule checks, which yield figures and messages
 * instead of throwing.
 */
using QuorEngine20.Football.Career;
using QuorEngine20.Football.Match;
using QuorEngine20.Football.Roster;
using QuorEngine20.Football.Seasons;

namespace Zlt20.Testing.Careers;

/// <summary>A football coach who watches every snap of his games and leaves the market to the other clubs.</summary>
public sealed class FootballCareer(TestHost host) : CareerDriver(host)
{
    private const int SnapsBeforeLeaving = 30;

    /// <summary>More than the playoffs send after the vote, and fewer than a season sends before it.</summary>
    private const int MailsSinceLastVote = 12;

    public override FootballSeason Season => FootballLeague.Season;

    public override IReadOnlyList<FootballTeam> Clubs => Season.listTeams;

    /// <summary>
    /// LeagueInvariants reports a player who appears twice here, so these lists must not overlap.
    /// It also counts titles over them, so a title stays in the tally when its holder becomes a
    /// free agent or enters the Hall of Fame.
    /// </summary>
    public override IEnumerable<SportsPlayer> PlayersEverywhere =>
    [
        .. Clubs.Append(Season.getFreeAgentsTeam()).SelectMany(club => club.listPlayers),
        .. DataContainer.Instance.getMinorTeam<FootballMinorTeam>()?.ListPlayers ?? [],
        .. Season.mapHallOfFame.Values.SelectMany(hall => hall),
    ];

    /// <summary>
    /// LeagueInvariants compares these with the titles gained since opening day and wants an exact
    /// match: 11 weekly titles pass, 10 or 12 fail. A title absent from this table is not checked.
    /// </summary>
    public override IReadOnlyDictionary<int, int> TitlesPerSeason { get; } = new Dictionary<int, int>
    {
        [FootballPlayer.TITLE_PLAYER_WEEK] = 11,
        [FootballPlayer.TITLE_PLAYER_MONTH] = 3,
        [FootballPlayer.TITLE_PLAYER_ALL_STAR] = FootballAwarder.AllStars,
        [FootballPlayer.TITLE_PLAYER_MVP] = 1,
        [FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE] = FootballAwarder.MvpRunnersUp,
        [FootballPlayer.TITLE_PLAYER_ROTY] = 1,
    };

    protected override bool HasGameToPlay => Fixture is not null;

    protected override bool HasDraft => false;

    private static FootballDataContainer Football => FootballDataContainer.Instance;

    private FootballGameScore? Fixture => Season.getTodayTeamGameScore(FootballLeague.CoachTeam.id);

    public override void StartEngine() => FootballLeague.Install();

    public override void BeginGame()
    {
        var game = OpenGame();
        for (var snap = 0; snap < SnapsBeforeLeaving && !game.isFinished; snap++)
        {
            PlaySnap(game);
        }

        // The match is stored as it stands, because OpenGame asks for a current game before it
        // starts a new one.
        Football.SaveCurrentGame(game);
    }

    public override Task PlayGameAsync()
    {
        // Checked only on day 0 of the regular season. One position below its minimum is enough,
        // and only the first such club is named.
        if (Season is { currentDay: 0, isPreseason: false } && Clubs.FirstOrDefault(IsShortHanded) is { } club)
        {
            throw new InvalidOperationException($"{club} are below the position minimums on opening day.");
        }

        var game = OpenGame();
        while (!game.isFinished)
        {
            PlaySnap(game);
        }

        FootballLeague.RecordFinalWhistle(game);
        return Task.CompletedTask;
    }

    public override Task<bool> SettleDayAsync()
    {
        FootballLeague.FinishGameDay();
        return Task.FromResult(true);
    }

    public override Task ChangeSeasonAsync()
    {
        FootballLeague.StartNextSeason();
        return Task.CompletedTask;
    }

    public override void PassOffseasonDay()
    {
        // The free agency day itself still advances; only a later day ends the offseason.
        if (Season.offseasonDay <= GameConsts.OFFSEASON_FREE_AGENCY_DAY)
        {
            FootballLeague.AdvanceOffseason();
        }
        else
        {
            FootballLeague.EndOffseason();
        }
    }

    /// <summary>
    /// Null means that the day is not in the store, which LeagueInvariants reports; an empty
    /// sequence means that none of its games has closed.
    /// </summary>
    public override IEnumerable<FootballGameScore>? ReadResults(string gameDayId) =>
        DataContainer.Instance.getGameDay<FootballGameDay>(gameDayId)?.listGameScores.Where(game => !game.IsOpen);

    public override IEnumerable<KeyValuePair<string, double>> BoxScoreAverages()
    {
        // Only the first daysInSeason days count, which keeps the playoffs out of the averages.
        // Each game has two sides, so the totals of 10 games are divided by 20.
        var games = Results(Season.daysInSeason);
        var players = Season.getAllListPlayers();
        var sides = 2 * games.Count;
        var (carries, rushingYards) =
            (Total(FootballGame.GAME_STAT_RUSHING_PLAYS), Total(FootballGame.GAME_STAT_RUSHING_YARDS));
        var completion = Rate.Of(
            players.Sum(player => player.seasonPassingMade), players.Sum(player => player.seasonPassingAttempts));

        yield return new("points", Rate.Of(games.Sum(game => game.getWinnerScore() + game.getLoserScore()), sides));
        yield return new("passes", Rate.Of(Total(FootballGame.GAME_STAT_PASSING_PLAYS), sides));
        yield return new("completionPercent", 100 * completion);
        yield return new("passingYards", Rate.Of(Total(FootballGame.GAME_STAT_PASSING_YARDS), sides));
        yield return new("carries", Rate.Of(carries, sides));
        yield return new("yardsPerCarry", Rate.Of(rushingYards, carries));

        // The addition binds tighter than the ??, so a game that lacks either side's results adds
        // 0 for both. With both present, a stat missing from one side counts as 0 there.
        int Total(int stat) => games.Sum(game =>
            game.homeHitResults?.GetValueOrDefault(stat) + game.visitorHitResults?.GetValueOrDefault(stat) ?? 0);
    }

    public override IEnumerable<string> CheckRulesOfTheSport()
    {
        // Takes every listed day, so playoff games must keep these rules too.
        foreach (var game in Results(Season.listGamedaysIds.Count))
        {
            if (game.finalHomeTeamScore == game.finalVisitorTeamScore)
            {
                yield return $"Game {game.id} ended level.";
            }

            var snaps = game.HomeStrategiesResults.Concat(game.VisitorStrategiesResults);
            if (!snaps.All(snap => IsOnTheField(snap.DistanceToGoal)))
            {
                yield return $"Game {game.id} had a snap with the ball off the field.";
            }
        }

        var lateMail = DataContainer.Instance.getPostmanEngine().GetListAllMessages().TakeLast(MailsSinceLastVote);
        if (!lateMail.Any(mail => mail.subject == "Coach of the year"))
        {
            yield return "No coach of the year was announced.";
        }
    }

    protected override void FoundClub() =>
        FootballLeague.FoundCareer(new FootballTeam("Portland", "Beacons", "#14607A"));

    /// <summary>
    /// Both ends are excluded: a distance of 0 fails, and so does the full FieldLength.
    /// </summary>
    private static bool IsOnTheField(int distanceToGoal) => distanceToGoal is > 0 and < FootballGame.FieldLength;

    private static bool IsShortHanded(FootballTeam club) =>
        !FootballPlayer.Positions.All(club.doesItHaveEnoughPlayersAtPosition);

    private static void PlaySnap(FootballGame game)
    {
        var commentary = Football.getOnFieldPersonaEngine();
        game.PlayCalledSnap(commentary, Football.getGameStrategies());
        ProseInspector.Check("The play-by-play", commentary.GetMessageToDisplay());
        if (!IsOnTheField(game.distanceToGoal))
        {
            throw new InvalidOperationException($"The ball is {game.distanceToGoal} yards from the goal.");
        }
    }

    private FootballGame OpenGame()
    {
        FootballLeague.CoachTeam.organizePositions();
        // A current game comes first, so Fixture is read, and its absence thrown, only when there
        // is none to resume.
        return Football.GetCurrentGame() ?? Season.StartGame(
            Fixture ?? throw new InvalidOperationException($"The coach has no game on day {Season.currentDay}."));
    }

    private List<FootballGameScore> Results(int days) =>
        [.. Season.listGamedaysIds.Take(days).SelectMany(id => ReadResults(id) ?? [])];
}
