/*
 * Paints a stadium over a skyline, with the building's measures derived from one clamped level.
 * Draw first fills the area itself with city, veil and plaza, then moves the origin to the middle
 * of the ground line and scales, so the private steps work in scene units where up is negative y.
 * Those steps paint from back to front, and each relies on later ones to cover its loose ends.
 * Windows and crowd come from generators seeded with the level, so a redraw gives the same
 * picture.
 */
namespace Zlt20.Ui.Art;

/// <summary>
/// A club's stadium on a game night in front of its city. Every size adds a storey and some splendour.
/// </summary>
/// <param name="Size">From 0, a neighbourhood hall, to <see cref="LargestSize"/>.</param>
public sealed record Arena(Skyline City, SKColor Club, int Size) : Artwork
{
    public const int LargestSize = 4;

    // The scene is designed around x = 0, standing on y = 0, within this frame.
    private const float SceneWidth = 400;
    private const float SceneHeight = 200;
    private const float PlazaHeight = 16;
    private const float StoreyHeight = 17;
    private const float BayWidth = 13;

    /// <summary>
    /// A Size out of range draws as the nearest valid one, but the record keeps the value it was
    /// given.
    /// </summary>
    private int Level => Math.Clamp(Size, 0, LargestSize);

    /// <summary>
    /// Runs from 72 at level 0 to 156 at level 4, which leaves room for the eaves within the 200
    /// units on either side of the middle.
    /// </summary>
    private float HalfWidth => 72 + (Level * 21);

    /// <summary>
    /// Grows by 13.6 a level, the same step that DrawWalls puts between storeys. The lowest windows
    /// therefore end 19.6 above the ground at every level, clear of the entrance canopy at 15.5.
    /// </summary>
    private float WallHeight => 24 + ((Level + 1) * StoreyHeight * 0.8f);

    public override void Draw(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        City.Draw(canvas, area);
        canvas.Fill(area, Palette.Night.Faded(0.3f));

        // The smaller ratio keeps the whole scene visible. City and plaza are drawn in the area's
        // own units, so they still fill the width or height left over.
        var scale = MathF.Min(area.Width / SceneWidth, area.Height / SceneHeight);
        var ground = area.Bottom - (PlazaHeight * scale);
        canvas.Fill(new SKRect(area.Left, ground, area.Right, area.Bottom), Club.Darker(0.86f));
        canvas.Translate(area.MidX, ground);
        canvas.Scale(scale);

        canvas.Glow(0, -WallHeight / 2, HalfWidth * 1.5f, Palette.Gold.Faded(0.3f));
        DrawSearchlights(canvas);
        DrawRoof(canvas);
        DrawWalls(canvas);
        DrawEntrance(canvas);
        DrawCrowd(canvas);
    }

    private void DrawSearchlights(SKCanvas canvas)
    {
        // Levels 0 and 1 get no beams and level 4 gets three pairs, each standing and leaning
        // further in than the last.
        for (var pair = 1; pair < Level; pair++)
        {
            foreach (var side in (int[])[-1, 1])
            {
                var foot = side * HalfWidth * (1.1f - (pair * 0.28f));
                var top = foot + (side * (230 - (pair * 62)));
                // The beams end at 520, far above the 200 unit frame, so that their ends stay out
                // of sight in a tall area too.
                canvas.FillPolygon(
                    Palette.OnDark.Faded(0.09f),
                    new(foot, -WallHeight),
                    new(top - (side * 20), -520),
                    new(top + (side * 110), -520));
            }
        }
    }

    private void DrawRoof(SKCanvas canvas)
    {
        var rise = 15 + (Level * 6);
        var span = HalfWidth - 2;
        // Gives one flag more than the level, evenly spaced: at level 4 they stand at -4, -2, 0, 2
        // and 4 fifths of the span. Level 0 has none.
        for (var flag = -Level; flag <= Level && Level > 0; flag += 2)
        {
            var x = flag * span / (Level + 1);
            // Follows the dome's ellipse and adds 17 for the pole. The flag's x stays inside the
            // span, so the root is of a positive number. The dome, drawn afterwards, hides the
            // lower pole.
            var top = -WallHeight - (rise * MathF.Sqrt(1 - (x * x / (span * span)))) - 17;
            canvas.Fill(new SKRect(x - 0.6f, top, x + 0.6f, -WallHeight), Palette.Silver);
            canvas.FillPolygon(Palette.Gold, new(x, top), new(x + 12, top + 3.5f), new(x, top + 7));
        }

        // The dome's lower half is hidden by the walls; each narrower oval shows as one more panel.
        for (var panel = 0; panel <= Level + 1; panel++)
        {
            var half = span * MathF.Cos(panel * MathF.PI / 2 / (Level + 2));
            var dome = new SKRect(-half, -WallHeight - rise, half, -WallHeight + rise);
            canvas.FillOval(dome, Club.Lighter(panel % 2 == 0 ? 0.72f : 0.88f));
        }
    }

