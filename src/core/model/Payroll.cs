namespace QuorEngine20.Core.Model;

/// <summary>What a list of players costs, in millions a year.</summary>
public static class Payroll
{
    public static double ThisYear(IEnumerable<SportsPlayer> players) =>
        players.Sum(player => player.currentContract?.money ?? 0);

    public static double NextYear(IEnumerable<SportsPlayer> players) =>
        players.Sum(player => player.getNextYearMoneyContract());

    /// <summary>
    /// Adds two amounts without the drift that a sum of tenths has, so that a budget spent to the last of them is not
    /// overspent.
    /// </summary>
    public static double Add(double first, double second) => Math.Round(first + second, 6);
}
