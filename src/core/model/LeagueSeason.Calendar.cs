namespace QuorEngine20.Core.Model;

public abstract partial class LeagueSeason<TTeam, TDay, TScore>
{
    [NonSerialized]
    private readonly GameDayCache<TDay> listGamedays = new();

    public TDay? getCurrentGameDay() => getGameDay(currentDay);

    /// <summary>Today's game day, to be played; none only when the calendar has no day today.</summary>
    /// <exception cref="InvalidDataException">
    /// Today is on the calendar, but its record is lost: the season cannot go on without it.
    /// </exception>
    public TDay? RequireCurrentGameDay() => getCurrentGameDay()
        ?? (currentDay >= 0 && currentDay < listGamedaysIds.Count
            ? throw new InvalidDataException($"The record of game day {currentDay} cannot be read.")
            : null);

    /// <summary>The ids of the days still to be played: today's and every later one.</summary>
    public IEnumerable<string> ListComingGameDayIds() => listGamedaysIds.Skip(Math.Max(currentDay, 0));

    public TDay? getLastGameDay() => getGameDay(currentDay - 1);

    /// <summary>Null for a day that is not on the calendar, or whose record cannot be read.</summary>
    public TDay? getGameDay(int day) =>
        listGamedaysIds.ElementAtOrDefault(day) is { } gamedayId ? getGameDayById(gamedayId) : null;

    public TDay? getGameDayById(string gamedayId) => listGamedays.Find(gamedayId);

    /// <summary>For reading only: a day that is not in memory stays out of it, so a change to it is lost.</summary>
    public TDay? getNullableGameDayById(string gamedayId) => listGamedays.Peek(gamedayId);

    public TScore? getTodayTeamGameScore(string teamId) => getCurrentGameDay()?.getGameScoreByTeamId(teamId);

    /// <summary>Today's fixture between the clubs of a result.</summary>
    public TScore? getGameScoreForTeamAndDay(TScore gameScore) =>
        FindFixture(gameScore.homeTeamId, gameScore.visitorTeamId);

    public virtual void generateDaysForSeason(int days)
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
        AddDayOfPairs(teamIds);
    }

    /// <summary>Appends a day to the calendar and stores it at once.</summary>
    public void addGameDay(TDay gameDay)
    {
        listGamedays.Add(gameDay);
        listGamedaysIds.Add(gameDay.id);
    }

    public override void saveGamedays() => listGamedays.SaveChanges();

    public void deleteAllGameDays()
    {
        listGamedays.Delete(listGamedaysIds);
        listGamedaysIds.Clear();
    }

    protected static TScore Fixture(string homeTeamId, string visitorTeamId) =>
        new() { homeTeamId = homeTeamId, visitorTeamId = visitorTeamId };

    /// <summary>
    /// Appends a day on which the first club hosts the second, the third hosts the fourth, and so on.
    /// </summary>
    protected void AddDayOfPairs(IEnumerable<string> teamIds) =>
        addGameDay(new() { listGameScores = [.. teamIds.Chunk(2).Select(pair => Fixture(pair[0], pair[1]))] });

    protected TScore? FindFixture(string? homeTeamId, string? visitorTeamId) =>
        getCurrentGameDay()?.listGameScores
            .Find(fixture => fixture.homeTeamId == homeTeamId && fixture.visitorTeamId == visitorTeamId);

    /// <summary>Replaces the calendar by a new one, and goes to its first day.</summary>
    protected void StartNewCalendar(int days)
    {
        deleteAllGameDays();
        currentDay = 0;
        generateDaysForSeason(days);
    }
}
