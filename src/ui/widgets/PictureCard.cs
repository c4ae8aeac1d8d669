namespace Zlt20.Ui.Widgets;

/// <summary>Something to buy or to choose: a picture across the top of a card, and a few lines under it.</summary>
public class PictureCard : PressableCard
{
    public PictureCard(float pictureHeight = 128)
    {
        Picture = new Image().Height(pictureHeight).Radius(Corners.Top(Shapes.CardRadius));
        Add(new Column { Picture, Body.Grow() });
    }

    /// <summary>Usually a <see cref="Spotlight"/> or a skyline. It can hold a pack, a crest or a chip.</summary>
    public Image Picture { get; }

    public Column Body { get; } = new Column(Space.S).Padding(Space.Row, Space.L);
}
