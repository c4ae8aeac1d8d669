/*
 * Layers a shadow, a page with a seal and lines of text, and a pen on the emblem's square, where
 * later strokes cover earlier ones.
 */
namespace Zlt20.Ui.Art;

/// <summary>A contract under the league's seal, with a pen over the line that is still to be signed.</summary>
public sealed record Contract(SKColor Ink) : Emblem
{
    private static readonly SKPath Pen = Brush.Shape("M52 82L55.5 70.5L86 36L94.5 43.5L64 78Z");
    /// <summary>
    /// Repeats the pen's first, second and last corners, so the tip fits its outline exactly.
    /// </summary>
    private static readonly SKPath Nib = Brush.Shape("M52 82L55.5 70.5L64 78Z");

    protected override void DrawOnSquare(SKCanvas canvas)
    {
        canvas.Fill(new SKRect(19, 7, 87, 98), Palette.Night.Faded(0.25f), radius: 5);
        canvas.Fill(new SKRect(16, 3, 84, 95), Palette.Card, radius: 5);
        canvas.FillIcon(MaterialIconKind.Basketball, Middle, 21, 24, Ink);
        // Each number is the right end of a line of text; the last stops short of the pen.
        foreach (var (index, end) in ((float[])[74, 68, 72, 52]).Index())
        {
            canvas.Fill(new SKRect(26, 40 + (index * 8), end, 43 + (index * 8)), Palette.Outline, radius: 1.5f);
        }

        canvas.Fill(new SKRect(26, 83, 74, 85), Ink, radius: 1);
        canvas.Fill(Pen, Palette.Gold);
        canvas.Fill(Nib, Palette.Rail);
        // Outlines the pen last, over the edges of both fills.
        canvas.Stroke(Pen, Palette.Rail, 1.8f);
    }
}
