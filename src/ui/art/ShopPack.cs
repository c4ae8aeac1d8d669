namespace Zlt20.Ui.Art;

/// <summary>A sealed foil pack that shows what is in it. A bigger purchase is a fan of two or three.</summary>
public sealed record ShopPack(SKColor Color, MaterialIconKind Contents, int Count = 1) : Emblem
{
    private const int Teeth = 9;
    private const float FanDegrees = 15;

    private static readonly SKRect Body = new(23, 9, 77, 91);
    private static readonly SKPath Foil = Crimp();
    private static readonly SKPath FoilShade = Foil.Op(Brush.Shape("M100 0V100H0Z"), SKPathOp.Intersect);

    protected override void DrawOnSquare(SKCanvas canvas)
    {
        if (Count > 1)
        {
            DrawTilted(canvas, -FanDegrees, Color.Darker(0.3f));
        }

        if (Count > 2)
        {
            DrawTilted(canvas, FanDegrees, Color.Darker(0.3f));
        }

        DrawTilted(canvas, Count == 2 ? FanDegrees / 3 : 0, Color);
    }

    private static SKPath Crimp()
    {
        var steps = Enumerable.Range(0, (Teeth * 2) + 1).ToList();
        float X(int step) => Body.Left + (step * Body.Width / (Teeth * 2));

        using var builder = new SKPathBuilder();
        SKPoint[] corners =
        [
            .. steps.Select(step => new SKPoint(X(step), Body.Top - (step % 2 * 3))),
            .. steps.AsEnumerable().Reverse().Select(step => new SKPoint(X(step), Body.Bottom + (step % 2 * 3))),
        ];
        builder.AddPoly(corners, close: true);
        return builder.Detach();
    }

    private void DrawTilted(SKCanvas canvas, float degrees, SKColor foil)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(degrees, Middle, Body.Bottom);
        canvas.Fill(Foil, foil);
        canvas.Fill(FoilShade, foil.Darker(0.24f));
        canvas.Stroke(Foil, Palette.OnDark, 1.6f);
        canvas.StrokeBox(SKRect.Inflate(Body, -4.5f, -6), 3, new Border(Palette.Gold, 1.4f));
        canvas.FillCircle(Middle, 44, 18, Palette.OnDark.Faded(0.16f));
        canvas.FillIcon(Contents, Middle, 44, 26, Palette.OnDark);
        for (var star = 0; star < Count; star++)
        {
            canvas.FillIcon(MaterialIconKind.Star, Middle + ((star - ((Count - 1) / 2f)) * 10), 73, 10, Palette.Gold);
        }
    }
}
