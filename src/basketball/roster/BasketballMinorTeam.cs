namespace QuorEngine20.Basketball.Roster;

/// <summary>The coach's farm team, where the players he sends down rest and win him training points.</summary>
public sealed class BasketballMinorTeam : MinorTeam
{
    private const float WinChanceAfterWin = 0.55f;
    private const float WinChanceAfterLoss = 0.4f;
    private const float WinChancePerPlayer = 0.0625f;
    private const int EnergyPerGame = 25;

    public BasketballMinorTeam()
    {
    }

    public BasketballMinorTeam(string name, string color)
        : base(name, color)
    {
    }

    public List<BasketballPlayer> ListPlayers { get; set; } = [];

    public override IReadOnlyList<BasketballPlayer> getListPlayers() => ListPlayers;

    public override BasketballPlayer? GetPlayerById(string playerId) =>
        ListPlayers.Find(player => player.id == playerId);

    public override double getCurrentPayroll() => Payroll.ThisYear(ListPlayers);

    public override double getNextYearPayroll() => Payroll.NextYear(ListPlayers);

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> listFreeAgentPlayers) =>
        ListPlayers.RemoveAll(listFreeAgentPlayers.Contains);

    /// <summary>Sends him down and drops his offers. Does nothing unless he is on that club's roster.</summary>
    public void AddPlayerToMinorTeam(BasketballTeam selectedTeam, BasketballPlayer selectedPlayer)
    {
        if (selectedTeam.ListPlayers.Remove(selectedPlayer))
        {
            selectedPlayer.listOfferedContract.Clear();
            ListPlayers.Add(selectedPlayer);
        }
    }

    /// <summary>Does nothing unless he is in the minor team.</summary>
    public void RecallPlayerFromMinorTeam(BasketballTeam selectedTeam, BasketballPlayer selectedPlayer)
    {
        if (ListPlayers.Remove(selectedPlayer))
        {
            selectedTeam.addNewPlayer(selectedPlayer);
        }
    }

    /// <summary>Plays the unseen game that follows each of the coach's own.</summary>
    /// <returns>Whether the minor team won it.</returns>
    public override bool handleMinorTeam(SportsTeam foundTeam, bool hasWon, IPostmanEngine? postmanEngine)
    {
        var chance = (hasWon ? WinChanceAfterWin : WinChanceAfterLoss) + (WinChancePerPlayer * ListPlayers.Count);
        var isWin = RandomExtension.NextDouble() < chance;
        if (isWin)
        {
            Wins++;
        }
        else
        {
            Losses++;
        }

        ListPlayers.ForEach(player => player.addOrRemoveEnergy(EnergyPerGame));
        return isWin;
    }

    public override void UpgradeTeamAfterSeason()
    {
        base.UpgradeTeamAfterSeason();
        ListPlayers.ForEach(player => player.updatePlayerAfterSeason(fromPreSeason: false));
    }
}
