namespace QuorEngine20.Baseball.Seasons;

/// <summary>
/// The league and where it stands in its year: 8 days of spring training, 82 league days, the playoffs, the offseason.
/// This file holds the record and its lookups; each concern of the year has a file beside it.
/// </summary>
public sealed partial class BaseballSeason : LeagueSeason<BaseballTeam, BaseballGameDay, BaseballGameScore>
{
    public const int TeamsPerConference = 6;

    private const double RebuildingPercentage = 0.4;
    private const int WinsToKeepDraftStrategy = 35;

    /// <summary>The clubs in league order, which breaks every tie. The pool of free agents is not among them.</summary>
    public List<BaseballTeam> listTeams { get; set; } = [];

    public List<SportsTeamStats> listTeamsStats { get; set; } = [];

    /// <summary>How far the league leans on its hit model to keep batting averages level, from -2 to 3.</summary>
    public int shouldBalancePitching { get; set; }

    public override int draftDay => DRAFT_DAY;

    public override int daysInSeason => SEASON_LENGTH;

    public override int DraftRoundsNumber => DRAFT_ROUNDS_COUNT;

    public List<BaseballBatter> allListBatters => [.. listTeams.SelectMany(team => team.listBatters)];

    public List<BaseballPitcher> allListPitchers => [.. listTeams.SelectMany(team => team.listPitchers)];

    public List<SportsTeamStats> sortedListTeamStats => getSortedListTeamStats();

    protected override List<BaseballTeam> Clubs => listTeams;

    protected override BaseballTeam FreeAgentPool => getFreeAgentsTeam();

    protected override List<SportsTeamStats> Rows => listTeamsStats;

    private static DataContainer Container => DataContainer.Instance;

    public static void relaxCompleteTeam(BaseballTeam team) =>
        team.Players.ForEach(player => player.addOrRemoveEnergy(100));

    /// <returns>None when no club of the league has that id.</returns>
    public BaseballTeam? GetBaseballTeamById(string? teamId) => getTeamById(teamId);

    public BaseballTeam? GetBatterTeamById(string batterId) =>
        listTeams.Find(team => team.getBatterById(batterId) is not null);

    public BaseballTeam? GetPitcherTeamById(string pitcherId) =>
        listTeams.Find(team => team.getPitcherById(pitcherId) is not null);

    public BaseballTeam? GetPlayerTeamById(string playerId) =>
        GetBatterTeamById(playerId) ?? GetPitcherTeamById(playerId);

    public override bool isSeasonComplete() => arePlayoffsFinished;

    /// <summary>Closes the figures of a season, or of spring training, and wipes the standings.</summary>
    public void upgradeTeamsAfterSeason(bool isPreseason)
    {
        foreach (var team in listTeams)
        {
            var row = getTeamStatsById(team.id);
            var shouldChangeDraftStrategy = !isPreseason && (row?.wins ?? 0) < WinsToKeepDraftStrategy;
            team.upgradeTeamAfterSeason(reinitStatsForNewSeason: true, shouldChangeDraftStrategy, isPreseason);
            row?.reinitStats();
        }
    }

    public void relaxTeam(string teamId) =>
        getTeamById(teamId)?.Players.ForEach(player => player.addOrRemoveEnergy(GameConsts.ENERGY_REST_BONUS));

    /// <summary>Whether a club is losing badly as the trade deadline nears.</summary>
    public bool isTeamRebuilding(BaseballTeam team) =>
        currentDay is >= GameConsts.REBUILDING_START_DAY and <= GameConsts.TRADE_PERIOD_END_DAY
        && getTeamStatsById(team.id) is { percentage: < RebuildingPercentage };

    /// <summary>A club without a standings row has won nothing.</summary>
    private int LeagueWinsOf(string teamId) => getTeamStatsById(teamId)?.wins ?? 0;

    private void FillEveryRoster() =>
        listTeams.ForEach(team => team.fillEmptyPlayerSpots(Container.getListLastNames()));
}
