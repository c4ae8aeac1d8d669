namespace Zlt20.Ui.Widgets;

/// <summary>Stands in for a list that has no rows yet, and says what will appear there.</summary>
public sealed class EmptyState : Column
{
    public EmptyState(MaterialIconKind icon, string title, string hint = "")
        : base(Space.S)
    {
        Title = new Label(title, TextStyles.Heading).Wrapped().TextAlign(Align.Center);
        Hint = new Label(hint, TextStyles.Body.Secondary).Wrapped().TextAlign(Align.Center).MaxWidth(380);
        this.Grow().Padding(Space.XL).Justify(Align.Center).AlignItems(Align.Center);
        Add([new IconTile(icon, Palette.SecondaryText, 64).Radius(Corners.Round).Margin(bottom: Space.S), Title, Hint]);
    }

    public Label Title { get; }

    public Label Hint { get; }

    /// <summary>Gives it a card of its own, where it takes the place of a whole page.</summary>
    public EmptyState OnCard() => this.Background(Palette.Card).AsCard();
}
