namespace Zlt20.Ui.Widgets;

/// <summary>An icon on a pale plate of its own colour. With round corners it serves as an avatar.</summary>
public sealed class IconTile : Icon
{
    public IconTile(MaterialIconKind kind, SKColor color, float size = 52)
        : base(kind, MathF.Round(size * 0.54f), color) => this.Size(size).Radius(size * 0.27f).Background(color.Wash());

    public void SetIcon(MaterialIconKind kind, SKColor color) =>
        (Kind, Color, Background) = (kind, color, color.Wash());
}
