/*
 * Checks the lineup and free agents screens by clicking through them and comparing the club's
 * player order, the listed rows or the toast with what is expected. Tests of storage restart the
 * game, so that the comparison sees only what was saved, and WithFullDisk makes a save fail to
 * show that a change is taken back. A player's place in the list carries meaning: the first five
 * are the starters.
 */
namespace Zlt20.Screens.Tests.Roster;

public sealed class LineupTests
{
    [Fact]
    public void ASwapHappensOnceAndIsStoredAsIsTheAutomaticLineup()
    {
        using var game = new GameHarness();
        var before = game.Lineup;
        var replacement = game.Club.GetReplacementsFor(game.Club.ListPlayers[0])[0];
        game.Click("Lineup");

        game.Click("Swap");
        // The first row in the card is the first of GetReplacementsFor. Were the second click to
        // swap again, the two players would be back in their old places.
        game.DoubleClick(game.Find<LineupCell>(row => row.SelfAndAncestors().OfType<LineupSwapCard>().Any()));
        game.Restart();

        Assert.Equal(replacement.id, game.Lineup[0]);
        Assert.Equal(before[0], game.Lineup[before.IndexOf(replacement.id)]);

        game.Continue();
        game.Click("Lineup");
        game.Click("Set best lineup");
        game.Restart();

        Assert.Equal(before[0], game.Lineup[0]);
    }

    [Fact]
    public void ASwapThatCannotBeStoredIsUndone()
    {
        using var game = new GameHarness();
        var before = game.Lineup;
        game.Click("Lineup");
        var shown = game.ListedNames;

        game.Click("Swap");
        game.WithFullDisk(() =>
            game.DoubleClick(game.Find<LineupCell>(row => row.SelfAndAncestors().OfType<LineupSwapCard>().Any())));

        // The club, the visible rows and the stored season are checked apart, since undoing one
        // would not undo the others.
        Assert.Contains("could not be saved", game.LastToast);
        Assert.Equal(before, game.Lineup);
        Assert.Equal(shown, game.ListedNames);
        game.Restart();
        Assert.Equal(before, game.Lineup);
    }

    [Fact]
    public void ADoubleClickOnTheSwapButtonPicksNobody()
    {
        using var game = new GameHarness();
        game.Resize(1024, 640);
        var before = game.Lineup;
        game.Click("Lineup");

        // The first click opens the card, and the second must neither close it nor choose a row in
        // it.
        game.DoubleClick(game.All<LineupCell>()[6].SwapButton);

        Assert.True(game.Find<LineupSwapCard>().IsOpen);
        Assert.Equal(before, game.Lineup);
    }

    [Fact]
    public void AStarterIsReplacedFromNearbyPositionsAndASubstituteByAnyone()
    {
        using var game = new GameHarness();
        var players = game.Club.ListPlayers;

        // Index 2 is a starting place, so positions 1 to 3 qualify, nearest to 2 first. The
        // distances must therefore ascend, and the player himself accounts for the minus one
        // below.
        var forForward = game.Club.GetReplacementsFor(players[2]).ConvertAll(other => Math.Abs(other.Position - 2));
        // Index 5 is the first substitute: everyone but himself qualifies, in order of position.
        var forSubstitute = game.Club.GetReplacementsFor(players[5]).ConvertAll(other => other.Position);

        Assert.Equal(players.Count(other => other.Position is >= 1 and <= 3) - 1, forForward.Count);
        Assert.Equal(forForward.Order(), forForward);
        Assert.Equal(players.Count - 1, forSubstitute.Count);
        Assert.Equal(forSubstitute.Order(), forSubstitute);
    }

    [Fact]
    public void NothingChangesTheClubDuringAGame()
    {
        using var game = new GameHarness();
        // Puts the club out of its best order; otherwise an unchanged lineup would not show that
        // the button did nothing.
        game.Club.ListPlayers.Reverse();
        game.Do(game.Career.BeginGame);
        var before = game.Lineup;

        game.Click("Lineup");
        game.Click("Set best lineup");

        Assert.Equal(before, game.Lineup);
        Assert.Contains("locked", game.LastToast);
        Assert.False(game.CanClick("Swap"));

        game.Click(game.Find<LineupCell>());

        Assert.False(game.CanClick("Manage player"));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheBenchBeginsAfterTheFifthPlayer(int players, bool hasHeader)
    {
        using var game = new GameHarness();
        game.Club.ListPlayers = game.Club.ListPlayers[..players];

        game.Click("Lineup");

        // With exactly five players the header appears though nobody follows it; with four it does
        // not.
        Assert.Equal(hasHeader, game.All<SectionRow>().Count == 1);
    }

    [Fact]
    public void TheSharedLineupMarksLegendsAndBoosters()
    {
        using var game = new GameHarness();
        var club = game.Club;
        (club.PayrollBoostersUsed, club.ListPlayers[4].uniqueId) = (1, "legend");

        game.Click("Lineup");
        game.Click("Share");

        var lines = (game.Clipboard.Text ?? "").Split(Environment.NewLine);
        Assert.Equal([club.teamCompleteName + " * ", "NAME - RATING - PPG - RPG - APG", "**Starters**"], lines[..3]);
        Assert.Matches(@"^\(PG\) .+ - RTG \d\d( - \d+\.\d){3}$", lines[3]);
        Assert.EndsWith(" * ", lines[7]);
        Assert.Equal("**Bench**", lines[8]);
    }

    [Fact]
    public void TheFreeAgentsAreFilteredByPosition()
    {
        using var game = new GameHarness();
        game.Click("Clubhouse");
        game.Click("Free agents");
        var pool = game.Career.Season.getFreeAgentsTeam().ListPlayers;

        game.Click("Filter by position");
        game.Click("Point guard");

        // The names must also keep the pool's order, and no section headers remain while the
        // filter holds.
        Assert.Equal(pool.Where(player => player.Position == 0).Select(player => player.name), game.ListedNames);
        Assert.Empty(game.All<SectionRow>());

        // The filter that holds is the one marked when it is asked again.
        game.Click("Filter by position");
        var marked = Assert.Single(game.Find<GenericStringPickerPopup>().Content.Children.OfType<ListRow>(),
            row => row.IsHighlighted);
        Assert.Contains("Point guard", marked.ActiveTree().OfType<Label>().Select(label => label.Text));
    }

    [Fact]
    public void AnotherClubTakesANewNameButNotAReservedOne()
    {
        using var game = new GameHarness();
        game.Open(ScreenNames.Lineup, new LineupArgs { TeamId = game.Career.Clubs[1].id });
        game.Click("Edit club");

        game.Fill(game.All<TextField>()[1], "Free Agents");
        game.Click("Save");
        // The refused name leaves the sheet open, so the next one is typed without opening it
        // again.
        Assert.False(game.Career.Clubs[1].IsFreeAgentPool);

        game.Fill(game.All<TextField>()[1], "Comets");
        game.WithFullDisk(() => game.Click("Save"));
        Assert.DoesNotContain("Comets", game.Find<Toolbar>().Title.Text);

        game.Click("Edit club");
        game.Fill(game.All<TextField>()[1], "Comets");
        game.Click("Save");
        Assert.EndsWith("Comets", game.Find<Toolbar>().Title.Text);

        game.Restart();
        Assert.Equal("Comets", game.Career.Clubs[1].name);
    }
}
