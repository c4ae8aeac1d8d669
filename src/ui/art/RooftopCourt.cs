/*
 * Builds the picture in two stages. The backdrop of high sky, city and shade is laid out in the
 * area's own units and fills it whatever its shape. Then the origin moves to the bottom right
 * corner and the scale is set, so trail, roof, net, hoop and ball use scene units with negative x
 * to the left and negative y upwards. The ball comes last because it leaves the canvas moved,
 * clipped and turned until Draw restores it.
 */
namespace Zlt20.Ui.Art;

/// <summary>
/// The title picture: a hoop on a roof over the city, and a shot on its way that shines like the moon. The left half is
/// kept dark for text.
/// </summary>
public sealed record RooftopCourt(Skyline City) : Artwork
{
    // The court is designed up and to the left of the picture's bottom right corner, for a frame of this size.
    private const float SceneWidth = 1280;
    private const float SceneHeight = 800;
    private const float RoofHeight = 46;
    private const float BallRadius = 52;

    /// <summary>The share of the picture's height that the city and its own sky take.</summary>
    private const float CityShare = 0.66f;

    private static readonly SKColor Silhouette = Palette.Night.Mix(SKColors.Black, 0.3f);
    private static readonly SKPoint Ball = new(-440, -640);
    /// <summary>
    /// The net, the bracket and the backboard's place all go with this box, but only the first two
    /// are computed from it.
    /// </summary>
    private static readonly SKRect Rim = new(-330, -433, -198, -425);
    private static readonly SKPath Post = Brush.Shape("M-84 -40V-372Q-84 -452 -168 -462M-84 -330L-168 -424");
    private static readonly SKPath Seams =
        Brush.Shape("M-52 0H52M0 -52V52M-37 -39C-14 -19 -14 19 -37 39M37 -39C14 -19 14 19 37 39");

    public override void Draw(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        // Rounded so that the city starts on a whole unit: an area from 0 to 800 gives 272.
        var city = area with { Top = MathF.Round(area.Bottom - (area.Height * CityShare)) };
        // The sky runs one unit under the city, so no seam shows between them.
        DrawHighSky(canvas, area with { Bottom = city.Top + 1 });
        City.Draw(canvas, city);
        DrawShade(canvas, area);

        var scale = MathF.Min(area.Width / SceneWidth, area.Height / SceneHeight);
        canvas.Translate(area.Right, area.Bottom);
        canvas.Scale(scale);
        DrawTrail(canvas);
        // The roof must span the whole area, which can be wider than the scene: 1600 by 600 gives
        // a scale of 0.75 and a width of about 2133.
        DrawRoof(canvas, area.Width / scale);
        DrawNet(canvas);
        DrawHoop(canvas);
        DrawBall(canvas);
    }

