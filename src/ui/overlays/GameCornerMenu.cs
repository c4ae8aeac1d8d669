namespace Zlt20.Ui.Overlays;

/// <summary>A short menu that drops from the top right corner, under a header's last button.</summary>
public sealed class GameCornerMenu : Overlay
{
    private const float MenuWidth = 288;
    private const float Top = 68;
    private const float Drop = 12;

    public GameCornerMenu(params IEnumerable<Widget?> items)
        : base(AnimationUtils.MEDIUM_ANIMATION_TIME)
    {
        CanvasGroup.Width(MenuWidth).Aligned(Align.End, Align.Start);
        CanvasGroup.Padding(Space.S).Radius(Shapes.CardRadius).Add(items);
    }

    public void Show()
    {
        Reveal();
        CanvasGroup.Offset = new SKPoint(0, -Drop);
        CanvasGroup.MoveTo(0, 0, AnimationUtils.MEDIUM_ANIMATION_TIME);
    }

    /// <param name="hideScrim">
    /// False when a sheet opens next: the scrim then holds until the sheet's own has come, so the page does not flash.
    /// </param>
    public void Hide(bool hideScrim = true) => Conceal(animate: true, hideScrim);

    /// <summary>Hides the menu without a fade, even one that is already fading out.</summary>
    public void HideAtOnce() => Conceal(animate: false);

    /// <summary>In a wide window the header's buttons stay with the centred page, and so does the menu.</summary>
    protected override void ArrangeContent(SKRect area)
    {
        CanvasGroup.Margin(top: Top, right: Space.Page + (Math.Max(0, area.Width - Space.PageWidth) / 2));
        base.ArrangeContent(area);
    }
}
