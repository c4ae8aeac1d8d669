namespace Zlt20.Ui.Art;

/// <summary>
/// A lit backdrop with an optional icon in the middle: the picture of whatever has none of its own, such as a
/// stadium shop or an event, and the stage for a jersey or a trophy.
/// </summary>
public sealed record Spotlight(SKColor Color, MaterialIconKind? Icon = null) : Artwork
{
    private const int Rays = 14;

    public override void Draw(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        canvas.FillGradient(area, [Color, Color.Darker(0.55f)]);
        canvas.Translate(area.MidX, area.MidY);

        var reach = area.Width + area.Height;
        var halfWidth = reach * MathF.Tan(MathF.PI / Rays / 2);
        for (var ray = 0; ray < Rays; ray++)
        {
            canvas.RotateDegrees(360f / Rays);
            canvas.FillPolygon(
                Palette.OnDark.Faded(0.035f), new(0, 0), new(-halfWidth, reach), new(halfWidth, reach));
        }

        var side = MathF.Min(area.Width, area.Height);
        canvas.Glow(0, 0, side * 0.62f, Color.Lighter(0.5f).Faded(0.4f));
        if (Icon is { } shown)
        {
            canvas.FillIcon(shown, 0, 0, side * 0.52f, Palette.OnDark);
        }
    }
}
