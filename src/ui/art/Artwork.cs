namespace Zlt20.Ui.Art;

/// <summary>
/// A picture drawn by code from its few values. It can stand wherever a <see cref="Sprite"/> is wanted.
/// </summary>
public abstract record Artwork
{
    // A record's text spells out its type and values, which is just what tells two pictures apart.
    public static implicit operator Sprite(Artwork art) =>
        new(art.ToString(), (canvas, size) => art.Draw(canvas, SKRect.Create(size)));

    public abstract void Draw(SKCanvas canvas, SKRect area);
}
