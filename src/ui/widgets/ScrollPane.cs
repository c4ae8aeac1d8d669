namespace Zlt20.Ui.Widgets;

/// <summary>A column of cards that scrolls on its own beside another pane.</summary>
public sealed class ScrollPane : ScrollView
{
    // The pane clips, so it reaches past its place to leave room for the cards' shadows and the scrollbar.
    public ScrollPane(float gap = Space.Card)
        : base(gap) => this.Margin(-Space.M, -Space.S).Padding(Space.M, Space.S);
}
