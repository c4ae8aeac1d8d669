namespace QuorEngine20.Core.Helpers;

public static class Rate
{
    /// <summary>A count per attempt or per game: 0, not NaN, before the first one.</summary>
    public static double Of(double count, double total) => total == 0 ? 0 : count / total;
}
