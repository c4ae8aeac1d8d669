namespace Zlt20.Ui.Art;

/// <summary>
/// The place of a crest that has not been chosen yet: a dashed shield around a plus, pale on a dark sky, so that it
/// reads as something to fill in rather than as a club's logo.
/// </summary>
public sealed record BlankCrest : Emblem
{
    private static readonly SKColor Ink = Palette.OnDark.WithAlpha(0xD0);

    protected override void DrawOnSquare(SKCanvas canvas)
    {
        var edge = Crest.EdgeOf(CrestOutline.Shield);
        canvas.Fill(edge, Palette.OnDark.WithAlpha(0x24));
        canvas.StrokeDashed(edge, Ink, width: 3.2f, dash: 7);
        canvas.FillIcon(MaterialIconKind.Plus, Middle, 49, 40, Ink);
    }
}
