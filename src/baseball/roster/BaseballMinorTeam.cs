namespace QuorEngine20.Baseball.Roster;

/// <summary>The affiliate of the coach's club.</summary>
public sealed class BaseballMinorTeam : MinorTeam
{
    public List<BaseballBatter> ListBatters { get; set; } = [];

    public List<BaseballPitcher> ListPitchers { get; set; } = [];

    public override List<BaseballPlayer> getListPlayers() => [.. ListBatters, .. ListPitchers];

    public override BaseballPlayer? GetPlayerById(string playerId) =>
        getListPlayers().Find(player => player.id == playerId);

    public override double getCurrentPayroll() => getListPlayers().Sum(player => player.ContractFormatted);

    public override double getNextYearPayroll() => getListPlayers().Sum(player => player.getNextYearMoneyContract());

    /// <summary>One draw decides its game. Every player sent down adds 5 % to its chance.</summary>
    public override bool handleMinorTeam(SportsTeam foundTeam, bool hasWon, IPostmanEngine? postmanEngine)
    {
        var chance = (hasWon ? 0.6f : 0.45f) + (ListBatters.Count / 20f) + (ListPitchers.Count / 20f);
        var wins = RandomExtension.NextDouble() < chance;
        (Wins, Losses) = wins ? (Wins + 1, Losses) : (Wins, Losses + 1);
        return wins;
    }

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> listFreeAgentPlayers)
    {
        var leaving = listFreeAgentPlayers.ToHashSet();
        ListBatters.RemoveAll(leaving.Contains);
        ListPitchers.RemoveAll(leaving.Contains);
    }
}
