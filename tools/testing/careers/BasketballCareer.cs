/*
 * Runs a basketball career through the static operations of QuorEngine, reading the season and the
 * coach's club from BasketballDataContainer at each use. The base driver chooses the step; the
 * overrides here make the coach's decisions, such as his line-up, his draft pick and his search
 * for free agents. Both BeginGame and PlayGameAsync get their game from OpenGame, so one that was
 * left in progress and saved can be finished later. StartEngine must run before these steps, and
 * again after the host restarts.
 */
using QuorEngine20.Basketball.Career;
using QuorEngine20.Basketball.Market;
using QuorEngine20.Basketball.Match;
using QuorEngine20.Basketball.Roster;
using QuorEngine20.Basketball.Seasons;
using QuorEngine20.Core.Engines;

namespace Zlt20.Testing.Careers;

/// <summary>
/// A plain basketball coach: he starts his best five, drafts the best prospect and bids like the computer.
/// </summary>
public sealed class BasketballCareer(TestHost host) : CareerDriver(host)
{
    /// <summary>
    /// How many actions BeginGame plays before it stores the unfinished game.
    /// </summary>
    private const int ActionsBeforeLeaving = 100;
    /// <summary>
    /// The offseason is ended once its day count reaches this.
    /// </summary>
    private const int OffseasonDaysFollowed = 10;
    /// <summary>
    /// The coach looks for free agents while his roster is smaller than this.
    /// </summary>
    private const int FullRosterSize = 12;

    /// <summary>
    /// Each row becomes one figure of BoxScoreAverages: its count is summed over the players' lines
    /// and reported under its name. Points are absent because they come from the final scores.
    /// </summary>
    private static readonly (string Name, Func<BasketGameStats, int> Count)[] BoxScoreColumns =
    [
        ("fieldGoals", line => line.GetFieldGoals()),
        ("fieldGoalAttempts", line => line.GetFieldGoalsAttempts()),
        ("threes", line => line.threePointsFGMade),
        ("threeAttempts", line => line.threePointsFGAttempts),
        ("freeThrows", line => line.freeThrowsMade),
        ("freeThrowAttempts", line => line.freeThrowsAttempts),
        ("rebounds", line => line.ReboundsMade),
        ("assists", line => line.assists),
        ("steals", line => line.steals),
        ("turnovers", line => line.turnovers),
        ("fouls", line => line.fouls),
    ];

    /// <summary>What <see cref="CareerDriver.Found"/> founds the career with.</summary>
    public CareerOptions Options { get; init; } = new() { AreInjuriesEnabled = true };

    /// <summary>
    /// Given, the coach's games are played action by action with the live commentary, and each line that the screen
    /// would show is handed to it, with the game that it is about.
    /// </summary>
    public Action<string, BasketballGame>? Commentary { get; init; }

    public override BasketballSeason Season => BasketballDataContainer.Instance.Season;

    public BasketballTeam CoachTeam => BasketballDataContainer.Instance.CoachTeam;

    public override IReadOnlyList<BasketballTeam> Clubs => Season.ListTeams;

    public override IEnumerable<SportsPlayer> PlayersEverywhere =>
    [
        .. Season.getAllListPlayers(),
        .. Season.getFreeAgentsTeam().ListPlayers,
        .. DataContainer.Instance.getMinorTeam<BasketballMinorTeam>()?.ListPlayers ?? [],
        .. DataContainer.Instance.GetDraftClass<BasketballDraftClass>()?.ListPlayers ?? [],
        .. Season.mapHallOfFame.Values.SelectMany(hall => hall),
    ];

    public override IReadOnlyDictionary<int, int> TitlesPerSeason { get; } = new Dictionary<int, int>
    {
        [BasketballPlayer.TITLE_PLAYER_WEEK] = 12,
        [BasketballPlayer.TITLE_PLAYER_MONTH] = 3,
        [BasketballPlayer.TITLE_ALL_STAR] = 20,
        [BasketballPlayer.TITLE_POSITION_YEAR] = 5,
        [BasketballPlayer.TITLE_SCORING_TITLE] = 1,
        [BasketballPlayer.TITLE_REBOUNDS_TITLE] = 1,
        [BasketballPlayer.TITLE_AST_TITLE] = 1,
        [BasketballPlayer.TITLE_ROOKIE_YEAR] = 1,
        [BasketballPlayer.TITLE_DEFENDER_YEAR] = 1,
        [BasketballPlayer.TITLE_MVP_CANDIDATE] = 3,
        [BasketballPlayer.TITLE_MVP] = 1,
    };

    protected override bool HasGameToPlay => Season.getTodayTeamGameScore(CoachTeam.id) is not null;

    public override void StartEngine()
    {
        // The engine takes the container's current DataSaver, so the host must have set that up
        // first. The instance is not kept, since the later steps call static members.
        var engine = new QuorEngine(DataContainer.Instance.DataSaver);
        engine.Init();
        engine.OnGameSaveLoaded();
    }

