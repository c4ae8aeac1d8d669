/*
 * Builds the daily bonus popup: a banner, the grid of days, a line with the legend and the
 * countdown, and the footer buttons. The banner stacks two pictures, the reward just given over
 * the upcoming one. The controls are created here without live data, which ShowClub, ShowReward
 * and UpdateUi fill in once the popup is opened.
 */
namespace Zlt20.Screens.Shop;

public sealed partial class DailyBonusView
{
    /// <summary>
    /// The cycle's ten days fill two rows of five.
    /// </summary>
    private const int DaysInARow = 5;

    private static readonly TextStyle CaptionStyle = TextStyles.Caption.In(Palette.Gold);

    public DailyBonusView()
        : base(GetString("daily_bonus_title"), width: 640)
    {
        // The bonus layout comes second in the stack, so it covers the upcoming reward until a
        // click fades it out.
        Body.Add(
        [
            new Stack { BuildUpcoming(), BuildBonusLayout() }.Height(112),
            new Grid(DaysInARow, Space.S) { DayCells },
            new Row(Space.S)
            {
                new Icon(MaterialIconKind.Crown, 20, Palette.Star),
                LegendaryPlayerLabel.Grow(),
                new Icon(MaterialIconKind.TimerOutline, 20, Palette.SecondaryText),
                NextBonusLabel,
            },
        ]);
        Footer.Add(AdsButton.OnClick(OnWatchAdClick));
        Footer.Add(Buttons.Main(GetString("daily_bonus_done")).Grow().OnClick(Dismiss));
        Add(Confetti);
    }

    private Image UpcomingPicture { get; } = new();

    private Label UpcomingLabel { get; } = new(TextStyles.Title.OnDark);

    private Pressable BonusLayout { get; } = new();

    private Image BonusPicture { get; } = new();

    private Icon BonusIcon { get; } = new(MaterialIconKind.Dumbbell, 56, Palette.Gold);

    private Label BonusCaption { get; } = new(CaptionStyle);

    private Label BonusRewardLabel { get; } = new(TextStyles.Title.OnDark);

    /// <summary>
    /// A cell's place in this list is its day, counted from 0; UpdateUi relies on that to mark
    /// claimed days.
    /// </summary>
    private List<DayCell> DayCells { get; } =
        [.. Enumerable.Range(0, PlayerProfile.DailyBonusCycleDays).Select(day => new DayCell(day))];

    private Label LegendaryPlayerLabel { get; } = new(TextStyles.Body.Strong);

    private Label NextBonusLabel { get; } = new(TextStyles.Figure.Secondary);

    private Button AdsButton { get; } =
        Buttons.Quiet(GetString("daily_bonus_ad", Figures.Count(DailyBonus.VideoPoints)), MaterialIconKind.PlayCircle);

    private Particles Confetti { get; } = Effects.Confetti();

    private Image BuildUpcoming() => UpcomingPicture.Radius(Shapes.CardRadius).With(picture => picture.Add(
        new Column(2) { new TranslatableText("daily_bonus_upcoming", CaptionStyle), UpcomingLabel }
            .Margin(Space.Card, 0).AlignY(Align.Center)));

    private Pressable BuildBonusLayout()
    {
        BonusPicture.Radius(Shapes.CardRadius)
            .Add(new Row(Space.L) { BonusIcon, new Column(2) { BonusCaption, BonusRewardLabel } }.Centered());
        BonusLayout.Add(BonusPicture);
        return BonusLayout.Radius(Shapes.CardRadius).OnClick(OnBonusLayoutClick);
    }

    /// <summary>
    /// Runs at each opening, before the popup is shown, because neither picture has a sprite until
    /// then.
    /// </summary>
    private void ShowClub(BasketballTeam club) =>
        (UpcomingPicture.Sprite, BonusPicture.Sprite) = (club.Skyline, new Spotlight(club.ClubColor));
}
