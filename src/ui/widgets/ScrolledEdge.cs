namespace Zlt20.Ui.Widgets;

/// <summary>The top edge of a list that has been scrolled, under which a row fades out so that no sliver shows.</summary>
internal static class ScrolledEdge
{
    private const float Fade = 20;

    /// <summary>Fades into whatever the list lies on, the card most often.</summary>
    public static void Paint(ScrollView list, SKCanvas canvas)
    {
        var ground = list.SelfAndAncestors().Select(widget => widget.Background)
            .FirstOrDefault(color => color.Alpha == byte.MaxValue);
        if (list.Position > 0 && ground.Alpha == byte.MaxValue)
        {
            canvas.FillGradient(SKRect.Create(list.Bounds.Width, Fade), [ground, ground.WithAlpha(0)]);
        }
    }
}
