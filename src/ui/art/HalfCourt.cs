namespace Zlt20.Ui.Art;

/// <summary>Half a court from above in a club's colour, with the basket at the top.</summary>
public sealed record HalfCourt(SKColor Color) : Artwork
{
    /// <summary>The lines are laid out on a court this many units wide.</summary>
    private const float CourtWidth = 100;

    private static readonly SKPath Key = Brush.Shape("M36 0V38H64V0Z");

    private static readonly SKPath Lines = Brush.Shape(
        "M36 0V38H64V0 M39 38A11 11 0 0 0 61 38 M7 0V22A43.5 43.5 0 0 0 93 22V0 "
        + "M44 6H56 M50 6.5A2.4 2.4 0 1 0 50.01 6.5");

    private static readonly SKPath CenterCircle = Brush.Shape("M37 0A13 13 0 0 1 63 0");

    public override void Draw(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var chalk = Palette.OnDark.Faded(0.22f);
        var scale = area.Width / CourtWidth;
        canvas.ClipRect(area);
        canvas.FillGradient(area, [Color, Color.Darker(0.5f)]);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(scale);
        canvas.Fill(Key, Palette.Night.Faded(0.16f));
        canvas.Stroke(Lines, chalk, 0.6f);
        canvas.Translate(0, area.Height / scale);
        canvas.Stroke(CenterCircle, chalk, 0.6f);
    }
}
