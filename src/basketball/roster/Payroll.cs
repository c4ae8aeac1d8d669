namespace QuorEngine20.Basketball.Roster;

/// <summary>What a list of players costs, in millions a year.</summary>
internal static class Payroll
{
    public static double ThisYear(List<BasketballPlayer> players) => players.Sum(player => player.contractFormatted);

    public static double NextYear(List<BasketballPlayer> players) =>
        players.Sum(player => player.getNextYearMoneyContract());
}
