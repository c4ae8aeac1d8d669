namespace Zlt20.Ui.Widgets;

/// <summary>A row of stars, lit from the left.</summary>
public sealed class StarRating : Row
{
    private readonly bool isOnDark;

    /// <param name="isOnDark">On a dark ground only the lit stars show.</param>
    public StarRating(float size = 20, int count = 5, bool isOnDark = false)
    {
        this.isOnDark = isOnDark;
        Stars = [.. Enumerable.Range(0, count).Select(_ => new Icon(MaterialIconKind.Star, size, default))];
        Add(Stars);
        Value = 0;
    }

    public IReadOnlyList<Icon> Stars { get; }

    public int Value
    {
        get;
        set
        {
            field = value;
            foreach (var (index, star) in Stars.Index())
            {
                star.Active = index < value || !isOnDark;
                star.Color = isOnDark ? Palette.Gold : index < value ? Palette.Star : Palette.Line;
            }
        }
    }
}
