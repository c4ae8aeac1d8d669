namespace Zlt20.Ui.Widgets;

/// <summary>A few white lines on a skyline or another dark picture, under a gold caption.</summary>
public class BannerCard : Image
{
    public BannerCard(string caption = "")
    {
        this.Background(Palette.Rail).AsCard();
        Caption = new Label(caption, TextStyles.Caption.In(Palette.Gold));
        Content = new Row(Space.L) { new Column(2) { Caption, Title, Text }.Grow() }.Padding(Space.Card);
        Add([Overlay, Content]);
    }

    /// <summary>Lies between the picture and the text, for a tint.</summary>
    public Widget Overlay { get; } = new Stack().Radius(Shapes.CardRadius);

    /// <summary>Holds the texts. What is added sits at their right.</summary>
    public Row Content { get; }

    public Label Caption { get; }

    public Label Title { get; } = new Label(TextStyles.Subtitle.OnDark).Wrapped(2);

    public Label Text { get; } = new Label(TextStyles.Body.OnDark).Wrapped(3);
}
