namespace Zlt20.Ui.Theme;

/// <summary>The sizes, corners and shadows that widgets share, in points.</summary>
public static class Shapes
{
    public const float CardRadius = 16;
    public const float ControlRadius = 10;
    public const float ControlHeight = 44;
    public const float RowHeight = 54;
    public const float DenseRowHeight = 42;

    public static readonly Shadow CardShadow = new(Palette.Text.Faded(0.11f), Blur: 5, Drop: 1.5f);
    public static readonly Shadow FloatingShadow = new(Palette.Night.Faded(0.24f), Blur: 16, Drop: 5);

    /// <summary>The look of what the stage draws itself: the focus ring, scrollbars and tooltips.</summary>
    public static readonly StageStyle Stage = new()
    {
        Background = Palette.Page,
        FocusRing = Palette.Rail,
        Highlight = Palette.Rail,
        Scrollbar = Palette.SecondaryText.Faded(0.4f),
        TooltipBackground = Palette.Text,
    };

    /// <summary>Gives a picture or a panel the corners and the shadow of a card.</summary>
    public static T AsCard<T>(this T widget)
        where T : Widget => widget.Radius(CardRadius).Shadow(CardShadow);
}
