namespace Zlt20.Ui.Widgets;

/// <summary>
/// A card whose rows run from edge to edge: a <see cref="TableHeader"/> and a <see cref="ListView"/>, say.
/// </summary>
public class ListCard : Card
{
    public ListCard()
        : base(gap: 0) => this.Padding(0).Clipped();
}
