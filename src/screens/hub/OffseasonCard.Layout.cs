/*
 * Lays out the offseason card: the club's crest on a picture at the left, and the week, three
 * figures and the buttons at the right. The constructor calls BuildLayout once; UpdateUi then
 * writes into the widgets held as properties here.
 */
namespace Zlt20.Screens.Hub;

public sealed partial class OffseasonCard
{
    private Label OffseasonTitle { get; } = new(TextStyles.Title);

    private Label OffseasonText { get; } = new Label(TextStyles.Reading.Secondary).Wrapped();

    /// <summary>
    /// Hidden, like the button for spring training, until UpdateUi finds that the free agency day
    /// has come.
    /// </summary>
    private Button FreeAgentsButton { get; } = Buttons.Quiet(GetString("free_agents"), MaterialIconKind.AccountSearch);

    private Button StartSeasonButton { get; } =
        Buttons.Quiet(GetString("offseason_start_training"), MaterialIconKind.Whistle);

    /// <summary>
    /// The card has no padding, so the picture reaches its edge and must round two of its own
    /// corners to match.
    /// </summary>
    private Image Picture { get; } = new Image().Radius(new Corners(Shapes.CardRadius, 0, 0, Shapes.CardRadius));

    private Image Crest { get; } = new();

    private StatTile RosterSize { get; } = StatTile.Large(GetString("offseason_players"));

    private StatTile Payroll { get; } = StatTile.Large(GetString("offseason_payroll"));

    private StatTile Room { get; } = StatTile.Large(GetString("offseason_room"));

    public void Fit(bool compact) => Crest.Size(compact ? 140 : 200);

    /// <summary>
    /// Runs in the constructor, before Show has supplied a season or club, so nothing in the tree
    /// may read either while it is being built. The click handlers may, as they run later.
    /// </summary>
    private Card BuildLayout() => new Card
    {
        new Row { Picture.Grow(2).With(picture => picture.Add(Crest.Centered())), BuildDetails().Grow(4) }
            .AlignItems(Align.Stretch)
            .Grow(),
    }.Padding(0);

    /// <summary>
    /// Takes twice the picture's width, 4 parts to 2.
    /// </summary>
    private Column BuildDetails() => new Column(Space.L)
    {
        new Column(Space.S)
        {
            new TextColorToPrimary(GetString("offseason_caption"), TextStyles.Caption),
            OffseasonTitle,
            OffseasonText,
        },
        new Row(Space.L) { RosterSize.Grow(), Payroll.Grow(), Room.Grow() }
            .Padding(Space.Card)
            .Background(Palette.Page)
            .Radius(Shapes.CardRadius)
            .Margin(0, Space.S),
        new Row(Space.M)
        {
            Buttons.Quiet(GetString("roster"), MaterialIconKind.TshirtCrew).Grow().OnClick(OnRosterClick),
            FreeAgentsButton.Grow().OnClick(OnFreeAgentsClick),
            StartSeasonButton.OnClick(OnStartSpringTrainingClick),
        },
        Buttons.Main(GetString("offseason_advance"), MaterialIconKind.CalendarArrowRight).OnClick(OnAdvanceTimeClick),
    }.Justify(Align.Center).Padding(Space.XXL, Space.L);
}
