namespace QuorEngine20.Baseball.Seasons;

public sealed partial class BaseballSeason
{
    private const int GamesPerSeries = 2;

    private List<string> listTeamIds = [];

    public BaseballGameDay? currentGameDay => getGameDay(currentDay);

    /// <summary>The clubs that the schedule is drawn for, fixed by the first draw.</summary>
    public override List<string> getListTeamIds() =>
        listTeamIds = listTeamIds.isEmpty() ? listTeams.ConvertAll(team => team.id) : listTeamIds;

    public void updateGameScoreForTeamAndDay(BaseballGameScore gameScore) =>
        getGameScoreForTeamAndDay(gameScore)?.copy(gameScore);

    /// <summary>Pairs the clubs at random and appends the two days of their series, at the same ballparks.</summary>
    public override void generateGameDayForDay(int day)
    {
        List<string> teamIds = [.. getListTeamIds()];
        teamIds.Shuffle();
        if (currentDay == 1 && teamIds[^1] == listTeams[0].id)
        {
            teamIds.Shuffle();
        }

        var pairs = teamIds.Chunk(2).Where(pair => pair.Length == 2).ToList();
        for (var game = 0; game < GamesPerSeries; game++)
        {
            addGameDay(new() { listGameScores = pairs.ConvertAll(pair => Fixture(pair[0], pair[1])) });
        }
    }

    public override void generateDaysForSeason(int days)
    {
        for (var day = 1; day < days; day += GamesPerSeries)
        {
            generateGameDayForDay(day);
        }
    }

    public void startSpringTraining(IPostmanEngine postmanEngine)
    {
        isPreseason = true;
        deleteAllGameDays();
        generateDaysForSeason(PRESEASON_LENGTH);
        postmanEngine.sendSpringTrainingBeginningMessage();
    }

    /// <summary>
    /// Wipes spring training and draws the league's calendar. A failure is logged, and tried once more.
    /// </summary>
    public void endSpringTraining(IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        isPreseason = false;
        Logger.Guard(personaEngine.createNewSeasonMessage);
        if (!Logger.Guard(OpenLeague))
        {
            Logger.Guard(OpenLeague);
        }

        void OpenLeague()
        {
            StartNewCalendar(daysInSeason);
            upgradeTeamsAfterSeason(isPreseason: true);
            postmanEngine.sendSpringTrainingEndMessage();
            FillEveryRoster();
        }
    }
}
