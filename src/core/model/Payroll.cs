namespace QuorEngine20.Core.Model;

/// <summary>What a list of players costs, in millions a year.</summary>
public static class Payroll
{
    public static double ThisYear(IEnumerable<SportsPlayer> players) =>
        players.Sum(player => player.currentContract?.money ?? 0);

    public static double NextYear(IEnumerable<SportsPlayer> players) =>
        players.Sum(player => player.getNextYearMoneyContract());
}