    private void DrawWalls(SKCanvas canvas)
    {
        const float Taper = 9;
        var foot = HalfWidth - Taper;
        canvas.FillPolygon(
            Club, new(-HalfWidth, -WallHeight), new(HalfWidth, -WallHeight), new(foot, 0), new(-foot, 0));
        canvas.FillPolygon(Club.Darker(0.24f), new(HalfWidth, -WallHeight), new(foot, 0), new(-foot, 0));

        var random = new Random(Level);
        // Counts the whole bays that fit on each side of the middle at the narrower foot, so no
        // window crosses the slanted wall. At level 0 that is 57 / 13, so 4 a side.
        var bays = (int)((foot - 6) / BayWidth);
        for (var storey = 0; storey <= Level; storey++)
        {
            var top = -WallHeight + 10 + (storey * StoreyHeight * 0.8f);
            for (var bay = -bays; bay < bays; bay++)
            {
                // About one window in five is dim. The order of the two random calls is part of
                // the picture.
                var light = Palette.Gold.Lighter(random.NextSingle() * 0.45f).Faded(random.Next(5) == 0 ? 0.4f : 0.95f);
                canvas.Fill(SKRect.Create((bay * BayWidth) + 1.2f, top, BayWidth - 2.4f, 8), light, 1);
            }
        }

        var eaves = new SKRect(-HalfWidth - 5, -WallHeight - 2, HalfWidth + 5, -WallHeight + 3.5f);
        canvas.Fill(eaves, Palette.OnDark, 2.5f);
        canvas.Fill(new SKRect(-HalfWidth, -WallHeight + 3.5f, HalfWidth, -WallHeight + 5), Palette.Gold);
    }

    private void DrawEntrance(SKCanvas canvas)
    {
        var doors = Level + 2;
        var half = doors * 7;
        canvas.FillPolygon(
            Palette.Gold.Faded(0.2f),
            new(-half, 0), new(half, 0), new(half * 2.2f, PlazaHeight), new(-half * 2.2f, PlazaHeight));
        for (var door = 0; door < doors; door++)
        {
            // Doors stand 14 apart and are 11 wide, which centres the row on x = 0 with gaps of 3.
            canvas.Fill(SKRect.Create(-half + (door * 14) + 1.5f, -12, 11, 12), Palette.Gold.Lighter(0.55f));
        }

        canvas.Fill(new SKRect(-half - 5, -15.5f, half + 5, -12), Palette.OnDark, 1.5f);

        var radius = 9 + (Level * 2.2f);
        var signY = -WallHeight + 1;
        canvas.FillCircle(0, signY, radius + 2, Palette.OnDark);
        canvas.FillIcon(MaterialIconKind.Basketball, 0, signY, radius * 2.3f, Palette.Primary);
    }

    private void DrawCrowd(SKCanvas canvas)
    {
        var random = new Random(Level);
        for (var fan = 0; fan < 14 + (Level * 16); fan++)
        {
            // The difference of two random numbers gathers the crowd near the entrance and thins
            // it out towards 1.3 half widths.
            var x = (random.NextSingle() - random.NextSingle()) * HalfWidth * 1.3f;
            var y = 2 + (random.NextSingle() * (PlazaHeight - 5));
            var shirt = random.Next(3) == 0 ? Palette.Gold : Club.Lighter(0.2f + (random.NextSingle() * 0.5f));
            canvas.Fill(new SKRect(x - 1.2f, y - 4, x + 1.2f, y), shirt, 1);
            canvas.FillCircle(x, y - 5.2f, 1.05f, Palette.Bronze.Lighter(0.3f));
        }
    }
}