    public override void BeginGame()
    {
        var game = OpenGame();
        for (var i = 0; i < ActionsBeforeLeaving; i++)
        {
            game.playNextAction(null);
        }

        // The game is saved without RecordFinalWhistle, so it stays open for PlayGameAsync to
        // finish.
        BasketballDataContainer.Instance.SaveCurrentGame(game);
    }

    public override Task PlayGameAsync()
    {
        var game = OpenGame();
        // Without a listener, or without a commentary engine in the container, the game goes
        // straight to PlayToEnd below.
        if (Commentary is { } listener && BasketballDataContainer.Instance.getOnFieldPersonaEngine() is { } voice)
        {
            voice.OnTextDisplayed();
            while (!game.IsFinished)
            {
                game.playNextAction(voice);
                if (voice.GetTextToDisplay() is { } line)
                {
                    listener(line, game);
                    // Acknowledges the line once the listener has had it, before the next action
                    // is played.
                    voice.OnTextDisplayed();
                }
            }
        }

        // Plays the whole remainder when there was no commentary; after the loop above the game is
        // already finished.
        game.PlayToEnd();
        return QuorEngine.RecordFinalWhistle(game);
    }

    /// <summary>
    /// The engine's answer is passed on, and StepAsync throws when it is false.
    /// </summary>
    public override Task<bool> SettleDayAsync() =>
        QuorEngine.finishGameDay(Season, DataContainer.Instance.AnalyticsSender, shouldSave: true);

    public override Task DraftAsync()
    {
        var draft = new DraftDay(Season, DraftDay.LoadOrGenerateClass(Season));
        // The draft goes on until no team is left to pick, and is finished only then. Of prospects
        // with equal ratings, the coach takes the one listed first.
        while (draft.PickingTeam is { } team)
        {
            draft.draftPlayer(team == CoachTeam
                ? draft.DraftClass.ListPlayers.MaxBy(prospect => prospect.getPlayerRating())
                : draft.ChooseForComputer());
        }

        return draft.finishDraft();
    }

    public override Task ChangeSeasonAsync() => QuorEngine.StartNextSeason(Season, CoachTeam);

    public override void PassOffseasonDay()
    {
        // Day 9 still advances, while day 10 ends the offseason and returns, so that no further
        // day is passed.
        if (Season.offseasonDay >= OffseasonDaysFollowed)
        {
            QuorEngine.EndOffseason();
            return;
        }

        // With 11 players the coach searches, with 12 he does not. The search comes before the
        // advance because it is given today's offseason day.
        if (CoachTeam.ListPlayers.Count < FullRosterSize)
        {
            FreeAgentFinder.searchForPotentialFreeAgents(
                CoachTeam, Season.getFreeAgentsTeam().ListPlayers, Season.offseasonDay);
        }

        QuorEngine.AdvanceOffseason();
    }

    public override IEnumerable<BasketballGameScore>? ReadResults(string gameDayId) =>
        DataContainer.Instance.getGameDay<BasketballGameDay>(gameDayId)?.listGameScores
            .Where(game => game.hasBeenPlayed());

    public override IEnumerable<KeyValuePair<string, double>> BoxScoreAverages()
    {
        // The first daysInSeason game days are the regular season, so later ones are left out, as
        // are days that the store lacks.
        var games = Season.listGamedaysIds.Take(Season.daysInSeason).SelectMany(id => ReadResults(id) ?? []).ToList();
        var lines = games.SelectMany(game => game.HomeTeamStats.Values.Concat(game.VisitorTeamStats.Values)).ToList();

        yield return Average("points", games.Sum(game => game.finalHomeTeamScore + game.finalVisitorTeamScore));
        foreach (var (name, count) in BoxScoreColumns)
        {
            yield return Average(name, lines.Sum(count));
        }

        // The total covers both clubs of each game, so 2100 points in 10 games are divided by 20,
        // giving 105 per club and game.
        KeyValuePair<string, double> Average(string name, int total) => new(name, Rate.Of(total, 2 * games.Count));
    }

    protected override void FoundClub()
    {
        // The first city and the first team name are taken, so equal team data founds the same
        // club; both lists need at least one entry.
        var teamData = DataContainer.Instance.getTeamData();
        var (city, name) = (teamData.listCities[0], teamData.listTeamNames[0].name);
        var club = new BasketballTeam(city.name, name, city.color)
        {
            logo = city.logo,
            conference = city.conference,
            coachName = "Marlowe",
        };
        QuorEngine.FoundCareer(club, Options);
    }

    private BasketballGame OpenGame()
    {
        // The line-up is arranged only for a new game, and before it is opened. With a game in
        // progress the positions are left alone, so that resuming does not reshuffle the club.
        if (BasketballDataContainer.Instance.GetCurrentGame() is null)
        {
            CoachTeam.organizePositions();
        }

        return QuorEngine.OpenTodaysGame(hasManualSubsEnabled: false)
            ?? throw new InvalidOperationException($"The coach cannot play on day {Season.currentDay}.");
    }
}
