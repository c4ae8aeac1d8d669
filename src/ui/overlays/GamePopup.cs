namespace Zlt20.Ui.Overlays;

/// <summary>A panel in the middle of its screen, for news or for a question.</summary>
public class GamePopup : Dialog
{
    private const float StartScale = 0.94f;

    public GamePopup(string title = "", float width = 520)
        : base(title, AnimationUtils.MEDIUM_ANIMATION_TIME) =>
        CanvasGroup.Width(width).Centered().Margin(Space.XL).Radius(20);

    public void Show()
    {
        RevealDialog();
        CanvasGroup.Scale = StartScale;
        CanvasGroup.ScaleTo(1, AnimationUtils.MEDIUM_ANIMATION_TIME, Ease.OutBack);
    }

    public void Hide() => Conceal(animate: true);
}
