/*
 * Builds the widget tree of the stadium's main screen: arena and shops in one row, last game and
 * events in the next, with the rename dialog on the scaffold. The widgets live in properties so
 * that the update methods can refill them without building the tree again. BuildLayout also does
 * the wiring, subscribing to the dialog and attaching click handlers, and so has to run once per
 * screen.
 */
namespace Zlt20.Screens.Stadiums;

public sealed partial class StadiumMainScreen
{
    private SkylineHeader Header { get; } = new(slim: true);

    /// <summary>
    /// The header owns this label; setting its text changes the header's title.
    /// </summary>
    private Label StadiumName => Header.Title;

    private Image Picture { get; } = new();

    private Image TeamHeaderLogo { get; } = new Image().Size(52);

    private StarRating LevelStars { get; } = new(isOnDark: true);

    private TwoLines Standing { get; } =
        new(new Label(TextStyles.Heading.OnDark), new Label(TextStyles.Small.In(Palette.SecondaryOnDark)));

    /// <summary>
    /// Grouped in one column so that UpdateHeaderUi can hide the meter and its label together when
    /// no extension can be built.
    /// </summary>
    private Column Savings { get; } = new(6);

    private Meter SavingsMeter { get; } = Meter.OnDark();

    private Label SavingsLabel { get; } = new(TextStyles.Small.In(Palette.SecondaryOnDark));

    private Label LastGameResult { get; } = new(TextStyles.Body.Strong);

    private Label AttendanceLabel { get; } = new Label(TextStyles.Body.Secondary).Wrapped(2);

    private Label LastGameMoneyLabel { get; } = new Label(TextStyles.Body.Secondary).Wrapped(2);

    private Label ShopSubtitle { get; } = new(TextStyles.Small);

    private Label ShopHint { get; } = new Label(TextStyles.Body.Secondary).Wrapped(2);

    private Concourse Concourse { get; } = new();

    private Image EventPoster { get; } = new Image().Size(64).Radius(Shapes.ControlRadius);

    private Label EventsHint { get; } = new Label(TextStyles.Body.Secondary).Wrapped(3);

    /// <summary>
    /// Property initializers cannot refer to instance methods, so the click handler is attached
    /// later, in BuildEventsCard.
    /// </summary>
    private Button AddEventButton { get; } = Buttons.Quiet(getString("stadium_new_event"), MaterialIconKind.Ticket);

    private StadiumRenameDialog StadiumRenameDialog { get; } = new();

    protected override Widget BuildLayout()
    {
        // A rename made in the dialog redraws the whole screen, since the name also appears in the
        // header and the shop hint. A second subscription would redraw it twice.
        StadiumRenameDialog.Changed += UpdateUi;
        Header.Actions.Add(
        [
            MoneyCellLabel.OnClick(OnReportClick),
            Buttons.GlassIcon(MaterialIconKind.Pencil, getString("stadium_rename")).OnClick(OnRenameClick),
        ]);
        // Both rows grow 5 to 4, which keeps their columns in line; change the two rows together.
        return new Scaffold(
            Header,
            new Page
            {
                new Panes { BuildArenaCard().Grow(5), BuildShopsCard().Grow(4) }.Grow(),
                new Panes { BuildLastGameCard().Grow(5), BuildEventsCard().Grow(4) },
            })
        {
            StadiumRenameDialog,
        };
    }

    protected override void OnCompactChanged(bool compact) => Concourse.Fit(compact);

    /// <summary>
    /// The stars and the crest are added to the picture as children, at its top corners. Picture
    /// and Savings get their children here, so another call would add the same widgets again.
    /// </summary>
    private Widget BuildArenaCard() => new Column
    {
        Picture.Grow().Radius(Corners.Top(Shapes.CardRadius)).With(picture => picture.Add(
        [
            LevelStars.Aligned(Align.Start, Align.Start).Margin(Space.Row),
            TeamHeaderLogo.Aligned(Align.End, Align.Start).Margin(Space.L),
        ])),
        new Row(Space.L) { Standing, Savings.With(savings => savings.Add([SavingsLabel, SavingsMeter])) }
            .Padding(Space.Card, Space.M),
    }.Background(Palette.Night).AsCard();

    private Card BuildShopsCard() => new(Space.M)
    {
        new CardHeader(getString("stadium_concourse")) { ShopSubtitle },
        ShopHint,
        Concourse.Grow(),
        new Row(Space.M)
        {
            Buttons.Main(getString("stadium_new_shop"), MaterialIconKind.Storefront).Grow().OnClick(OnAddShopClick),
            Buttons.Quiet(getString("stadium_new_decoration"), MaterialIconKind.Fountain).OnClick(OnAddDecorationClick),
        },
    };

    /// <summary>
    /// The result and money labels share a plain column with the attendance line, which is the one
    /// that stays when UpdateAttendanceUi hides the other two.
    /// </summary>
    private Card BuildLastGameCard() => new(Space.S)
    {
        new CardHeader(getString("stadium_last_game"))
        {
            Buttons.Quiet(getString("stadium_report"), MaterialIconKind.ChartBar).Small().OnClick(OnReportClick),
        },
        new Column { LastGameResult, AttendanceLabel, LastGameMoneyLabel },
    };

    /// <summary>
    /// The button sits in the card's header, and UpdateEventsUi disables and fades it while an
    /// event is coming up.
    /// </summary>
    private Card BuildEventsCard() => new(Space.S)
    {
        new CardHeader(getString("stadium_events")) { AddEventButton.Small().OnClick(OnAddEventClick) },
        new Row(Space.L) { EventPoster, EventsHint.Grow() },
    };
}
