namespace Zlt20.Ui.Widgets;

/// <summary>A white card on the page, filled from top to bottom.</summary>
public class Card : Column
{
    public Card(float gap = Space.L)
        : base(gap) =>
        this.Background(Palette.Card).AsCard().Padding(Space.Card);
}
