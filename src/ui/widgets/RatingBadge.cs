namespace Zlt20.Ui.Widgets;

/// <summary>A player's overall rating, or a rank, on a small plate.</summary>
public sealed class RatingBadge : Label
{
    public RatingBadge(string text = "")
        : base(text, TextStyles.Figure with { Weight = FontWeight.Bold })
    {
        this.Size(40, 32).Radius(Space.S).TextAlign(Align.Center);
        SetColor(Palette.Rail);
    }

    public void SetColor(SKColor color) => (Background, Color) = (color.Wash(), color);
}
