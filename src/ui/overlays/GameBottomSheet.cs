/*
 * Builds a dialog panel of fixed width that rests on the bottom edge with only its top corners
 * rounded, and adds an upward slide to the reveal each time it is shown.
 */
namespace Zlt20.Ui.Overlays;

/// <summary>A panel that rises from the bottom centre of its screen, for editing or for details.</summary>
public class GameBottomSheet : Dialog
{
    private const float SheetWidth = 560;
    private const float FadeTime = 0.15f;
    private const float Rise = 48;

    public GameBottomSheet(string title = "")
        : base(title, FadeTime) =>
        CanvasGroup.Width(SheetWidth).Aligned(Align.Center, Align.End).Margin(top: Space.XXL).Radius(Corners.Top(20));

    public static string getString(string resKey, params ReadOnlySpan<object?> arguments) =>
        Texts.Get(resKey, arguments);

    public virtual void Show()
    {
        RevealDialog();
        // Puts the panel 48 units below its resting place on every show, so the slide to 0, 0 has
        // a way to go.
        CanvasGroup.Offset = new SKPoint(0, Rise);
        CanvasGroup.MoveTo(0, 0, AnimationUtils.MEDIUM_ANIMATION_TIME, Ease.OutCubic);
    }

    public void Hide(bool animate = true) => Conceal(animate);
}
