/*
 * Stacks a crossed ribbon and a round medal, from back to front, on the emblem's square.
 */
namespace Zlt20.Ui.Art;

/// <summary>A personal honour: a medal that hangs from a ribbon.</summary>
public sealed record Medal(SKColor Ribbon, MaterialIconKind Engraving = MaterialIconKind.Star) : Emblem
{
    private const float DiscY = 66;

    protected override void DrawOnSquare(SKCanvas canvas)
    {
        canvas.FillPolygon(Ribbon.Darker(0.28f), new(60, 3), new(82, 3), new(60, 46), new(38, 46));
        canvas.FillPolygon(Ribbon, new(18, 3), new(40, 3), new(62, 46), new(40, 46));
        canvas.FillPolygon(Palette.OnDark, new(27, 3), new(31, 3), new(53, 46), new(49, 46));
        // The disc reaches up to y = 35 and so hides the ribbon's ends at 46. The smaller circles
        // leave rings 5.5 and 2 wide.
        canvas.FillCircle(Middle, DiscY, 31, Palette.Star);
        canvas.FillCircle(Middle, DiscY, 25.5f, Palette.Gold.Lighter(0.4f));
        canvas.FillCircle(Middle, DiscY, 23.5f, Palette.Gold);
        canvas.FillIcon(Engraving, Middle, DiscY, 32, Palette.GoldText);
    }
}
