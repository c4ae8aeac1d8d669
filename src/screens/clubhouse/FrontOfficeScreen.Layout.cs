/*
 * Builds the front office: a budget card over two panes, for coaching and for fans, along with the
 * sheets that edit them. BuildLayout also connects each sheet's Changed event to the redraw it
 * calls for, so a saved edit shows without leaving the screen. The values themselves are written
 * by the other half of the class. In the compact form, texts are dropped and the fans card uses
 * another style.
 */
namespace Zlt20.Screens.Clubhouse;

public sealed partial class FrontOfficeScreen
{
    private const float PanesHeight = 420;

    private const float WatchedCrestSize = 32;

    /// <summary>
    /// The caption is fixed, while the title below it changes with the club's name, so UpdateUi
    /// sets that.
    /// </summary>
    private ClubHeader Header { get; } = new() { Caption = getString("front_office") };

    private StatTile TotalBudgetLabel { get; } = StatTile.Large("");

    private StatTile TotalUsedBudgetLabel { get; } = StatTile.Large("");

    private StatTile BudgetForExtensionsLabel { get; } = StatTile.Large("");

    private StatTile BudgetForFreeAgentsLabel { get; } = StatTile.Large("");

    private Meter PayrollMeter { get; } = new(height: 12);

    private Label PayrollLabel { get; } = new(TextStyles.Small);

    /// <summary>
    /// Shown only while a pick is known and the draft lies ahead, as UpdateUi decides.
    /// </summary>
    private Chip NextDraftPickLabel { get; } = Chip.Soft("", Palette.Cold, MaterialIconKind.School);

    private Label CoachingStyleCoachName { get; } = new(TextStyles.Subtitle);

    private StrategyCell MainOffenseStrategy { get; } = new();

    private StrategyCell MainDefenseStrategy { get; } = new();

    private FansCard FansCard { get; } = new();

    private EditTeamSheet EditTeamSheet { get; } = new();

    private EditCoachesSheet EditCoachesSheet { get; } = new();

    private CoachingStyleSheet CoachingStyleSheet { get; } = new();

    /// <summary>
    /// One popup serves each opening, and its rows are passed in by OnDisplayWatchListClick.
    /// </summary>
    private GenericStringPickerPopup WatchListPopup { get; } = new(width: 560);

    protected override Widget BuildLayout()
    {
        // Club and staff edits can change the header and several cards, so both ask for a full
        // redraw. A new coaching style touches the strategy cells only and gets the smaller one.
        // The handlers are added here because the layout is built once, and adding them on each
        // visit would repeat the redraws.
        EditTeamSheet.Changed += UpdateUi;
        EditCoachesSheet.Changed += UpdateUi;
        CoachingStyleSheet.Changed += OnEditCoachingStyleValidateClick;
        Header.Actions.Add(
        [
            Buttons.Glass(getString("watch_list"), MaterialIconKind.Binoculars).OnClick(OnDisplayWatchListClick),
            Buttons.Glass(getString("front_office_edit_staff"), MaterialIconKind.AccountTie)
                .OnClick(EditCoachesSheet.Show),
            Buttons.Glass(getString("front_office_edit_club"), MaterialIconKind.Pencil).OnClick(EditTeamSheet.Show),
        ]);
        // Both panes grow with the window but stop at PanesHeight.
        var panes = new Panes { BuildCoachingCard().Grow(), FansCard.Grow() }.Grow().MaxHeight(PanesHeight);
        return new Scaffold(Header, new ScrollPage { BuildBudgetCard(), panes })
        {
            // The logo picker and the strategy picker belong to their sheets, yet are added beside
            // them as children of the scaffold, so each needs its own entry here.
            EditTeamSheet,
            EditTeamSheet.TeamLogoPicker,
            EditCoachesSheet,
            CoachingStyleSheet,
            CoachingStyleSheet.StrategyPicker,
            WatchListPopup,
        };
    }

    /// <summary>
    /// Hides the payroll sentence and both strategy descriptions when space is short. The meter and
    /// the strategy titles still carry the essentials.
    /// </summary>
    protected override void OnCompactChanged(bool compact)
    {
        PayrollLabel.Active = !compact;
        MainOffenseStrategy.StrategyDescription.Active = MainDefenseStrategy.StrategyDescription.Active = !compact;
        FansCard.Fit(compact);
    }

    /// <summary>
    /// The tiles are created without text and stay so until UpdateBudgetUi fills them.
    /// </summary>
    private Card BuildBudgetCard() => new(Space.M)
    {
        new CardHeader(getString("front_office_budget")) { NextDraftPickLabel },
        new Grid(4, Space.L)
        {
            TotalBudgetLabel,
            TotalUsedBudgetLabel,
            BudgetForFreeAgentsLabel,
            BudgetForExtensionsLabel,
        },
        new Column(Space.S) { PayrollMeter, PayrollLabel },
    };

    /// <summary>
    /// The edit button and both strategy cells open the same sheet through
    /// OnEditCoachingStyleClick, so the check for a running game holds for all three.
    /// </summary>
    private Card BuildCoachingCard() => new(Space.M)
    {
        new CardHeader(getString("coaching_style"))
        {
            Buttons.Main(getString("coaching_style_edit"), MaterialIconKind.Strategy)
                .Small().OnClick(OnEditCoachingStyleClick),
        },
        new Row(Space.M)
        {
            new IconTile(MaterialIconKind.Whistle, Palette.Rail, 48).Radius(Corners.Round),
            new TwoLines(CoachingStyleCoachName, new TranslatableText("coaching_head_coach", TextStyles.Small)),
        },
        BuildStrategy(MainOffenseStrategy),
        BuildStrategy(MainDefenseStrategy),
    };

    /// <summary>
    /// Applied to both cells alike, so offense and defense cannot drift apart in looks or in what a
    /// click does.
    /// </summary>
    private StrategyCell BuildStrategy(StrategyCell cell) =>
        cell.Grow().Padding(Space.M, 0).Background(Palette.Page).OnClick(OnEditCoachingStyleClick);
}
