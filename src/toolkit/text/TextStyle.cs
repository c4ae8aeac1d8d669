namespace Zlt20.Toolkit.Text;

public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}

/// <summary>How a text is set. Derive one from another with <c>with</c>.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, SKColor Color)
{
    /// <summary>Gives all digits one width, for figures in columns and for clocks.</summary>
    public bool Tabular { get; init; }

    /// <summary>Shows the text in capitals, whatever its own case.</summary>
    public bool Capitals { get; init; }

    /// <summary>Extra room after each letter, in points.</summary>
    public float Tracking { get; init; }

    /// <summary>The distance from one line to the next, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.35f;

    internal float LinePitch => MathF.Round(Size * LineHeight);
}
