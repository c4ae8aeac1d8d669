namespace Zlt20.Ui.Widgets;

/// <summary>A chip whose colour tells how good a rating is, from red to green.</summary>
public sealed class StatsChip() : Chip("", ColorUtils.instance.DisabledGreyColor)
{
    public Widget ChipImage => this;

    public Label ChipText => Label;

    /// <param name="over100">Whether the rating runs to 100, in bands of 25, rather than to 80.</param>
    /// <returns>From 0 for red to 3 for green.</returns>
    public static int BandOf(double rating, bool over100 = true) =>
        (int)Math.Clamp(rating / (over100 ? 25 : 20), 0, 3);

    public static SKColor ColorOf(double rating, bool over100 = true) => BandOf(rating, over100) switch
    {
        3 => ColorUtils.instance.GreenChipColor,
        2 => ColorUtils.instance.YellowChipColor,
        1 => ColorUtils.instance.OrangeChipColor,
        _ => ColorUtils.instance.RedChipColor,
    };

    /// <inheritdoc cref="BandOf" path="/param"/>
    public void SetDetails(string text, double rating, bool over100) => SetTextAndColor(text, ColorOf(rating, over100));

    public void SetTextAndColor(string text, SKColor color) => (ChipText.Text, ChipImage.Background) = (text, color);

    public void Disable() => ChipImage.Background = ColorUtils.instance.DisabledGreyColor;
}
