namespace Zlt20.Ui.Theme;

/// <summary>The game's standard fades. Times are in seconds.</summary>
public static class AnimationUtils
{
    public const float MEDIUM_ANIMATION_TIME = 0.25f;
    public const float LONG_ANIMATION_TIME = 0.35f;

    public static Ease GetShowEase() => Ease.InSine;

    public static Ease GetHideEase() => Ease.OutSine;

    /// <summary>Fades a widget in from nothing, cancelling a fade-out that is under way.</summary>
    public static Tween FadeIn(Widget canvas)
    {
        canvas.Alpha = 0;
        return canvas.FadeTo(1, MEDIUM_ANIMATION_TIME);
    }

    /// <summary>Fades a widget out and then deactivates it.</summary>
    public static Tween FadeOut(Widget canvas) =>
        canvas.FadeTo(0, MEDIUM_ANIMATION_TIME).OnComplete(() => canvas.Active = false);
}
