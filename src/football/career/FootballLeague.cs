namespace QuorEngine20.Football.Career;

/// <summary>Takes a football career through its steps, each of which is saved whole or not at all.</summary>
public static class FootballLeague
{
    /// <exception cref="InvalidOperationException">The current slot holds no football career.</exception>
    public static FootballSeason Season =>
        Football.GetSeason() ?? throw new InvalidOperationException("The current career has no football season.");

    public static FootballTeam CoachTeam => Season.GetClub(Container.getPlayerTeamId());

    private static DataContainer Container => DataContainer.Instance;

    private static FootballDataContainer Football => FootballDataContainer.Instance;

    private static IPostmanEngine Mail => Container.getPostmanEngine();

    private static FootballMinorTeam? MinorTeam => Container.getMinorTeam<FootballMinorTeam>();

    /// <summary>Makes football the sport that the engine plays, with its own mail, feed and articles.</summary>
    public static void Install()
    {
        Container.Install(new SportSetup(
            typeof(FootballPlayer),
            () => new FootballPostmanEngine(),
            () => new FootballPersonaEngine(),
            () => new FootballZembliEngine()));
        StadiumEngine.GetInstance().InitStadiumData(StadiumData.Load());
        UniversityEngine.GetInstance().InitMetadata(UniversityMetadatas.Load());
        ChallengesEngine.GetInstance().InitData(ChallengeModels.Load(), ChallengeModels.LoadStarters());
    }

    /// <param name="coachTeam">A club with its names, colour and conference, and no players yet.</param>
    public static void FoundCareer(FootballTeam coachTeam) => CareerStep.Run(() =>
    {
        Container.SavePlayer(new PlayerProfile { TeamId = coachTeam.id });
        Save(FootballGenerator.createNewSeason(coachTeam));
    });

    /// <summary>
    /// Records a game that the coach has played himself, and leaves the rest of the day to be settled.
    /// </summary>
    /// <exception cref="InvalidOperationException">The game is not over, or is not his open fixture.</exception>
    public static void RecordFinalWhistle(FootballGame game) => Step(() =>
    {
        if (!game.isFinished
            || Season.getTodayTeamGameScore(CoachTeam.id) is not { IsOpen: true } fixture
            || (fixture.homeTeamId, fixture.visitorTeamId) != (game.homeTeam.id, game.visitorTeam.id))
        {
            throw new InvalidOperationException("That is not the result of the coach's open fixture.");
        }

        fixture.initFromGame(game);
        Season.updateTeamsFromGame(game, CoachTeam.id, Mail);
        ((FootballPersonaEngine)Container.getPersonaEngine()).generateMessagesForGame(
            Container.StringProvider, fixture, game.homeTeam, game.visitorTeam, Season.isInPlayoffs, CoachTeam.id);
        Season.prepareToFinishDay();
        Football.SaveCurrentGame(null);
    });

    /// <summary>
    /// Settles the day; nothing between the final and the next spring training. A game that the coach has not finished
    /// is dropped, and simulated afresh.
    /// </summary>
    public static void FinishGameDay() => StepIf(!Season.isSeasonComplete() && !Season.isOffseason, () =>
    {
        Season.finishCurrentGameDay(CoachTeam.id, Mail);
        Football.SaveCurrentGame(null);
    });

    /// <summary>Gives the titles and opens the offseason; nothing unless the season is complete.</summary>
    public static void StartNextSeason() => StepIf(Season.isSeasonComplete(), () =>
    {
        Season.addTeamTitlesAtSeasonEnd(CoachTeam, Mail);
        Season.restartSeason();
        Season.startOffseason(CoachTeam.id, Mail);
        Container.RequirePlayer().IncreaseSeasonsCount();
    });

    /// <summary>Lets a day of the offseason pass; nothing outside it.</summary>
    public static void AdvanceOffseason() =>
        StepIf(Season.isOffseason, () => Season.advanceOffseason(CoachTeam.id, MinorTeam, Mail));

    /// <summary>Lets the rest of the offseason pass and starts spring training; nothing outside it.</summary>
    public static void EndOffseason() => StepIf(
        Season.isOffseason, () => Season.endOffseason(CoachTeam.id, MinorTeam, Container.getPersonaEngine(), Mail));

    private static void StepIf(bool isDue, Action change)
    {
        if (isDue)
        {
            Step(change);
        }
    }

    private static void Step(Action change) => CareerStep.Run(() =>
    {
        change();
        Save(Season);
    });

    private static void Save(FootballSeason season)
    {
        Football.SaveSeason(season, saveGameDays: true);
        Container.SavePlayer();
        Container.saveMinorTeam();
    }
}
