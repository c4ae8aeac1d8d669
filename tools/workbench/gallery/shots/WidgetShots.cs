/*
 * Supplies shots of the shared widgets, filled with sample texts and figures and with the club and
 * season of the loaded career. Whole layouts go through Show, which wraps them in a throwaway
 * screen and opens it. Sheets, menus, pickers and popups go through Overlay, which lays them over
 * the screen that is already open. The Build methods only construct widgets, so a new sample needs
 * a builder and an entry in the list of shots. The data container must hold a career before the
 * layouts are built.
 */
namespace Zlt20.Workbench.Gallery;

/// <summary>The shared widgets, art and overlays side by side: what there is to build a screen from.</summary>
internal sealed class WidgetShots : IShotList, ITeamLogoPickerListener
{
    public IEnumerable<Shot> Shots =>
    [
        new("Widgets-lists", game => Show(game, BuildLists)),
        new("Widgets-forms", game => Show(game, BuildForms)),
        new("Widgets-art", game => Show(game, BuildArt)),
        new("GameBottomSheet", game => Overlay(game, BuildSheet(), sheet => sheet.Show())),
        new("GameCornerMenu", game => Overlay(game, BuildMenu(), menu => menu.Show())),
        new("TeamLogoPicker", game => Overlay(game, new TeamLogoPicker(), picker => picker.Show(this, "portland"))),
        new("GenericStringPickerPopup", game => Overlay(
            game, new GenericStringPickerPopup(), picker => picker.Show("Position", ["Every position", "Guard", "Forward", "Center"], selectedIndex: 2))),
        new("ConfirmPopup", game => Overlay(
            game, new ConfirmPopup(), popup => popup.Ask("Release him?", "He cannot be called back.", "Release"))),
        new("Toast", game => game.Do(() => ShareHelper.ShareText("A lineup"))),
    ];

    /// <summary>
    /// Read anew on each use, so the samples follow the career that is loaded when they are built,
    /// not when the list of shots is made.
    /// </summary>
    private static BasketballTeam Club => BasketballDataContainer.Instance.CoachTeam;

    /// <summary>
    /// The logo picker wants a listener and this class passes itself. A pick has nothing to change
    /// here, so the body is empty.
    /// </summary>
    public void onLogoClick(string logo)
    {
    }

    /// <summary>
    /// The layout arrives as a function rather than a widget, because it reads career data and
    /// should run only when the screen builds itself.
    /// </summary>
    private static void Show(GameHarness game, Func<Widget> layout)
    {
        // The template is registered under the same name that the next line opens; opening by name
        // relies on that match, so the registration has to come first.
        game.App.Templates.Add(nameof(SampleScreen), () => new SampleScreen(layout));
        game.Open(new ScreenName(nameof(SampleScreen)));
    }

    /// <summary>
    /// The overlay is added to the current screen first and shown second, both within one Do. Its
    /// type parameter keeps the concrete type, so that each caller can use that type's own way of
    /// showing, such as Ask with its texts or Show with a selected index.
    /// </summary>
    private static void Overlay<T>(GameHarness game, T overlay, Action<T> show)
        where T : Widget => game.Do(() => show(overlay.With(game.Screen.Add)));

    /// <summary>
    /// Puts the two kinds of list side by side: standings rows under a header with columns, and
    /// roster rows under a section heading.
    /// </summary>
    private static Scaffold BuildLists()
    {
        var season = BasketballDataContainer.Instance.Season;
        var standings = new ListView(new EmptyState(MaterialIconKind.Podium, "No clubs"));
        // Each row gets its club looked up by the id in the statistics, and a flag that is true
        // just for the coach's own club.
        standings.SetRows(season.getSortedListTeamStats().Select(stats => new StandingsTeamCell()
            .With(cell => cell.Init(season.GetClub(stats.teamId), stats, stats.teamId == Club.id))));
        var players = new ListView(new EmptyState(MaterialIconKind.TshirtCrew, "No players"));
        // The section heading is a row like the players, so it goes into the same list ahead of
        // them.
        players.SetRows([new SectionRow("Starters"), .. Club.ListPlayers.Select(BuildPlayerRow)]);

        return new Scaffold(
            new Toolbar("Lists") { Actions = { Buttons.Glass("Search", MaterialIconKind.Magnify) } },
            new Page
            {
                new SegmentedControl("Standings", "Scoreboard", "Statistics"),
                new Panes
                {
                    new ListCard { new TableHeader("League", StandingsTeamCell.Columns), standings }.Grow(),
                    new ListCard { new TableHeader("Roster"), players }.Grow(),
                }.Grow(),
            },
            new BottomView(RailTab.Season));
    }

    /// <summary>
    /// The button and the chevron are set as content when the row is made; ShowPlayer then fills in
    /// the player, with the color of the coach's club.
    /// </summary>
    private static PlayerRow BuildPlayerRow(BasketballPlayer player) =>
        new PlayerRow { Content = { Buttons.Quiet("Swap").Small(), ListRow.Chevron() } }
            .With(row => row.ShowPlayer(player, Club.ClubColor));

