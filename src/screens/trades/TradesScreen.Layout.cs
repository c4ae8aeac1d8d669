/*
 * Builds the trade builder's widgets and wires their clicks to the class's handlers. The two sides
 * flank the separator, above a feedback card that also holds the button which starts a deal. The
 * two popups are children of the scaffold and not of the page.
 */
namespace Zlt20.Screens.Trades;

public sealed partial class TradesScreen
{
    /// <summary>
    /// The sides are made here because a property initialiser cannot refer to the instance methods
    /// that they call back.
    /// </summary>
    public TradesScreen()
    {
        CoachSide = new TradeSide(getString("trade_add_own_player"), OnAddCoachTeamPlayerClick);
        SecondSide = new TradeSide(getString("trade_add_their_player"), OnAddSecondTeamPlayerClick);
    }

    private TradeSide CoachSide { get; }

    private TradeSide SecondSide { get; }

    private Icon Separator { get; } = new(MaterialIconKind.SwapHorizontalBold, 36, Palette.Text);

    private TradeFeedback Feedback { get; } = new();

    private Button ValidateTradeButton { get; } = Buttons.Main(getString("trade_validate"), MaterialIconKind.Handshake);

    private TeamPickerPopup TeamPickerDialog { get; } = new();

    private PendingDealPopup LoadingLayout { get; } = new();

    protected override Widget BuildLayout()
    {
        LoadingLayout.UndoButton.OnClick(OnUndoClick);
        // Content's additions sit at the right of the card, so the button follows the verdict that
        // decides whether it is active.
        Feedback.Content.Add(ValidateTradeButton.OnClick(OnValidateClick));
        var toolbar = new Toolbar(getString("trade_builder_title"));
        toolbar.Actions.Add(
            Buttons.Glass(getString("trade_change_team"), MaterialIconKind.Phone).OnClick(OpenTeamPicker));
        var sides = new Row(Space.S) { CoachSide.Grow(), Separator, SecondSide.Grow() }
            .AlignItems(Align.Stretch)
            .MaxHeight(Space.PanesHeight);
        return new Scaffold(toolbar, new Page { sides.Grow(), Feedback })
        {
            TeamPickerDialog,
            LoadingLayout,
        };
    }

    /// <summary>
    /// Each side redraws its banner with the jersey size that suits the new width.
    /// </summary>
    protected override void OnCompactChanged(bool compact)
    {
        CoachSide.Fit(compact);
        SecondSide.Fit(compact);
    }
}
