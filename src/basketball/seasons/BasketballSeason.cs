namespace QuorEngine20.Basketball.Seasons;

/// <summary>
/// The league and where it stands in its year: spring training, 82 game days, the playoffs, the offseason.
/// This file holds the record and its lookups; each concern of the year has a file beside it.
/// </summary>
public sealed partial class BasketballSeason : LeagueSeason<BasketballTeam, BasketballGameDay, BasketballGameScore>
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

    protected override List<BasketballTeam> Clubs => ListTeams;

    protected override List<SportsTeamStats> Rows => ListTeamsStats;

    protected override BasketballTeam FreeAgentPool => getFreeAgentsTeam();

    /// <summary>The players of every club, in league and then roster order, without the free agents.</summary>
    public List<BasketballPlayer> getAllListPlayers() => [.. ListTeams.SelectMany(team => team.ListPlayers)];

    public override bool isSeasonComplete() => isInPlayoffs ? arePlayoffsFinished : currentDay > daysInSeason;

    /// <summary>
    /// Trains the coach's player. Every other club answers by training its best who can still improve.
    /// </summary>
    public override void TrainPlayer(SportsPlayer selectedPlayer, SportsTeam selectedTeam)
    {
        base.TrainPlayer(selectedPlayer, selectedTeam);
        foreach (var team in ClubsOtherThan(selectedTeam.id))
        {
            TrainBestOf(team, team.ListPlayers);
        }
    }
}
