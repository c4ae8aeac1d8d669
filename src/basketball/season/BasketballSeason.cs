namespace QuorEngine20.Basketball.Seasons;

/// <summary>
/// The league and where it stands in its year: spring training, 82 game days, the playoffs, the offseason.
/// This file holds the record and its lookups; each concern of the year has a file beside it.
/// </summary>
public sealed partial class BasketballSeason : Season
{
    /// <summary>
    /// The clubs in league order, the coach's first. Every tie in the league is broken by this order.
    /// </summary>
    public List<BasketballTeam> ListTeams { get; set; } = [];

    /// <summary>The standings rows, in the order of <see cref="ListTeams"/>.</summary>
    public List<SportsTeamStats> ListTeamsStats { get; set; } = [];

    public bool IsEasyMode { get; set; }

    public override int draftDay => SeasonCalendar.DRAFT_DAY;

    public override int daysInSeason => SeasonCalendar.SEASON_LENGTH;

    public override int DraftRoundsNumber => SeasonCalendar.DRAFT_ROUNDS_COUNT;

    public override void addNewTeam(SportsTeam newTeam)
    {
        ListTeams.Add((BasketballTeam)newTeam);
        ListTeamsStats.Add(new SportsTeamStats(newTeam.id));
    }

    /// <summary>Finds a club; the free-agent pool is not one.</summary>
    public override BasketballTeam? getTeamById(string? teamId) => ListTeams.Find(team => team.id == teamId);

    public override SportsTeamStats? getTeamStatsById(string? teamId) =>
        ListTeamsStats.Find(row => row.teamId == teamId);

    /// <summary>The club of an id that the league itself has handed out.</summary>
    /// <exception cref="KeyNotFoundException">No club has that id.</exception>
    public BasketballTeam GetClub(string? teamId) =>
        getTeamById(teamId) ?? throw new KeyNotFoundException($"The league has no club '{teamId}'.");

    public BasketballTeam? getPlayerTeamById(string playerId) =>
        ListTeams.Find(team => team.getPlayerById(playerId) is not null);

    /// <summary>The players of every club, in league and then roster order, without the free agents.</summary>
    public List<BasketballPlayer> getAllListPlayers() => [.. ListTeams.SelectMany(team => team.ListPlayers)];

    public List<SportsTeamStats> getSortedListTeamStats() =>
        [.. ListTeamsStats.OrderByDescending(row => row.percentage)];

    public List<string> getListTeamIds() => [.. ListTeams.Select(team => team.id)];

    public override bool isSeasonComplete() => isInPlayoffs ? arePlayoffsFinished : currentDay > daysInSeason;

    public override void restartSeason()
    {
        base.restartSeason();
        if (ListTeams.Sample() is { } host)
        {
            QuellarsContestCity = host.city;
        }
    }

    /// <summary>
    /// Trains the coach's player. Every other club answers by training its best who can still improve.
    /// </summary>
    public override void TrainPlayer(SportsPlayer selectedPlayer, SportsTeam selectedTeam)
    {
        base.TrainPlayer(selectedPlayer, selectedTeam);
        foreach (var team in ClubsOtherThan(selectedTeam.id))
        {
            var trainee = team.ListPlayers
                .Where(player => player.TrainingBonus < GameConsts.TRAINING_MAX_LEVEL)
                .MaxBy(player => player.getPlayerRating());
            if (trainee is not null)
            {
                base.TrainPlayer(trainee, team);
            }
        }
    }

    private IEnumerable<BasketballTeam> ClubsOtherThan(string teamId) => ListTeams.Where(team => team.id != teamId);
}
