namespace Zlt20.Screens.Shop;

/// <summary>One day of the daily bonus's cycle. The last, which brings the legend, is always golden.</summary>
public sealed class DayCell : Column
{
    private readonly bool bringsLegend;
    private readonly Icon icon;
    private readonly Label reward;

    /// <param name="day">From 0.</param>
    public DayCell(int day)
        : base(Space.XS)
    {
        bringsLegend = day == PlayerProfile.DailyBonusCycleDays - 1;
        icon = new Icon(MaterialIconKind.Crown, 28, Palette.Star);
        reward = new Label(
            Texts.Get(bringsLegend ? "daily_bonus_legend" : "daily_bonus_points", Figures.Count(DailyBonus.PointsOf(day))),
            TextStyles.Body.Strong.In(Palette.GoldText));
        this.Padding(Space.XS, 10).Radius(12).Background(Palette.OwnRow).AlignItems(Align.Center);
        Add([new Label(Texts.Get("daily_bonus_day", day + 1), TextStyles.Caption), icon, reward]);
    }

    /// <param name="isNext">Whether this is the bonus that comes next.</param>
    public void SetClaimed(bool isClaimed, bool isNext)
    {
        this.Border(isNext ? Palette.Rail : SKColors.Transparent, 2);
        if (!bringsLegend)
        {
            (Background, icon.Kind, icon.Color, reward.Color) = isClaimed
                ? (Palette.Green.Wash(), MaterialIconKind.CheckCircle, Palette.Green, Palette.Green)
                : (Palette.Page, MaterialIconKind.Dumbbell, Palette.Disabled, Palette.Text);
        }
    }
}