    private static void DrawShade(SKCanvas canvas, SKRect area)
    {
        // The shade is full up to 12% of the width and gone from 62% on, which leaves the hoop's
        // side clear.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(area.Left + (area.Width * 0.12f), 0),
            new SKPoint(area.Left + (area.Width * 0.62f), 0),
            [Palette.Night.Faded(0.72f), Palette.Night.Faded(0)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(area, paint);
    }

    private static void DrawTrail(SKCanvas canvas)
    {
        const int Sparks = 17;
        // The first sparks are left out because they would touch the ball; the third is about 74
        // units from its centre.
        for (var spark = 3; spark < Sparks; spark++)
        {
            var age = (float)spark / Sparks;
            // The drop grows with the square of the age, which bends the trail into the arc of a
            // throw rising from the left.
            var (x, y) = (Ball.X - (age * 300) - 20, Ball.Y + (age * age * 330) + (age * 20));
            canvas.FillCircle(x, y, 5.5f - (age * 4), Palette.Gold.Faded(0.85f * (1 - age)));
        }
    }

    private static void DrawRoof(SKCanvas canvas, float width)
    {
        canvas.Fill(new SKRect(-width, -RoofHeight, 0, 0), Silhouette);
        canvas.Fill(new SKRect(-width, -RoofHeight - 52, 0, -RoofHeight - 47), Silhouette);
        for (var x = -20f; x > -width; x -= 32)
        {
            // Posts reach one unit into both the rail and the roof, so no gap opens between them.
            canvas.Fill(new SKRect(x - 1.5f, -RoofHeight - 48, x + 1.5f, -RoofHeight + 1), Silhouette);
        }
    }

    private static void DrawNet(SKCanvas canvas)
    {
        const int Knots = 5;
        const int Rows = 4;
        using var cords = new SKPathBuilder();
        for (var row = 0; row < Rows; row++)
        {
            for (var knot = 0; knot < Knots; knot++)
            {
                // Rows of zigzags, each the mirror of the one above, make the diamonds.
                var (ends, middle) = row % 2 == 0 ? (row, row + 1) : (row + 1, row);
                cords.AddPoly([Knot(knot, ends), Knot(knot + 0.5f, middle), Knot(knot + 1, ends)], close: false);
            }
        }

        using var net = cords.Detach();
        canvas.Stroke(net, Palette.OnDark.Faded(0.9f), 2.2f);

        // Places a knot by its position across, from 0 to 5 with halves between, and its row, from
        // 0 to 4. The width narrows from 122 under the rim to 54% of that, about 66, at the
        // bottom, quickly at first and then more slowly.
        static SKPoint Knot(float across, int row)
        {
            var width = (Rim.Width - 10) * (0.54f + (0.46f * MathF.Pow(1 - ((float)row / Rows), 1.6f)));
            return new SKPoint(Rim.MidX + (width * ((across / Knots) - 0.5f)), Rim.Bottom + (row * 27));
        }
    }

    private static void DrawHoop(SKCanvas canvas)
    {
        canvas.Stroke(Post, Silhouette, 17);
        canvas.Fill(new SKRect(-104, -190, -64, -RoofHeight + 1), Silhouette, 6);
        canvas.Fill(new SKRect(-172, -500, -158, -408), Silhouette, 4);
        // The bracket bridges the gap from the rim, which ends at -198, to the backboard, which is
        // drawn last and covers its end.
        canvas.FillPolygon(Palette.Primary, new(Rim.Right - 8, Rim.Top), new(-180, Rim.Top), new(-180, Rim.Top + 30));
        canvas.Fill(Rim, Palette.Alert, 4);
        canvas.Fill(new SKRect(-182, -610, -170, -384), Palette.OnDark, 4);
    }

    private static void DrawBall(SKCanvas canvas)
    {
        canvas.Translate(Ball);
        canvas.Glow(0, 0, BallRadius * 6, Palette.Alert.Faded(0.24f));
        canvas.Glow(0, 0, BallRadius * 1.9f, Palette.Gold.Faded(0.5f));
        // Clips only after the two glows, which reach 312 and about 99 units, far past the ball.
        // The fill below is one unit larger than the ball, so the clip alone forms its edge.
        canvas.ClipBox(new SKRect(-BallRadius, -BallRadius, BallRadius, BallRadius), Corners.Round);
        canvas.FillCircle(0, 0, BallRadius + 1, Palette.Alert.Mix(Palette.Primary, 0.35f));
        canvas.Glow(-22, -26, BallRadius * 1.5f, Palette.Gold);
        // Turned after the highlight, so that only the seams tilt.
        canvas.RotateDegrees(24);
        canvas.Stroke(Seams, Palette.Primary.Darker(0.5f), 3.4f);
    }

    private void DrawHighSky(SKCanvas canvas, SKRect sky)
    {
        const float PointsPerStar = 2600;
        canvas.FillGradient(sky, [Palette.Night, City.Color.Darker(0.66f)]);
        // The fixed seed keeps the stars in place between redraws. Their number follows the sky's
        // size: 1000 by 260 gives 100.
        var random = new Random(20);
        for (var star = 0; star < sky.Width * sky.Height / PointsPerStar; star++)
        {
            canvas.FillCircle(
                sky.Left + (random.NextSingle() * sky.Width),
                sky.Top + (random.NextSingle() * sky.Height),
                0.4f + (random.NextSingle() * 0.8f),
                Palette.OnDark.Faded(0.25f + (random.NextSingle() * 0.6f)));
        }
    }
}
