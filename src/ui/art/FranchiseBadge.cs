namespace Zlt20.Ui.Art;

/// <summary>The winged seal of a multiplayer franchise or league, which no club's crest resembles.</summary>
/// <param name="IsInverted">Swaps the colour and the white, for a page that is itself in that colour.</param>
public sealed record FranchiseBadge(SKColor Color, MaterialIconKind Icon, bool IsInverted = false) : Emblem
{
    private static readonly SKPath Wings = Brush.Shape(
        "M30 31H1Q3 41 13 42H30ZM30 45H6Q8 54 17 55H30ZM32 58H12Q14 67 22 68H32Z"
        + "M70 31H99Q97 41 87 42H70ZM70 45H94Q92 54 83 55H70ZM68 58H88Q86 67 78 68H68Z");

    private static readonly SKPath Seal = Brush.Shape("M50 10L79 24V62L50 92L21 62V24Z");
    private static readonly SKPath SealShade = Seal.Op(Brush.Shape("M50 0H100V100H50Z"), SKPathOp.Intersect);
    private static readonly SKPath InnerLine = Brush.Shape("M50 16.5L73 27.7V59.5L50 83.5L27 59.5V27.7Z");

    protected override void DrawOnSquare(SKCanvas canvas)
    {
        var (ground, ink) = IsInverted ? (Palette.OnDark, Color) : (Color, Palette.OnDark);
        canvas.Fill(Wings, Palette.Gold);
        canvas.Fill(Seal, ground);
        canvas.Fill(SealShade, ground.Darker(IsInverted ? 0.07f : 0.24f));
        canvas.Stroke(Seal, ink, 3.4f);
        canvas.Stroke(InnerLine, Palette.Gold, 1.6f);
        canvas.FillIcon(Icon, Middle, 47, 35, ink);
    }
}
