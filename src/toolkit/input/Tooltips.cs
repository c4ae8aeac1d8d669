namespace Zlt20.Toolkit.Input;

/// <summary>Shows the tooltip of the widget on which the pointer or the focus has come to rest.</summary>
internal sealed class Tooltips(Stage stage)
{
    private const float RestSeconds = 0.45f;
    private const float MaxWidth = 320;
    private const float Distance = 6;
    private const float Radius = 6;

    private static readonly Insets Padding = new(10, 6);

    private Widget? target;
    private Tween? rest;
    private bool isShown;

    public void PointAt(Widget? widget)
    {
        if (widget == target)
        {
            return;
        }

        Dismiss();
        target = widget;
        rest = widget?.Schedule(RestSeconds, () =>
        {
            isShown = true;
            stage.RequestFrame();
        });
    }

    /// <summary>Hides the tooltip until the pointer comes to another widget.</summary>
    public void Dismiss()
    {
        rest?.Cancel();
        if (isShown)
        {
            isShown = false;
            stage.RequestFrame();
        }
    }

    public void Draw(SKCanvas canvas)
    {
        if (Find() is not (var layout, var box))
        {
            return;
        }

        canvas.FillBox(box, Radius, stage.Style.TooltipBackground);
        layout.Draw(canvas, Padding.Deflate(box), Align.Start, stage.Style.TooltipText.Color);
    }

    /// <summary>The part of the window, in points, that the tooltip covers, and its text; empty when none is shown.</summary>
    public (SKRect Area, string? Text) Shown() =>
        Find() is (_, var box) ? (box, target?.Tooltip) : (SKRect.Empty, null);

    private (TextLayout Layout, SKRect Box)? Find()
    {
        if (!isShown || target is not { IsShown: true, Tooltip: { } text })
        {
            return null;
        }

        var style = stage.Style.TooltipText;
        var layout = new Paragraph([new TextRun(text)], style).Layout(MaxWidth, int.MaxValue);
        var width = MathF.Ceiling(layout.Size.Width) + Padding.Horizontal;
        var height = layout.Size.Height + Padding.Vertical;
        var anchor = target.StageBounds;
        var left = Math.Max(Distance, Math.Min(anchor.MidX - (width / 2), stage.Size.Width - width - Distance));
        var fitsBelow = anchor.Bottom + Distance + height <= stage.Size.Height;
        var top = fitsBelow ? anchor.Bottom + Distance : anchor.Top - Distance - height;
        return (layout, SKRect.Create(MathF.Round(left), MathF.Round(top), width, height));
    }
}
