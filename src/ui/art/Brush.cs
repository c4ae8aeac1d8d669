/*
 * Extends the canvas with short drawing calls that create their paints, shaders and paths, use
 * them once and dispose of them. The simpler shapes funnel into a few methods: circles become
 * ovals, polygons become paths, and boxes and icons go on to the toolkit's own canvas helpers.
 * Coordinates are those of the canvas at the time of the call, so a caller's translation and scale
 * apply to widths and gradients as well.
 */
namespace Zlt20.Ui.Art;

/// <summary>The few strokes that all pictures are made of, each anti-aliased.</summary>
internal static class Brush
{
    /// <summary>Reads a shape written as SVG path data.</summary>
    public static SKPath Shape(string pathData) => SKPath.ParseSvgPathData(pathData);

    public static void Fill(this SKCanvas canvas, SKPath shape, SKColor color)
    {
        using var paint = Solid(color);
        canvas.DrawPath(shape, paint);
    }

    public static void Fill(this SKCanvas canvas, SKRect area, SKColor color, float radius = 0) =>
        canvas.FillBox(area, radius, color);

    public static void FillOval(this SKCanvas canvas, SKRect area, SKColor color)
    {
        using var paint = Solid(color);
        canvas.DrawOval(area, paint);
    }

    public static void FillCircle(this SKCanvas canvas, float x, float y, float radius, SKColor color) =>
        canvas.FillOval(new SKRect(x - radius, y - radius, x + radius, y + radius), color);

    /// <summary>
    /// Takes the corners in order and joins the last to the first, so callers don't repeat the
    /// starting point.
    /// </summary>
    public static void FillPolygon(this SKCanvas canvas, SKColor color, params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, close: true);
        using var shape = builder.Detach();
        canvas.Fill(shape, color);
    }

    /// <summary>Fills an area with colours that run from its top to its bottom.</summary>
    public static void FillGradient(this SKCanvas canvas, SKRect area, SKColor[] colors, float[]? stops = null)
    {
        // The gradient is tied to the area's top and bottom, not to the canvas. Without stops the
        // colours are spaced evenly; with them, there must be one for each colour.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(area, paint);
    }

    /// <summary>A round light that fades to nothing at its edge.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        // The outer colour keeps the hue and drops only the alpha, so the light fades without
        // turning grey. It reaches zero at the radius of the circle drawn, which leaves no visible
        // edge.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// The line is centred on the shape's edge, so half of its width falls outside.
    /// </summary>
    public static void Stroke(this SKCanvas canvas, SKPath shape, SKColor color, float width)
    {
        using var paint = Pen(color, width);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Strokes a shape in dashes of a length, with gaps as long.</summary>
    public static void StrokeDashed(this SKCanvas canvas, SKPath shape, SKColor color, float width, float dash)
    {
        using var paint = Pen(color, width);
        // The pen's round caps add half the width to both ends of a dash: with a dash of 7 and a
        // width of 3.2, marks are 10.2 long and gaps 3.8.
        using var dashes = SKPathEffect.CreateDash([dash, dash], 0);
        paint.PathEffect = dashes;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Draws an icon centred on a point.</summary>
    public static void FillIcon(
        this SKCanvas canvas, MaterialIconKind icon, float x, float y, float size, SKColor color) =>
        canvas.DrawIcon(icon, SKRect.Create(x - (size / 2), y - (size / 2), size, size), color);

    /// <summary>
    /// The caller owns the new paint and must dispose of it, as with Pen.
    /// </summary>
    private static SKPaint Solid(SKColor color) => new() { Color = color, IsAntialias = true };

    private static SKPaint Pen(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
}
