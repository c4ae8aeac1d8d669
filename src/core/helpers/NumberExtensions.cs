namespace QuorEngine20.Core.Helpers;

public static class NumberExtensions
{
    /// <summary>One decimal, in the player's number format.</summary>
    public static string toSimplePercentageString(this double value) => "{0:0.0}".format(value);

    /// <summary>Two decimals, in the player's number format.</summary>
    public static string ToDoublePercentageString(this double value) => "{0:0.00}".format(value);

    /// <summary>Three decimals, in the player's number format.</summary>
    public static string toPercentageString(this double value) => "{0:0.000}".format(value);
}
