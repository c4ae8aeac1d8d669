namespace Zlt20.Ui.Widgets;

/// <summary>A card's heading. What is added to it sits at the right.</summary>
public sealed class CardHeader : Row
{
    public CardHeader(string title)
        : this(new Label(title, TextStyles.Heading))
    {
    }

    public CardHeader(Label title)
        : base(Space.S) => Add(title.Grow());
}
