namespace QuorEngine20.Football.Seasons;

/// <summary>
/// The league and where it stands in its year: 4 days of spring training, 16 game days, two playoff days and the
/// offseason. This file holds the record and its lookups; each concern of the year has a file beside it.
/// </summary>
public sealed partial class FootballSeason : LeagueSeason<FootballTeam, FootballGameDay, FootballGameScore>
{
    /// <summary>The clubs in league order, the coach's first.</summary>
    public List<FootballTeam> listTeams { get; set; } = [];

    public List<SportsTeamStats> listTeamsStats { get; set; } = [];

    public override int draftDay => DRAFT_DAY;

    public override int daysInSeason => SEASON_LENGTH;

    public override int DraftRoundsNumber => DRAFT_ROUNDS_NUMBER;

    protected override List<FootballTeam> Clubs => listTeams;

    protected override FootballTeam FreeAgentPool => getFreeAgentsTeam();

    protected override List<SportsTeamStats> Rows => listTeamsStats;

    private static DataContainer Container => DataContainer.Instance;

    public List<FootballTeam> getListTeams() => listTeams;

    public List<SportsTeamStats> getListTeamsStats() => listTeamsStats;

    /// <summary>The players of every club, in league and then roster order, without the free agents.</summary>
    public List<FootballPlayer> getAllListPlayers() => [.. listTeams.SelectMany(team => team.listPlayers)];

    public override bool isSeasonComplete() => arePlayoffsFinished || (!isInPlayoffs && currentDay > daysInSeason);

    public void relaxTeam(string teamId) =>
        getTeamById(teamId)?.listPlayers.ForEach(player => player.addOrRemoveEnergy(GameConsts.ENERGY_REST_BONUS));

    public void improveTeamMorale(string teamId, int moraleBonus) =>
        getTeamById(teamId)?.listPlayers.ForEach(player => player.addOrRemoveMorale(moraleBonus));

    /// <summary>Trains the coach's player. Every other club answers by training one of its own.</summary>
    public override void TrainPlayer(SportsPlayer selectedPlayer, SportsTeam selectedTeam)
    {
        base.TrainPlayer(selectedPlayer, selectedTeam);
        foreach (var team in ClubsOtherThan(selectedTeam.id))
        {
            TrainBestOf(team, team.listPlayers);
        }
    }
}
