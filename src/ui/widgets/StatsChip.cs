namespace Zlt20.Ui.Widgets;

/// <summary>A chip whose colour tells how good a rating is, from red to green.</summary>
public sealed class StatsChip() : Chip("", ColorUtils.instance.DisabledGreyColor)
{
    public Widget ChipImage => this;

    public Label ChipText => Label;

    /// <param name="over100">Whether the rating runs to 100, in bands of 25, rather than to 80.</param>
    public static SKColor ColorOf(double rating, bool over100 = true) => Math.Floor(rating / (over100 ? 25 : 20)) switch
    {
        >= 3 => ColorUtils.instance.GreenChipColor,
        2 => ColorUtils.instance.YellowChipColor,
        1 => ColorUtils.instance.OrangeChipColor,
        _ => ColorUtils.instance.RedChipColor,
    };

    /// <inheritdoc cref="ColorOf"/>
    public void SetDetails(string text, double rating, bool over100) => SetTextAndColor(text, ColorOf(rating, over100));

    public void SetTextAndColor(string text, SKColor color) => (ChipText.Text, ChipImage.Background) = (text, color);

    public void Disable() => ChipImage.Background = ColorUtils.instance.DisabledGreyColor;
}
