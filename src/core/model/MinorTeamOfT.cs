namespace QuorEngine20.Core.Model;

/// <summary>The minor team of a sport that keeps its players in one list.</summary>
public abstract class MinorTeam<TPlayer>(string name, string color) : MinorTeam(name, color)
    where TPlayer : SportsPlayer
{
    public List<TPlayer> ListPlayers { get; set; } = [];

    public override IReadOnlyList<TPlayer> getListPlayers() => ListPlayers;

    public override TPlayer? GetPlayerById(string playerId) => ListPlayers.Find(player => player.id == playerId);

    public override double getCurrentPayroll() => Payroll.ThisYear(ListPlayers);

    public override double getNextYearPayroll() => Payroll.NextYear(ListPlayers);

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> listFreeAgentPlayers) =>
        ListPlayers.RemoveAll(listFreeAgentPlayers.ToHashSet().Contains);

    /// <summary>Sends him down and drops his offers. Does nothing unless he is on that club's roster.</summary>
    public void AddPlayerToMinorTeam(SportsTeam selectedTeam, TPlayer selectedPlayer)
    {
        if (selectedTeam.getPlayerById(selectedPlayer.id) is not null)
        {
            selectedTeam.removeGivenPlayers([selectedPlayer]);
            selectedPlayer.listOfferedContract.Clear();
            ListPlayers.Add(selectedPlayer);
        }
    }

    /// <summary>Does nothing unless he is in the minor team.</summary>
    public void RecallPlayerFromMinorTeam(SportsTeam selectedTeam, TPlayer selectedPlayer)
    {
        if (ListPlayers.Remove(selectedPlayer))
        {
            selectedTeam.addNewPlayer(selectedPlayer, reorganizePitchingStaff: false);
        }
    }

    public override void UpgradeTeamAfterSeason()
    {
        base.UpgradeTeamAfterSeason();
        ListPlayers.ForEach(player => player.updatePlayerAfterSeason(fromPreSeason: false));
    }
}
