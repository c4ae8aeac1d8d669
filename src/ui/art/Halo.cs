namespace Zlt20.Ui.Art;

/// <summary>A soft disc of light, to lay behind something precious.</summary>
public sealed record Halo(SKColor Color) : Emblem
{
    protected override void DrawOnSquare(SKCanvas canvas) => canvas.Glow(Middle, Middle, Middle, Color);
}
