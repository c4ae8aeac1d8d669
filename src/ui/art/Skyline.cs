/*
 * Paints a night city from a seed hashed from its name, so that repainting the same area gives the
 * same stars and buildings. Draw lays down the sky and stars in the canvas's own coordinates, then
 * moves the origin to the bottom left, scales, and has DrawLayer paint the rows from back to
 * front, with roofs and windows. Those building methods share one Random per row, so adding,
 * dropping or moving a draw from it changes whatever follows in that row.
 */
namespace Zlt20.Ui.Art;

/// <summary>A city at night. The same name always gives the same city, and it fills an area of any shape.</summary>
public sealed record Skyline(string City, SKColor Color) : Artwork
{
    private const float PointsPerStar = 3400;
    private const int WindowsPerLitWindow = 6;

    /// <summary>The height in points at which buildings have the sizes given here.</summary>
    private const float DesignHeight = 196;

    private static readonly SKColor Dusk = new(0xFFFFB067);

    /// <summary>
    /// Painted in this order, so each lower, darker row covers the foot of the one behind. A
    /// building in the back row is at most 0.27 * 1.1 + 0.52 = 0.82 of the height, so its body
    /// stays below the top edge.
    /// </summary>
    private static readonly Layer[] Layers =
    [
        new(Darkness: 0.30f, Suburb: 0.27f, Downtown: 0.52f, HasWindows: false),
        new(Darkness: 0.54f, Suburb: 0.20f, Downtown: 0.44f, HasWindows: true),
        new(Darkness: 0.80f, Suburb: 0.11f, Downtown: 0.30f, HasWindows: true),
    ];

