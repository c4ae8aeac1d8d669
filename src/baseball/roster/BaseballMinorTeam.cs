/*
 * Keeps the affiliate's batters and pitchers in two typed lists and answers questions about the
 * whole squad from a merged copy.
 */
namespace QuorEngine20.Baseball.Roster;

/// <summary>The affiliate of the coach's club.</summary>
public sealed class BaseballMinorTeam : MinorTeam
{
    public List<BaseballBatter> ListBatters { get; set; } = [];

    public List<BaseballPitcher> ListPitchers { get; set; } = [];

    /// <summary>
    /// A new list, batters first; adding to it or removing from it leaves the squad unchanged.
    /// </summary>
    public override List<BaseballPlayer> getListPlayers() => [.. ListBatters, .. ListPitchers];

    public override BaseballPlayer? GetPlayerById(string playerId) =>
        getListPlayers().Find(player => player.id == playerId);

    public override double getCurrentPayroll() => Payroll.ThisYear(getListPlayers());

    public override double getNextYearPayroll() => Payroll.NextYear(getListPlayers());

    /// <summary>One draw decides its game. Every player sent down adds 5 % to its chance.</summary>
    public override bool handleMinorTeam(SportsTeam foundTeam, bool hasBigLeagueWon, IPostmanEngine? postmanEngine)
    {
        // With three batters and two pitchers after a big-league loss: 0.45 + 0.15 + 0.10 = 0.70.
        var chance = (hasBigLeagueWon ? 0.6f : 0.45f) + (ListBatters.Count / 20f) + (ListPitchers.Count / 20f);
        return PlayGame(chance);
    }

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> listFreeAgentPlayers)
    {
        // Copied before anything is removed, so a lazy sequence drawn from these very lists is
        // read in full before they change.
        var leaving = listFreeAgentPlayers.ToHashSet();
        ListBatters.RemoveAll(leaving.Contains);
        ListPitchers.RemoveAll(leaving.Contains);
    }
}
