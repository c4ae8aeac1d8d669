namespace QuorEngine20.Basketball.Seasons;

public sealed partial class BasketballSeason
{
    [NonSerialized]
    private GameDayCache<BasketballGameDay>? listGamedays;

    private GameDayCache<BasketballGameDay> GameDays =>
        listGamedays ??= new(gameDay => gameDay.listGameScores.Count(game => game.hasBeenPlayed()));

    public BasketballGameDay? getCurrentGameDay() => getGameDay(currentDay);

    public BasketballGameDay? getLastGameDay() => getGameDay(currentDay - 1);

    public BasketballGameScore? getTodayTeamGameScore(string teamId) =>
        getCurrentGameDay()?.getGameScoreByTeamId(teamId);

    /// <summary>Null for a day that is not on the calendar, or whose record cannot be read.</summary>
    public BasketballGameDay? getGameDay(int day) =>
        day >= 0 && day < listGamedaysIds.Count ? getGameDayById(listGamedaysIds[day]) : null;

    public BasketballGameDay? getGameDayById(string id) => GameDays.Find(id);

    public void generateDaysForSeason(int days)
    {
        for (var day = 0; day < days; day++)
        {
            generateGameDayForDay(day);
        }
    }

    /// <summary>Appends a day on which all clubs play, paired at random.</summary>
    public override void generateGameDayForDay(int day)
    {
        var teamIds = getListTeamIds();
        teamIds.Shuffle();

        var gameDay = new BasketballGameDay();
        foreach (var pair in teamIds.Chunk(2))
        {
            gameDay.addGameScore(new BasketballGameScore { homeTeamId = pair[0], visitorTeamId = pair[1] });
        }

        addGameDay(gameDay);
    }

    /// <summary>Appends a day to the calendar and stores it at once.</summary>
    public void addGameDay(BasketballGameDay gameDay)
    {
        listGamedaysIds.Add(gameDay.id);
        GameDays.Add(gameDay);
    }

    public override void saveGamedays() => GameDays.SaveChanges();

    public void deleteAllGameDays()
    {
        GameDays.Delete(listGamedaysIds);
        listGamedaysIds.Clear();
    }
}
