/*
 * Draws popularity on a bar from 0 to 200 and works out the contract bonus that it brings. The
 * constructor builds the layout once, and Show writes a team's figures into it. The crest is moved
 * by two spacers that share the free width in proportion to popularity. The bar stops at 200, but
 * the bonus is reckoned from the full popularity and can go on growing.
 */
namespace Zlt20.Screens.Clubhouse;

/// <summary>The club's popularity as its crest's way along a bar, and what it is worth in contract talks.</summary>
public sealed class FansCard : TolvaneComponent
{
    private const int PLATINIUM_LEVEL_FANS = 200;
    /// <summary>
    /// Levels begin at 0, 66, 132 and 198, so level 3 falls just short of the bar's end at 200.
    /// </summary>
    private const int FansPerLevel = 66;
    private const int BonusPerLevel = 5;
    /// <summary>
    /// Reached at level 6, a popularity of 396, well past the end of the bar.
    /// </summary>
    private const int GreatestBonus = 30;
    private const float UnreachedAlpha = 0.5f;

    // The marker stands between these two, which share the bar's length.
    private readonly Spacer covered = new();
    private readonly Spacer remaining = new();

    public FansCard() => Add(new Card(Space.M)
    {
        new CardHeader(GetString("fans_title")) { CurrentBonusLabel },
        new Row(Space.L)
        {
            FansLabel,
            new TranslatableText("fans_hint", TextStyles.Body.Secondary).Wrapped().Grow(),
        },
        new Column(Space.S)
        {
            new Row { covered, FansTeamIcon, remaining },
            PopularityProgressBar.Margin(Space.XL, 0),

            // The levels run from one end of the bar to the other, as the crest does.
            new Row { PopularityLevelLabels }.Justify(Align.Stretch).Margin(Space.XL, 0),
        },
    }.Justify(Align.Stretch));

    private Label FansLabel { get; } = new(TextStyles.Score);

    private Chip CurrentBonusLabel { get; } = Chip.Soft("", Palette.Green, MaterialIconKind.FileSign);

    private Meter PopularityProgressBar { get; } = new(height: 12);

    /// <summary>
    /// Twice Space.XL wide to match the XL margins of the bar: at either extreme the crest's centre
    /// lies exactly above the bar's end.
    /// </summary>
    private Image FansTeamIcon { get; } = new Image().Size(2 * Space.XL);

    private IReadOnlyList<Label> PopularityLevelLabels { get; } =
        [.. GetStringArray("fans_levels").Select(level => new Label(level, TextStyles.Caption.In(Palette.Text)))];

    /// <summary>
    /// Swaps the text style only, so it can be called before or after Show.
    /// </summary>
    public void Fit(bool compact) => FansLabel.Style = compact ? TextStyles.Display : TextStyles.Score;

    /// <summary>
    /// For a popularity of 50 the spacers get 50 and 150, and the crest stands a quarter of the way
    /// along. At 250 they get 200 and 0, which keeps it at the right end.
    /// </summary>
    public void Show(SportsTeam team)
    {
        var onBar = Math.Clamp(team.popularity, 0, PLATINIUM_LEVEL_FANS);
        // Uses the popularity itself and not onBar, which would cap the bonus at level 3. For 132
        // it is 2 levels times 5, so 10.
        var bonus = Math.Clamp(team.popularity / FansPerLevel * BonusPerLevel, 0, GreatestBonus);
        FansLabel.Text = GetString("fans_number", team.popularity);
        CurrentBonusLabel.Label.Text = GetString("fans_current_bonus", bonus);
        PopularityProgressBar.SetValue(onBar, 0, PLATINIUM_LEVEL_FANS);
        (covered.Grow, remaining.Grow) = (onBar, PLATINIUM_LEVEL_FANS - onBar);
        FansTeamIcon.Sprite = team.Crest;
        foreach (var (level, label) in PopularityLevelLabels.Index())
        {
            // A level is lit once popularity equals its threshold. At 100, levels 0 and 1 are lit,
            // while 2 and 3, at 132 and 198, are dimmed.
            label.Alpha = level * FansPerLevel > team.popularity ? UnreachedAlpha : 1;
        }
    }
}
