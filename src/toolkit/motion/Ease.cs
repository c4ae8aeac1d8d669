namespace Zlt20.Toolkit.Motion;

/// <summary>The standard easing curves. "In" starts slowly and "Out" ends slowly.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InQuad,
    OutQuad,
    OutCubic,
    OutCirc,

    /// <summary>Overshoots a little and comes back.</summary>
    OutBack,
}

public static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress at a share of the time, from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutCirc => MathF.Sqrt(1 - MathF.Pow(1 - t, 2)),
        Ease.OutBack => 1 + ((Overshoot + 1) * MathF.Pow(t - 1, 3)) + (Overshoot * MathF.Pow(t - 1, 2)),
        _ => t,
    };
}
