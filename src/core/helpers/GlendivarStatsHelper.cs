namespace QuorEngine20.Core.Helpers;

/// <summary>Ways to combine the rates of two opponents, each from 0 to 1, into one chance.</summary>
public static class GlendivarStatsHelper
{
    /// <summary>
    /// The chance that a side winning <paramref name="pa"/> of its games beats one winning <paramref name="pb"/>.
    /// </summary>
    public static double getLog5Probability(double pa, double pb) => (pa - (pa * pb)) / (pa + pb - (2 * pa * pb));

    /// <summary>
    /// The chance of an event that one side makes and the other allows, in a league where it is <paramref name="avg"/>.
    /// </summary>
    public static double getAdvancedLog5Probability(double pa, double pb, double avg)
    {
        var happens = pa * pb / avg;
        return happens / (happens + ((1 - pa) * (1 - pb) / (1 - avg)));
    }

    public static double getBasicProbability(double max, double min) => max / (1 - min + max);

    public static double getAverage(double pa, double pb) => (pa + pb) / 2;
}
