namespace Zlt20.Ui.Theme;

/// <summary>
/// The colours that stand for something in the rules: rating bands, multiplayer leagues and the like.
/// </summary>
public sealed class ColorUtils
{
    private ColorUtils()
    {
    }

    public static ColorUtils instance { get; } = new();

    public SKColor PrimaryColor { get; } = Palette.Primary;

    public SKColor TextColor { get; } = Palette.Text;

    public SKColor GreenChipColor { get; } = Palette.Green;

    public SKColor YellowChipColor { get; } = Palette.Yellow;

    public SKColor OrangeChipColor { get; } = Palette.Orange;

    public SKColor RedChipColor { get; } = Palette.Red;

    public SKColor LeaguePlatiniumColor { get; } = Palette.Teal;

    public SKColor LeagueGoldColor { get; } = Palette.Yellow;

    public SKColor LeagueEliteColor { get; } = Palette.Violet;

    public SKColor LeagueMediumColor { get; } = Palette.Cold;

    public SKColor LeagueRookieColor { get; } = Palette.Green;

    public SKColor DisabledGreyColor { get; } = Palette.Disabled;

    public SKColor GizmoGridColor { get; } = new(0xFF8A8A8A);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA". Any other text gives transparent black.</summary>
    public static SKColor ParseColor(string? colorHex)
    {
        // HTML puts the alpha last, where Skia expects it first.
        var alphaFirst = colorHex switch
        {
            ['#', _, _, _] or ['#', _, _, _, _, _, _] => colorHex,
            ['#', .. { Length: 3 } color, var alpha] => $"#{alpha}{color}",
            ['#', .. { Length: 6 } color, var high, var low] => $"#{high}{low}{color}",
            _ => "",
        };
        return SKColor.TryParse(alphaFirst, out var parsed) ? parsed : default;
    }
}
