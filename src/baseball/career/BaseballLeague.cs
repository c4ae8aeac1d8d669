using QuorEngine20.Baseball.Narrative;

namespace QuorEngine20.Baseball.Career;

/// <summary>
/// Holds the season of a baseball career and takes it through its steps, each of which is saved whole or not at all.
/// </summary>
public sealed class BaseballLeague
{
    private BaseballSeason? season;

    private BaseballLeague() => CareerSignal.Changed += () => season = null;

    public static BaseballLeague Instance { get; } = new();

    /// <exception cref="InvalidOperationException">The current slot holds no baseball career.</exception>
    public BaseballSeason Season => season ??=
        Container.DataSaver.Load<Season>(DataContainer.PREFS_SEASON, useGameId: true) as BaseballSeason
        ?? throw new InvalidOperationException("The current career has no baseball season.");

    public BaseballTeam CoachTeam => Season.GetClub(Container.getPlayerTeamId());

    private static DataContainer Container => DataContainer.Instance;

    private static IPostmanEngine Mail => Container.getPostmanEngine();

    private static BaseballMinorTeam? MinorTeam => Container.getMinorTeam<BaseballMinorTeam>();

    /// <summary>Makes baseball the sport that the engine plays.</summary>
    public static void Install() => Container.Install(new SportSetup(
        typeof(BaseballBatter),
        () => new SilentPostmanEngine(),
        () => new SilentPersonaEngine(),
        () => new SilentZembliEngine()));

    public void FoundCareer(BaseballTeam coachTeam) => Step(() =>
    {
        Container.SavePlayer(new PlayerProfile { TeamId = coachTeam.id });
        season = BaseballGenerator.createNewSeason(coachTeam);
    });

    /// <summary>Records the coach's game of the day, which leaves the rest of the day to be settled.</summary>
    public void RecordFinalOut(BaseballGame game) => Step(() =>
    {
        if (!game.IsFinished || Season.getTodayTeamGameScore(CoachTeam.id) is not { IsPlayed: false } fixture
            || (fixture.homeTeamId, fixture.visitorTeamId) != (game.homeTeam.id, game.visitorTeam.id))
        {
            throw new InvalidOperationException("That is not the result of the coach's open fixture.");
        }

        fixture.initFromGame(game);
        Season.updateTeamsFromGame(game, CoachTeam.id, Mail);
        Season.prepareToFinishDay();
    });

    /// <summary>Settles the day; nothing between the final and the next spring training.</summary>
    public void FinishGameDay() => StepIf(
        !Season.isSeasonComplete() && !Season.isOffseason,
        () => Season.finishCurrentGameDay(CoachTeam.id, SeasonServices.FromContainer()));

    /// <summary>Gives the titles, ages the players and opens the offseason; nothing before the final is won.</summary>
    public void StartNextSeason() => StepIf(Season.isSeasonComplete(), () =>
    {
        Season.addTeamTitlesAtSeasonEnd(CoachTeam, Mail);
        Season.upgradeTeamsAfterSeason(isPreseason: false);
        MinorTeam?.UpgradeTeamAfterSeason();
        Container.RequirePlayer().IncreaseSeasonsCount();
        Season.deleteAllGameDays();
        Season.restartSeason();
        Season.startOffseason(CoachTeam.id, Mail);
    });

    /// <summary>Lets a day of the offseason pass; nothing outside it.</summary>
    public void AdvanceOffseason() => StepIf(
        Season.isOffseason, () => Season.advanceOffseason(CoachTeam.id, MinorTeam, Mail, Container.AnalyticsSender));

    /// <summary>Lets the rest of the offseason pass and starts spring training; nothing outside it.</summary>
    public void EndOffseason() => StepIf(
        Season.isOffseason, () => Season.endOffseason(CoachTeam.id, MinorTeam, Mail, Container.AnalyticsSender));

    private void StepIf(bool isDue, Action change)
    {
        if (isDue)
        {
            Step(change);
        }
    }

    private void Step(Action change) => CareerStep.Run(() =>
    {
        change();
        Container.DataSaver.Save(DataContainer.PREFS_SEASON, Season, useGameId: true);
        Season.saveGamedays();
        Container.SavePlayer();
        Container.saveMinorTeam();
    });
}
