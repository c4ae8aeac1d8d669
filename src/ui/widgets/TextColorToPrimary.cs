namespace Zlt20.Ui.Widgets;

/// <summary>A label in the game's own colour, whatever the club's.</summary>
public sealed class TextColorToPrimary(string text, TextStyle style)
    : Label(text, style.In(ColorUtils.instance.PrimaryColor));
