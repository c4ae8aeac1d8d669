/*
 * Lays out the stadium's report in two panes: attendance above money on the left, rankings above
 * the extension on the right. The tiles, meters and labels are properties, so the screen can set
 * new values without building the layout again, while each card is put together by a method of its
 * own. BuildLayout also connects the price sheet and hands the budget button to the toolbar. On a
 * compact window the price levels give way, and the sheet still offers them.
 */
namespace Zlt20.Screens.Stadiums;

public sealed partial class StadiumReportScreen
{
    private Toolbar Header { get; } = new(getString("stadium_report_title"));

    private StatTile AttendanceLastGame { get; } = StatTile.Large("");

    private StatTile AttendanceAverage { get; } = StatTile.Large("");

    private StatTile AttendanceSeasonTicketHolders { get; } = StatTile.Large("");

    private Meter SeatsMeter { get; } = new();

    private Label SeatsLabel { get; } = new(TextStyles.Small);

    private StatTile MoneyEarned { get; } = StatTile.Large("");

    private Notice MoneyOpinion { get; } = new(icon: MaterialIconKind.AccountVoice);

    /// <summary>
    /// Hidden and shown by OnCompactChanged; the rest of the money card stays in place.
    /// </summary>
    private Grid Prices { get; } = new(2, Space.M);

    private StatTile RankingsAttendanceLabel { get; } = StatTile.Medium("");

    private StatTile RankingsFoodLabel { get; } = StatTile.Medium("");

    private StatTile RankingsTicketHolderLabel { get; } = StatTile.Medium("");

    private StatTile RankingsShoppingLabel { get; } = StatTile.Medium("");

    private Image Picture { get; } = new();

    private Column StadiumExtensionCard { get; } = new Column(Space.M).Padding(Space.Card, Space.Row);

    /// <summary>
    /// This title, the label and the meter below use variants for a dark ground, because
    /// BuildExtensionCard paints the card in Palette.Night. A lighter background there would need
    /// other styles here.
    /// </summary>
    private Label ExtensionTitle { get; } = new(TextStyles.Heading.OnDark);

    private Label StadiumExtensionLabel { get; } = new Label(TextStyles.Body.In(Palette.SecondaryOnDark)).Wrapped();

    private Meter SavingsMeter { get; } = Meter.OnDark();

    private Button StadiumExtensionBuildButton { get; } =
        Buttons.Gold(getString("stadium_extension_build"), MaterialIconKind.Crane);

    private StadiumPricesSheet StadiumPricesSheet { get; } = new();

    protected override Widget BuildLayout()
    {
        // The sheet owns its button, but the screen does the work when it is pressed, so the
        // handler is attached from here. This method adds to widgets that the screen keeps, so a
        // second call would add to them again.
        StadiumPricesSheet.ValidateButton.OnClick(OnValidatePricesClick);
        Header.Actions.Add(MoneyCellLabel);
        return new Scaffold(
            Header,
            new Page
            {
                new Panes
                {
                    // The lower card of each pane grows into the height that the upper one leaves.
                    new Column(Space.Card) { BuildAttendanceCard(), BuildMoneyCard().Grow() }.Grow(),
                    new Column(Space.Card) { BuildRankingsCard(), BuildExtensionCard().Grow() }.Grow(),
                }.Grow(),
            })
        {
            StadiumPricesSheet,
        };
    }

    // A low window has no room for the price levels, which the sheet shows as well.
    protected override void OnCompactChanged(bool compact) => Prices.Active = !compact;

    /// <summary>
    /// The level's numeric value is the index into the translated list, so the enum and the texts
    /// must keep the same order: value 1 takes the second text, and a value past the end of the
    /// list throws.
    /// </summary>
    private static Row BuildPriceTag(string nameKey, MaterialIconKind icon, PriceRange level) => new Row(Space.M)
    {
        new Icon(icon, 28, Palette.Rail),
        StatTile.Small(getString(nameKey), GetStringArray("stadium_price_levels")[(int)level]),
    }.Grow().Padding(Space.L, Space.S).Radius(Shapes.ControlRadius).Background(Palette.Page);

    /// <summary>
    /// Three tiles share one row, with the meter for the seats and its caption close together below
    /// them.
    /// </summary>
    private Card BuildAttendanceCard() => new(Space.M)
    {
        new CardHeader(getString("stadium_attendance")),
        new Grid(3, Space.M) { AttendanceLastGame, AttendanceAverage, AttendanceSeasonTicketHolders },
        new Column(Space.S) { SeatsMeter, SeatsLabel },
    };

    /// <summary>
    /// The price levels take the spare height between the earnings and the opinion. When they are
    /// hidden, those two remain under the header.
    /// </summary>
    private Card BuildMoneyCard() => new Card(Space.M)
    {
        new CardHeader(getString("stadium_money"))
        {
            Buttons.Main(getString("stadium_set_prices"), MaterialIconKind.Tag).Small().OnClick(OnEditPricesClick),
        },
        MoneyEarned,
        Prices.Grow(),
        MoneyOpinion,
    }.Justify(Align.Stretch);

    private Card BuildRankingsCard() => new(Space.M)
    {
        new CardHeader(getString("stadium_rankings")),
        new Row(Space.M)
        {
            RankingsAttendanceLabel,
            RankingsFoodLabel,
            RankingsShoppingLabel,
            RankingsTicketHolderLabel,
        }.Justify(Align.Stretch),
    };

    /// <summary>
    /// The picture takes the height that the text, meter and button leave. With fills the column
    /// held in StadiumExtensionCard and passes that same column on as the child, so the property
    /// still refers to what is on the screen.
    /// </summary>
    private Column BuildExtensionCard() => new Column
    {
        Picture.Grow(),
        StadiumExtensionCard.With(card => card.Add(
        [
            new Column(Space.XS) { ExtensionTitle, StadiumExtensionLabel },
            SavingsMeter,
            StadiumExtensionBuildButton.OnClick(OnExtensionBuildClick),
        ])),
    }.Background(Palette.Night).AsCard().Clipped();
}
