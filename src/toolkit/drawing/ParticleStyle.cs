namespace Zlt20.Toolkit.Drawing;

/// <summary>What a <see cref="Particles"/> effect throws, and how. The defaults make one burst of confetti.</summary>
public sealed record ParticleStyle(params IReadOnlyList<SKColor> Colors)
{
    /// <summary>How many are thrown at once when the effect starts.</summary>
    public int Burst { get; init; } = 40;

    /// <summary>How many more are thrown each second until the effect is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds that the longest-lived last.</summary>
    public float Lifetime { get; init; } = 1.2f;

    /// <summary>The speed of the fastest, in points a second.</summary>
    public float Speed { get; init; } = 260;

    /// <summary>The downward pull in points a second squared; a negative one makes them rise.</summary>
    public float Gravity { get; init; } = 320;

    public float Size { get; init; } = 8;

    /// <summary>Whether they start all over the box, rather than at its centre.</summary>
    public bool Scattered { get; init; }

    /// <summary>Their shape; null for slips of paper.</summary>
    public MaterialIconKind? Icon { get; init; }
}
