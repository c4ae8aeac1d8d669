using System.Collections.Concurrent;

namespace Zlt20.Toolkit.Drawing;

/// <summary>The strokes that widgets and art are made of.</summary>
public static class CanvasExtensions
{
    /// <summary>The side of the square in which every icon's path is given.</summary>
    private const float IconGrid = 24;

    private static readonly ConcurrentDictionary<MaterialIconKind, SKPath> IconPaths = new();

    [ThreadStatic]
    private static SKPaint? brush;

    public static void FillBox(this SKCanvas canvas, SKRect box, Corners radius, SKColor color)
    {
        if (color.Alpha > 0)
        {
            canvas.DrawBox(box, radius, Solid(color));
        }
    }

    /// <summary>Draws a line just inside the edge of a box.</summary>
    public static void StrokeBox(this SKCanvas canvas, SKRect box, Corners radius, Border border)
    {
        using var outer = radius.Around(box);
        using var inner = radius.Outset(-border.Width).Around(SKRect.Inflate(box, -border.Width, -border.Width));
        canvas.DrawRoundRectDifference(outer, inner, Solid(border.Color));
    }

    public static void ClipBox(this SKCanvas canvas, SKRect box, Corners radius)
    {
        if (radius == default)
        {
            canvas.ClipRect(box);
            return;
        }

        using var shape = radius.Around(box);
        canvas.ClipRoundRect(shape, antialias: true);
    }

    /// <summary>Draws an icon as large as fits in the middle of a box.</summary>
    public static void DrawIcon(this SKCanvas canvas, MaterialIconKind kind, SKRect box, SKColor color)
    {
        var path = IconPaths.GetOrAdd(kind, key => SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(key)));
        var side = Math.Min(box.Width, box.Height);
        canvas.Save();
        canvas.Translate(box.MidX - (side / 2), box.MidY - (side / 2));
        canvas.Scale(side / IconGrid);
        canvas.DrawPath(path, Solid(color));
        canvas.Restore();
    }

    /// <summary>Draws one line of plain text, centred on the height of a box.</summary>
    public static void DrawLabel(
        this SKCanvas canvas, string text, TextStyle style, SKRect box, Align align = Align.Center)
    {
        var layout = new Paragraph([new TextRun(text)], style).Layout(box.Width, maxLines: 1);
        layout.Draw(canvas, box, align, style.Color);
    }

    /// <summary>A paint of one colour, good until the next call.</summary>
    internal static SKPaint Solid(SKColor color)
    {
        brush ??= new SKPaint { IsAntialias = true };
        brush.Color = color;
        return brush;
    }

    /// <summary>Gathers what is drawn until the next restore, and then lays it down with one opacity.</summary>
    internal static void BeginFade(this SKCanvas canvas, SKRect reach, float alpha) =>
        canvas.SaveLayer(reach, Solid(SKColors.Black.Faded(alpha)));

    internal static void DrawShadow(this SKCanvas canvas, SKRect box, Corners radius, Shadow shadow)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2);
        using var paint = new SKPaint { Color = shadow.Color, MaskFilter = blur, IsAntialias = true };

        // The box hides the middle of its shadow, which is most of the pixels.
        var corner = Math.Max(
            Math.Max(radius.TopLeft, radius.TopRight), Math.Max(radius.BottomLeft, radius.BottomRight));
        var hidden = SKRect.Inflate(box, -1 - (corner / 3), -1 - (corner / 3));
        canvas.Save();
        if (hidden is { Width: > 0, Height: > 0 })
        {
            canvas.ClipRect(hidden, SKClipOperation.Difference);
        }

        box.Offset(0, shadow.Drop);
        canvas.DrawBox(box, radius, paint);
        canvas.Restore();
    }

    private static void DrawBox(this SKCanvas canvas, SKRect box, Corners radius, SKPaint paint)
    {
        if (radius == default)
        {
            canvas.DrawRect(box, paint);
            return;
        }

        using var shape = radius.Around(box);
        canvas.DrawRoundRect(shape, paint);
    }
}
