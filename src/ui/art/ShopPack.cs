namespace Zlt20.Ui.Art;

/// <summary>A sealed foil pack that shows what is in it. A bigger purchase is a fan of two or three.</summary>
public sealed record ShopPack(SKColor Color, MaterialIconKind Contents, int Count = 1) : Emblem
{
    private const int Teeth = 9;
    private const float ToothHeight = 3;
    private const float RimWidth = 1.6f;
    private const float FanDegrees = 15;

    private static readonly SKRect Body = new(23, 9, 77, 91);
    private static readonly SKPath Foil = Crimp();
    private static readonly SKPath FoilShade = Foil.Op(Brush.Shape("M100 0V100H0Z"), SKPathOp.Intersect);

    /// <summary>
    /// The front pack with a margin as deep as its teeth and rim, and all that lies below its foot: what is behind it
    /// shows no nearer than that, and a tilted pack's lower corner leaves no scraps of crimp under the front one.
    /// </summary>
    private static readonly SKPath Keepout =
        Margined(Foil, (ToothHeight + RimWidth) * 2).Op(Brush.Shape("M-100 91H200V300H-100Z"), SKPathOp.Union);

    protected override void DrawOnSquare(SKCanvas canvas)
    {
        var front = Count == 2 ? FanDegrees / 3 : 0;
        using (new SKAutoCanvasRestore(canvas))
        {
            // The packs behind stop at the front one's outline, so that their crimps never show between its teeth.
            canvas.RotateDegrees(front, Middle, Body.Bottom);
            canvas.ClipPath(Keepout, SKClipOperation.Difference, antialias: true);
            canvas.RotateDegrees(-front, Middle, Body.Bottom);
            if (Count > 1)
            {
                DrawTilted(canvas, -FanDegrees, Color.Darker(0.3f));
            }

            if (Count > 2)
            {
                DrawTilted(canvas, FanDegrees, Color.Darker(0.3f));
            }
        }

        DrawTilted(canvas, front, Color);
    }

    private static SKPath Margined(SKPath shape, float margin)
    {
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = margin, StrokeJoin = SKStrokeJoin.Round };
        using var builder = new SKPathBuilder();
        pen.GetFillPath(shape, builder);
        using var band = builder.Detach();
        return shape.Op(band, SKPathOp.Union);
    }

    private static SKPath Crimp()
    {
        var steps = Enumerable.Range(0, (Teeth * 2) + 1).ToList();
        float X(int step) => Body.Left + (step * Body.Width / (Teeth * 2));

        using var builder = new SKPathBuilder();
        SKPoint[] corners =
        [
            .. steps.Select(step => new SKPoint(X(step), Body.Top - (step % 2 * ToothHeight))),
            .. steps.AsEnumerable().Reverse()
                .Select(step => new SKPoint(X(step), Body.Bottom + (step % 2 * ToothHeight))),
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
        canvas.Stroke(Foil, Palette.OnDark, RimWidth);
        canvas.StrokeBox(SKRect.Inflate(Body, -4.5f, -6), 3, new Border(Palette.Gold, 1.4f));
        canvas.FillCircle(Middle, 44, 18, Palette.OnDark.Faded(0.16f));
        canvas.FillIcon(Contents, Middle, 44, 26, Palette.OnDark);
        for (var star = 0; star < Count; star++)
        {
            canvas.FillIcon(MaterialIconKind.Star, Middle + ((star - ((Count - 1) / 2f)) * 10), 73, 10, Palette.Gold);
        }
    }
}
