/*
 * Builds the widget tree of the stadium report: attendance and money in one column, rankings and
 * the extension in the other, with the price sheet on the scaffold. The tiles, labels and meters
 * start empty and are filled by the update methods. BuildLayout attaches the handlers and adds
 * children to widgets held in properties, so it has to run once per screen.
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
    /// Starts with the 2 columns of the wide layout; OnCompactChanged changes the number.
    /// </summary>
    private Grid Prices { get; } = new(2, Space.S);

    /// <summary>
    /// Each tag carries a function that reads its own price, which lets UpdateMoneyUi refresh them
    /// all in one loop. The title keys match those of the cells in StadiumPricesSheet.
    /// </summary>
    private IReadOnlyList<PriceTag> PriceTags { get; } =
    [
        new("stadium_price_tickets", MaterialIconKind.Ticket, shown => shown.TicketPrice),
        new("stadium_price_food", MaterialIconKind.Food, shown => shown.FoodPrice),
        new("stadium_price_shopping", MaterialIconKind.Shopping, shown => shown.MemorabiliaPrice),
        new("stadium_price_parking", MaterialIconKind.Parking, shown => shown.ParkingPrice),
    ];

    private StatTile RankingsAttendanceLabel { get; } = StatTile.Medium("");

    private StatTile RankingsFoodLabel { get; } = StatTile.Medium("");

    private StatTile RankingsTicketHolderLabel { get; } = StatTile.Medium("");

    private StatTile RankingsShoppingLabel { get; } = StatTile.Medium("");

    private Image Picture { get; } = new();

    /// <summary>
    /// Only the text, meter and button are in this column. UpdateExtensionUi can therefore hide it
    /// at the largest size and leave the picture standing.
    /// </summary>
    private Column StadiumExtensionCard { get; } = new Column(Space.M).Padding(Space.Card, Space.Row);

    private Label ExtensionTitle { get; } = new(TextStyles.Heading.OnDark);

    private Label StadiumExtensionLabel { get; } = new Label(TextStyles.Body.In(Palette.SecondaryOnDark)).Wrapped();

    private Meter SavingsMeter { get; } = Meter.OnDark();

    private Button StadiumExtensionBuildButton { get; } =
        Buttons.Gold(getString("stadium_extension_build"), MaterialIconKind.Crane);

    private StadiumPricesSheet StadiumPricesSheet { get; } = new();

    protected override Widget BuildLayout()
    {
        // The sheet has no handler of its own for this button, so without this line saving would
        // do nothing.
        StadiumPricesSheet.ValidateButton.OnClick(OnValidatePricesClick);
        Header.Actions.Add(MoneyCellLabel);
        // A click on any tag opens the sheet with all four prices, just as the button in the
        // card's header does.
        Prices.Add(PriceTags.Select(tag => tag.Grow().OnClick(OnEditPricesClick)));
        return new Scaffold(
            Header,
            new Page
            {
                new Panes
                {
                    new Column(Space.Card) { BuildAttendanceCard(), BuildMoneyCard().Grow() }.Grow(),
                    new Column(Space.Card) { BuildRankingsCard(), BuildExtensionCard().Grow() }.Grow(),
                }.Grow().MaxHeight(Space.PanesHeight),
            })
        {
            StadiumPricesSheet,
        };
    }

    /// <summary>
    /// The four tags form one row in a compact window and two rows of two in a wide one. Taking the
    /// count from PriceTags keeps them in one row if a price is added.
    /// </summary>
    protected override void OnCompactChanged(bool compact)
    {
        Prices.Columns = compact ? PriceTags.Count : 2;
        foreach (var tag in PriceTags)
        {
            tag.Fit(compact);
        }
    }

    private Card BuildAttendanceCard() => new(Space.M)
    {
        new CardHeader(getString("stadium_attendance")),
        new Grid(3, Space.M) { AttendanceLastGame, AttendanceAverage, AttendanceSeasonTicketHolders },
        new Column(Space.S) { SeatsMeter, SeatsLabel },
    };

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
    /// The picture takes the room left over by the card under it, and all of it when that card is
    /// hidden. The night background suits the on-dark styles of the labels and the meter.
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