    // string.GetHashCode differs from run to run, and a city must not.
    private int Seed => City.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter)) & 0xFFFFFF;

    /// <summary>Turns the glow and the windows down, for a picture that small text is written on.</summary>
    public bool IsDimmed { get; init; }

    public override void Draw(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        canvas.FillGradient(
            area,
            [Color.Darker(0.66f), Color.Darker(0.28f), Color, Color.Mix(Dusk, 0.42f), Color.Mix(Dusk, 0.66f)],
            [0, 0.38f, 0.63f, 0.85f, 1]);
        DrawStars(canvas, area);

        // A tall area shows more sky rather than giant buildings.
        var height = MathF.Min(area.Height, MathF.Max(area.Width * 0.62f, DesignHeight));
        // The square root splits growth between larger buildings and room for more of them: an
        // area of 400 by 800 gives a height of 248 and a scale of 1.125, so rows are laid out in
        // about 356 by 220 units.
        var scale = MathF.Sqrt(height / DesignHeight);
        canvas.Translate(area.Left, area.Bottom);
        canvas.Scale(scale);
        for (var depth = 0; depth < Layers.Length; depth++)
        {
            DrawLayer(canvas, depth, new SKSize(area.Width / scale, height / scale));
        }

        if (IsDimmed)
        {
            // DrawColor covers the whole clip whatever the transform, so the sky and stars are
            // dimmed too.
            canvas.DrawColor(Palette.Night.Faded(0.42f), SKBlendMode.SrcOver);
        }
    }

    private static float Between(Random random, float least, float most) =>
        least + (random.NextSingle() * (most - least));

    private void DrawStars(SKCanvas canvas, SKRect area)
    {
        var random = new Random(Seed);
        // An area of 340 by 200 gives 68000 / 3400 = 20 stars, and an empty one none.
        for (var star = 0; star < area.Width * area.Height / PointsPerStar; star++)
        {
            var depth = random.NextSingle();
            canvas.FillCircle(
                Between(random, area.Left, area.Right),
                area.Top + (depth * area.Height * 0.48f),
                Between(random, 0.4f, 1),
                Palette.OnDark.Faded(Between(random, 0.25f, 0.8f) * (1 - (depth / 2))));
        }
    }

    /// <summary>Draws one row of buildings that stand on y = 0.</summary>
    private void DrawLayer(SKCanvas canvas, int depth, SKSize size)
    {
        var layer = Layers[depth];
        // A seed for each row keeps the rows from repeating one another. Seed is below 2^24, so
        // the sum cannot overflow.
        var random = new Random(Seed + depth + 1);
        // A fresh Random from the bare seed gives the same number in each row, so their downtowns
        // line up.
        var centre = size.Width * Between(new Random(Seed), 0.52f, 0.72f);
        var reach = MathF.Max(size.Width * 0.17f, 46);
        var wall = Color.Darker(layer.Darkness);

        // The first building starts less than 20 units left of the edge and is at least 20 wide,
        // so it leaves no gap there.
        for (var left = -Between(random, 0, 20); left < size.Width;)
        {
            var width = MathF.Round(Between(random, 20, 46));
            // A bell curve: 1 at the centre of downtown, 0.37 at one reach from it and 0.02 at
            // two.
            var nearness = MathF.Exp(-MathF.Pow((left + (width / 2) - centre) / reach, 2));
            var share = (layer.Suburb * Between(random, 0.55f, 1.1f))
                + (layer.Downtown * nearness * Between(random, 0.1f, 1));
            var body = new SKRect(MathF.Round(left), -MathF.Round(share * size.Height), MathF.Round(left) + width, 1);

            canvas.Fill(body, wall);
            DrawRoof(canvas, body, wall, random);
            if (layer.HasWindows)
            {
                DrawWindows(canvas, body, Palette.Gold.Faded(layer.Darkness * 0.75f), random);
            }

            // A negative step overlaps the neighbour. The front row always steps back by 1 to 7,
            // so no gap opens in it; the rows behind may leave up to 5. The least advance is 20 -
            // 7 = 13, so the loop ends.
            left += width + Between(random, -7, depth == Layers.Length - 1 ? -1 : 5);
        }
    }

    private static void DrawRoof(SKCanvas canvas, SKRect body, SKColor wall, Random random)
    {
        var eaves = body.Top + 1;
        // Values 5 to 8 match no case and leave the roof flat, 4 times in 9.
        switch (random.Next(9))
        {
            case 0:
                var peak = new SKPoint(body.MidX, body.Top - (body.Width * 0.36f));
                canvas.FillPolygon(wall, new(body.Left, eaves), peak, new(body.Right, eaves));
                break;
            case 1:
                canvas.Fill(new SKRect(body.MidX - 0.7f, body.Top - 15, body.MidX + 0.7f, eaves), wall);
                break;
            case 2 or 3:
                canvas.Fill(new SKRect(body.Left + 5, body.Top - 6, body.Right - 5, eaves), wall);
                break;
            case 4:
                canvas.Fill(new SKRect(body.Left + 4, body.Top - 5, body.Right - 4, eaves), wall);
                canvas.Fill(new SKRect(body.MidX - 4, body.Top - 10, body.MidX + 4, eaves), wall);
                canvas.Fill(new SKRect(body.MidX - 0.6f, body.Top - 21, body.MidX + 0.6f, eaves), wall);
                break;
        }
    }

    private static void DrawWindows(SKCanvas canvas, SKRect body, SKColor light, Random random)
    {
        for (var y = body.Top + 6; y < -5; y += 8)
        {
            // Stops short of the right wall: a body 20 wide gets columns at 4 and 10 only.
            for (var x = body.Left + 4; x < body.Right - 5; x += 6)
            {
                if (random.Next(WindowsPerLitWindow) == 0)
                {
                    canvas.Fill(SKRect.Create(x, y, 2, 3.4f), light);
                }
            }
        }
    }

    /// <summary>Heights are shares of the picture's: that of the suburbs, and what downtown adds to it.</summary>
    private sealed record Layer(float Darkness, float Suburb, float Downtown, bool HasWindows);
}
