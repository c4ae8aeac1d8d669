namespace QuorEngine20.Football.Match;

/// <summary>The curves that turn a uniform draw into a skewed one.</summary>
public static class RandomCurvesInstance
{
    /// <summary>
    /// What a rusher's average gain is multiplied by: 0.5 at 0, doubling twice on the way to 2 at 1. With the runs that
    /// are stopped, that makes about four yards a carry.
    /// </summary>
    public static float ExponentialCurveTo2(float draw) => 0.5f * MathF.Pow(4, draw);
}
