namespace Zlt20.Ui.Theme;

/// <summary>Derives one colour from another. Every amount runs from 0 (unchanged) to 1.</summary>
public static class Shades
{
    /// <summary>Goes towards the night sky rather than black, which keeps shadows cool.</summary>
    public static SKColor Darker(this SKColor color, float amount) => color.Mix(Palette.Night, amount);

    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(SKColors.White, amount);

    /// <summary>The pale wash of a colour that sits behind an icon or a row of that colour.</summary>
    public static SKColor Wash(this SKColor color) => color.Lighter(0.9f);
}
