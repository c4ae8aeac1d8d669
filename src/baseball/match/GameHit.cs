namespace QuorEngine20.Baseball.Match;

/// <summary>One event in a side's batting log.</summary>
/// <param name="hitterId">The batter or runner or, for <see cref="PITCHING"/>, the pitcher.</param>
/// <param name="errorName">The fielder charged with an <see cref="ERROR"/>.</param>
public sealed record GameHit(string hitterId, int result, string? errorName = null)
{
    public const int OUT = 0;
    public const int WALK = 1;
    public const int SINGLE = 2;
    public const int DOUBLE = 3;
    public const int TRIPLE = 4;
    public const int HOMERUN = 5;
    public const int RUN = 6;

    /// <summary>A pitcher takes the mound. Every half-inning opens with one.</summary>
    public const int PITCHING = 7;
    public const int STRIKEOUT = 8;

    /// <summary>An attempt, which an <see cref="OUT"/> follows when it failed.</summary>
    public const int STEAL = 9;
    public const int SACRIFICE = 10;
    public const int ERROR = 11;
    public const int RBI = 12;

    public bool IsHit => result is >= SINGLE and <= HOMERUN;

    public bool isOut() => result is OUT or STRIKEOUT or SACRIFICE;
}
