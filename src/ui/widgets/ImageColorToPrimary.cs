namespace Zlt20.Ui.Widgets;

/// <summary>An icon in the game's own colour, whatever the club's.</summary>
public sealed class ImageColorToPrimary(MaterialIconKind kind, float size)
    : Icon(kind, size, ColorUtils.instance.PrimaryColor);
