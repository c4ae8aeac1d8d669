/*
 * Opens screens in a GameHarness and measures the bounds of what they lay out, at a normal window
 * size or a low one. HeaderOf and ArrowOn find a page's header and check its bar, and the
 * remaining tests search the screen for cells, icons or labels and compare their sizes and gaps.
 * Sizes come from the shared shape and header constants where there are any, and half a unit is
 * allowed where heights or centres are compared.
 */
namespace Zlt20.Screens.Tests;

/// <summary>What the screens look like: what a player sees at once, whatever the figures say.</summary>
public sealed class LayoutTests
{
    private const float CompactHeight = 640;

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, CompactHeight)]
    public void EveryHeaderPutsItsBackArrowAndActionsOnTheSameBar(float width, float height)
    {
        using var game = new GameHarness();
        game.Resize(width, height);
        // The limit itself counts as compact, so a height of 640 is compact and 800 is not.
        var compact = height <= CompactHeight;
        // A header may have any of these three heights, as long as its bar stays in the same
        // place.
        float[] heights =
            [.. new[] { HeaderHeight.Bar, HeaderHeight.Tall, HeaderHeight.Club }.Select(size => size.For(compact))];
        var arrows = new List<SKRect>();
        foreach (var name in (ScreenName[])
                 [ScreenNames.Blacktop, ScreenNames.Challenges, ScreenNames.MinorTeam, ScreenNames.Stadium,
                  ScreenNames.Settings, ScreenNames.Shop])
        {
            game.Open(name);
            var header = HeaderOf(game);
            Assert.Contains(header.Bounds.Height, heights);
            // A skyline header centres its bar in its own height. For the others null stands for a
            // bar at the top.
            arrows.Add(ArrowOn(header, barCentre: header is SkylineHeader ? header.Bounds.Height / 2 : null, compact));
            game.Press(Key.Escape);
        }

        // A scoreboard needs a game, so one is started here instead of opening a screen by name.
        game.Open(ScreenNames.Blacktop);
        game.Click("League Ballers");
        var scoreboard = HeaderOf(game.WaitForScreen<GameScreen>());
        Assert.Equal(HeaderHeight.Scoreboard.For(compact), scoreboard.Bounds.Height);
        arrows.Add(ArrowOn(scoreboard, barCentre: null, compact));

        // ArrowOn has already checked the vertical place. Here all seven arrows, six pages and the
        // scoreboard, must share exactly one left edge.
        Assert.Single(arrows.Select(arrow => arrow.Left).Distinct());
    }

    [Fact]
    public void AStreetGameListsItsFiveAtTheHeightOfEveryOtherListAndTintsNoneOfThem()
    {
        using var game = new GameHarness();
        game.Open(ScreenNames.Blacktop);
        game.Click("Uptown Immortals");
        var match = game.WaitForScreen<GameScreen>().Match;
        // Eight points between both sides, such as 5-3, give the rows some figures before their
        // backgrounds are compared.
        game.WaitUntil(() => match.HomeTeamScore + match.VisitorTeamScore >= 8, seconds: 30);

        var rows = game.All<BoxscoreCell>().FindAll(row => row.IsShown);
        Assert.Equal(5, rows.Count);
        Assert.All(rows, row => Assert.InRange(row.Bounds.Height, Shapes.DenseRowHeight, Shapes.RowHeight));
        Assert.Single(rows.Select(row => row.Background).Distinct());

        game.Click("Skip to the end");
        game.WaitForScreen<GameScoreScreen>(seconds: 60);
        // The score screen has cells of its own, so the rows are looked up again.
        rows = game.All<BoxscoreCell>().FindAll(row => row.IsShown);
        Assert.Equal(5, rows.Count);
        Assert.All(rows, row => Assert.InRange(row.Bounds.Height, Shapes.DenseRowHeight, Shapes.RowHeight));
    }

    [Fact]
    public void ChallengesKeepTheHeightOfWhatTheySay()
    {
        using var game = new GameHarness();
        game.Open(ScreenNames.Challenges);

        var cells = game.All<ChallengeCell>();
        Assert.NotEmpty(cells);
        // Each cell is measured again at the width it was given, so a list that stretched or
        // squeezed it would show.
        Assert.All(cells, cell => Assert.Equal(cell.Measure(cell.Bounds.Width).Height, cell.Bounds.Height, 0.5));
    }

    [Fact]
    public void AShortCatalogueOfDecorationsFillsThePageWithItsPictures()
    {
        using var game = new GameHarness();
        var catalogue = StadiumEngine.GetInstance().StadiumData;
        game.State.CoachStadium.Size = Stadium.MAX_SIZE;
        // All decorations but the first four are put on the stadium's list, which leaves at most
        // four on offer.
        game.State.CoachStadium.ListShops =
            [.. catalogue.ListShops.Where(shop => shop.IsDecoration).Skip(4).Select(shop => shop.Id)];
        game.Open(ScreenNames.Stadium);
        game.Click("Add a decoration");

        var cells = game.All<StadiumShopCell>();
        Assert.InRange(cells.Count, 1, 4);
        // Each card has to reach below 70% of the stage's height: past 560 on a stage 800 high.
        Assert.All(cells, cell => Assert.True(cell.StageBounds.Bottom > game.Stage.Size.Height * 0.7f));

        // A long catalogue keeps its pictures short, to show as many offers as it can.
        game.Press(Key.Escape);
        game.Click("Build a shop");
        Assert.All(game.All<StadiumShopCell>(), cell => Assert.True(cell.Picture.Bounds.Height < 200));
    }

    [Fact]
    public void TheMinorTeamKeepsItsPictureInALowWindow()
    {
        using var game = new GameHarness();
        game.Resize(1024, CompactHeight);
        game.Open(ScreenNames.MinorTeam);

        // An icon squeezed to nothing can still count as shown, so its height is checked too.
        var pictures = SceneObjectUtils.BreadthFirst(game.Screen).OfType<Icon>()
            .Where(icon => icon.Kind == MaterialIconKind.Dumbbell && icon.IsShown && icon.Bounds.Height > 0);
        Assert.Single(pictures);
    }

    [Fact]
    public void ThreeTradedPlayersKeepTheirCaptionsApartInALowWindow()
    {
        using var game = new GameHarness();
        game.Career.Season.ListTeams.ForEach(club => club.addMoneyBonus(100));
        game.Resize(1024, CompactHeight);
        game.Open(ScreenNames.Trades);
        for (var place = 0; place < 3; place++)
        {
            game.Click("Add one of their players");
            // The cells are read again on each pass, since the list is opened anew, and a new
            // place is taken each time to get three different players.
            game.Click(game.All<LineupCell>()[place]);
        }

        var figures = game.All<PlayerFigure>().FindAll(figure => figure.IsShown);
        Assert.Equal(3, figures.Count);
        // Joins the labels of each figure into one box. Aggregate has no seed here, so a figure
        // without labels throws instead of passing unseen.
        var captions = figures.ConvertAll(figure => SceneObjectUtils.BreadthFirst(figure).OfType<Label>()
            .Select(label => label.StageBounds)
            .Aggregate(SKRect.Union));
        // Pairs each box with its neighbour to the right: three captions make two gaps to check.
        foreach (var (left, right) in captions.OrderBy(box => box.Left).Zip(captions.OrderBy(box => box.Left).Skip(1)))
        {
            Assert.True(right.Left - left.Right >= Space.XXL, $"{left} and {right} run together");
        }
    }

    private static PageHeader HeaderOf(GameHarness game) => HeaderOf(game.Screen);

    /// <summary>
    /// The search goes breadth first, so it finds the header nearest the screen's root, and it
    /// throws if there is none.
    /// </summary>
    private static PageHeader HeaderOf(AbstractScreen screen) =>
        SceneObjectUtils.BreadthFirst(screen).OfType<PageHeader>().First();

    /// <param name="barCentre">Where the bar sits, from the header's top, if not at the top.</param>
    private static SKRect ArrowOn(PageHeader header, float? barCentre, bool compact)
    {
        // The centre is counted from the header's own top, so a header placed lower on the stage
        // is judged alike.
        var top = header.StageBounds.Top;
        var centre = barCentre ?? (HeaderHeight.Bar.For(compact) / 2);
        var arrow = header.BackButton.StageBounds;
        Assert.True(header.BackButton.IsShown);
        Assert.Equal(top + centre, arrow.MidY, 0.5);
        // Hidden actions are left out, and those shown must sit on the arrow's line.
        Assert.All(header.Actions.Children.Where(action => action.IsShown), action =>
            Assert.Equal(arrow.MidY, action.StageBounds.MidY, 0.5));
        return arrow;
    }
}