    /// <summary>
    /// Controls are put into states that differ from their plain look, such as a switch turned on
    /// and one chip of two selected, so that one picture shows both.
    /// </summary>
    private static Scaffold BuildForms() => new(
        new SkylineHeader("Forms and figures") { Subtitle = "A second line", Sprite = Club.Skyline },
        new ScrollPage
        {
            new Panes
            {
                new Card
                {
                    new FormField("Team name", Inputs.Text("Beacons")),
                    new FormField("Conference", Inputs.Dropdown("Western", "Eastern")),
                    new SwitchRow(Inputs.Switch().With(toggle => toggle.IsOn = true), "Slow games", "Half the pace."),
                    new SegmentedControl("Regular", "Hard", "Extreme").Stretched(),
                    new Row(Space.S) { new FilterChip("Guards") { IsSelected = true }, new FilterChip("Centers") },
                    new Row(Space.M) { Buttons.Danger("Delete"), Buttons.Gold("Claim"), Buttons.Main("Save").Grow() },
                }.Grow(),
                new Card
                {
                    new CardHeader("This season") { Buttons.Link("Career") },
                    new Grid(3)
                    {
                        StatTile.Large("Points", "23.4"),
                        StatTile.Medium("Wins", "14"),
                        StatTile.Small("Steals", "1.7"),
                    },
                    new Divider(),
                    new FactRow("Payroll", "$92M", MaterialIconKind.Cash),
                    new Meter { Value = 0.6f },
                    new Wrap(Space.S)
                    {
                        new StatsChip().With(chip => chip.SetDetails("Shooting", 80, over100: true)),
                        Chip.Soft("Injured", Palette.Red, MaterialIconKind.Bandage),
                        new AwardChipCell().With(chip => chip.SetAward("All-star")),
                    },
                    new Notice("Trades close on day 45."),
                    new EmptyState(MaterialIconKind.Inbox, "Nothing yet", "It will appear here.").Padding(0),
                }.Grow(),
            },
        });

    /// <summary>
    /// Pictures that depend on a club take its color, skyline or both from the coach's club, so
    /// this layout changes with the career.
    /// </summary>
    private static Scaffold BuildArt() => new(
        new ClubHeader("Art").With(header => header.SetClub(Club)),
        new ScrollPage
        {
            new Grid(4, Space.Card)
            {
                // The arenas at the end of this grid run over sizes 0 to LargestSize; the count is
                // LargestSize + 1 because Range takes a count, not a last value. A larger limit
                // adds pictures without a change here.
                new TileButton("Front office", MaterialIconKind.Briefcase).Height(168),
                BuildPicture("Pack", new Image(new ShopPack(Palette.Violet, MaterialIconKind.Dumbbell, 3))),
                BuildPicture("Trophy", new Image(Trophy.Gold)).With(card => card.IsSelected = true),
                BuildPicture("Medal", new Image(new Medal(Palette.Red))),
                BuildPicture("Badge", new Image(new FranchiseBadge(Palette.Red, MaterialIconKind.Fire))),
                BuildPicture("Jersey", new JerseyImage(96, isOnDark: true)
                    .Centered()
                    .With(shirt => shirt.Show(Club.ClubColor, 23))),
                Enumerable.Range(0, Arena.LargestSize + 1).Select(size =>
                    new Image(new Arena(Club.Skyline, Club.ClubColor, size)).MinHeight(160).Radius(Shapes.CardRadius)),
            },
        });

    /// <summary>
    /// The margin is set on the subject and not on the card, so the spotlight behind it still fills
    /// the picture area.
    /// </summary>
    private static PictureCard BuildPicture(string name, Widget subject) =>
        new PictureCard(116) { Picture = { subject.Margin(Space.S) }, Body = { new Label(name, TextStyles.Body) } }
            .With(card => card.Picture.Sprite = new Spotlight(Club.ClubColor));

    private static GameBottomSheet BuildSheet() => new("Train Adeyemi")
    {
        Body = { new StarRating(30) { Value = 3 }, new HtmlText("Spend <b>400 points</b> on him.", TextStyles.Body) },
        Footer = { Buttons.Main("Train").Grow() },
    };

    private static GameCornerMenu BuildMenu() =>
        new(Buttons.MenuItem("Rename", MaterialIconKind.Pencil), Buttons.MenuItem("Train", MaterialIconKind.Dumbbell));

    /// <summary>
    /// Adapts a layout function to a screen that the game can open by name. The function runs when
    /// BuildLayout is called, not when the screen is constructed.
    /// </summary>
    private sealed class SampleScreen(Func<Widget> layout) : AbstractPlayerScreen
    {
        public override string? GetScreenNameForAnalytics() => null;

        protected override Widget BuildLayout() => layout();
    }
}
