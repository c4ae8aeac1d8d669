namespace Zlt20.Screens.History;

/// <summary>One honour in a card of the trophy room.</summary>
public sealed class AwardLine : Row
{
    public AwardLine(MaterialIconKind icon)
        : base(Space.M) => Add([new IconTile(icon, Palette.Star, 32), Label.Grow()]);

    public Label Label { get; } = new Label(TextStyles.Body.Strong).Wrapped();
}
