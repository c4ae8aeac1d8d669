/*
 * Draws a cup from fixed outlines that share one set of coordinates, painted over one another from
 * back to front. The cup's shadow, shine and engraving colours are derived from Metal, so one
 * colour is enough for a new kind of trophy.
 */
namespace Zlt20.Ui.Art;

/// <summary>A two-handled cup on a dark plinth, engraved with what it was won for.</summary>
public sealed record Trophy(SKColor Metal, MaterialIconKind Engraving = MaterialIconKind.Basketball) : Emblem
{
    private static readonly SKPath Cup = Brush.Shape(
        "M27 9H73V29C73 45 65 54 55 57C54 65 56 70 63 73V78H37V73C44 70 46 65 45 57C35 54 27 45 27 29Z");

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Cup. It keeps
    /// the cup's right half, x from 50 to 73.
    /// </summary>
    private static readonly SKPath CupShade = Cup.Op(Brush.Shape("M50 0H100V100H50Z"), SKPathOp.Intersect);
    private static readonly SKPath Handles = Brush.Shape("M28 18H14C13 34 20 43 33 46M72 18H86C87 34 80 43 67 46");
    private static readonly SKPath Gleam = Brush.Shape("M32.5 16V29C32.5 35 33.5 39 36 43");
    private static readonly SKColor Tarnish = new(0xFF8A4B08);

    public static Trophy Gold { get; } = new(Palette.Gold);

    public static Trophy Silver { get; } = new(Palette.Silver);

    public static Trophy Bronze { get; } = new(Palette.Bronze);

    protected override void DrawOnSquare(SKCanvas canvas)
    {
        // Only the exact palette silver takes the rail's colour; any other metal, even a near
        // silver, takes Tarnish.
        var shadow = Metal.Mix(Metal == Palette.Silver ? Palette.Rail : Tarnish, 0.24f);
        // Goes first so that the cup hides the handles' upper ends, which lie one unit inside its
        // sides.
        canvas.Stroke(Handles, shadow, 5);
        canvas.Fill(Cup, Metal);
        canvas.Fill(CupShade, Metal.Mix(shadow, 0.6f));
        canvas.Stroke(Gleam, Metal.Lighter(0.65f), 2.2f);
        canvas.Fill(new SKRect(23, 4, 77, 11), Metal.Lighter(0.25f), 3);
        canvas.FillIcon(Engraving, Middle, 31, 25, shadow.Darker(0.38f));

        canvas.Fill(new SKRect(30, 77, 70, 93), Palette.Rail.Lighter(0.1f), 2.5f);
        canvas.Fill(new SKRect(25, 91, 75, 97), Palette.Rail, 2.5f);
        canvas.Fill(new SKRect(40, 81.5f, 60, 87), Metal, 1.2f);
    }
}
