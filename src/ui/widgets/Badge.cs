namespace Zlt20.Ui.Widgets;

/// <summary>A dot on the corner of a button, which says that something new waits behind it. It starts hidden.</summary>
public sealed class Badge : Widget
{
    private const float Side = 15;
    private const float BeatTime = 0.6f;
    private const int Beats = 4;

    public Badge()
    {
        this.Size(Side).Aligned(Align.End, Align.Start).Background(Palette.Alert).Radius(6).Border(Palette.OnDark, 2);
        Active = false;
    }

    /// <summary>Beats a few times. It does not go on for ever, so that a window left alone can rest.</summary>
    public Tween Pulse() => Animate(
        progress => Scale = 1 + (0.35f * MathF.Abs(MathF.Sin(progress * Beats * MathF.PI))),
        Beats * BeatTime,
        Ease.Linear);
}

public static class BadgeExtensions
{
    public static T WithBadge<T>(this T widget, Badge badge)
        where T : Widget => widget.With(owner => owner.Add(badge));
}
