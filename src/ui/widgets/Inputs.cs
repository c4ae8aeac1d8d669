/*
 * Text fields and dropdowns are built on one shared FieldStyle, so a change to it reaches both,
 * while the switch takes its own three colours.
 */
namespace Zlt20.Ui.Widgets;

/// <summary>The toolkit's form controls in the game's look.</summary>
public static class Inputs
{
    /// <summary>
    /// Applies only where a caller of Text gives no maxLength; longer input needs its own.
    /// </summary>
    private const int LongestName = 24;

    private static readonly FieldStyle Field =
        new(TextStyles.Body, Palette.Card, Palette.Outline, Palette.Rail, Palette.SecondaryText)
        {
            ListShadow = Shapes.FloatingShadow,
        };

    public static TextField Text(string placeholder = "", int maxLength = LongestName) =>
        new(Field) { Placeholder = placeholder, MaxLength = maxLength };

    public static Dropdown Dropdown(params IReadOnlyList<string> options) => new(Field) { Options = options };

    public static Toggle Switch() => new(new ToggleStyle(Palette.Green, Palette.Outline, Palette.Card));
}
