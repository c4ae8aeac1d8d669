/*
 * Plays the draft through the user interface and checks what it leaves in the roster, the stored
 * draft class and the season's open-draft flag. A drafting test opens a harness at the draft,
 * calls StartTheDraft, then waits for "Your pick" before each call of Pick, since a pick belongs
 * to the coach only on his turn. Pick returns the prospect's id, so that a test can look him up in
 * the club afterwards. The last test opens the screen from an ordinary career and covers
 * favourites and filters without drafting anyone.
 */
namespace Zlt20.Screens.Tests;

public sealed class DraftScreenTests
{
    private static BasketballDraftClass? StoredClass => DataContainer.Instance.GetDraftClass<BasketballDraftClass>();

    [Fact]
    public void BothOfTheCoachsPicksJoinTheClubWhateverTheFilterShows()
    {
        using var game = new GameHarness(CareerPoint.Draft);
        var prospects = DraftDay.LoadOrGenerateClass(game.Career.Season);
        // Capping the positions leaves the class without a center, so the "Center" filter has
        // nobody to show. The class is saved before the draft starts, because the screen works
        // from the stored one.
        prospects.ListPlayers.ForEach(player =>
            player.Position = Math.Min(player.Position, BasketballPlayer.POSITION_PF));
        DataContainer.Instance.SaveDraftClass(prospects);
        var rosterSize = game.Career.CoachTeam.ListPlayers.Count;
        StartTheDraft(game);

        game.Click("Center");
        game.WaitFor("Your pick");
        game.Wait(2);
        // An empty list must not use up the coach's turn: after the wait it is still his pick.
        Assert.True(game.Sees("No prospect fits") && game.Sees("Your pick"));

        game.Click("Point guard");
        var first = Pick(game);
        // The chip for point guards was ticked just before the pick, so this shows that drafting
        // clears the filter.
        Assert.DoesNotContain(game.All<FilterChip>(), chip => chip.IsSelected);
        game.WaitFor("Your pick");
        var second = Pick(game);
        game.WaitForScreen<NextGameScreen>();

        // Reloading the career makes the checks below read what was saved, which is also why the
        // club is fetched again here.
        game.Restart();
        game.Continue();
        var club = game.Career.CoachTeam;
        Assert.Equal(rosterSize + 2, club.ListPlayers.Count);
        Assert.Equal((1, 2), (club.getPlayerById(first)?.draftRound, club.getPlayerById(second)?.draftRound));
        Assert.True(game.CanClick("Play the game"));
    }

    [Fact]
    public void LeavingInTheMiddleStopsThePicksAndLosesNoProspect()
    {
        using var game = new GameHarness(CareerPoint.Draft);
        StartTheDraft(game);
        game.WaitFor("Your pick");
        Pick(game);
        game.WaitFor("Your pick");
        game.Click("Favorite");
        Pick(game);

        game.Press(Key.Escape);
        // Picks that went on after leaving would need time to show themselves, so the checks come
        // after a wait.
        game.Wait(10);

        Assert.True(game.Career.Season.isDraftOpen);
        // Two picks were made, yet the stored class still counts 50 prospects, along with the one
        // marked as a favourite.
        Assert.Equal((50, 1), (StoredClass?.ListPlayers.Count, StoredClass?.GetFavoritesCount()));
    }

    /// <summary>
    /// With 0 the page covers the draft before the coach's first pick, with 2 after his last. The
    /// closing loop makes up the difference, so both cases end with two new players.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheDraftStandsStillWhileAUniversityPageCoversIt(int picksFirst)
    {
        using var game = new GameHarness(CareerPoint.Draft);
        var rosterSize = game.Career.CoachTeam.ListPlayers.Count;
        StartTheDraft(game);
        for (var pick = 0; pick < picksFirst; pick++)
        {
            game.WaitFor("Your pick");
            Pick(game);
        }

        // The instance is kept to read its caption while it is covered, and to prove that Escape
        // returns to this same screen.
        var draft = game.WaitForScreen<DraftScreen>();
        game.Click(game.Find<DraftPlayerCell>().PlayerUniversity);
        game.WaitForScreen<UniversityScreen>();
        var caption = PickCaption(draft);
        game.Wait(30);

        Assert.Equal(caption, PickCaption(draft));
        Assert.True(game.Career.Season.isDraftOpen);
        Assert.Contains(draft, game.Screens.Screens);

        game.Press(Key.Escape);
        Assert.Same(draft, game.Screen);
        for (var pick = picksFirst; pick < 2; pick++)
        {
            game.WaitFor("Your pick");
            Pick(game);
        }

        game.WaitForScreen<NextGameScreen>();
        Assert.False(game.Career.Season.isDraftOpen);
        Assert.Equal(rosterSize + 2, game.Career.CoachTeam.ListPlayers.Count);
    }

    [Fact]
    public void ScoutingMarksFavouritesWhichComeFirstAndFiltersCanAllBeUnticked()
    {
        using var game = new GameHarness();
        game.Open(ScreenNames.Draft);
        var chips = game.All<FilterChip>();
        chips.ForEach(game.Click);
        // The first pass ticks every chip and the second unticks all but the last, which leaves
        // the center filter alone.
        chips[..^1].ForEach(game.Click);
        var centers = game.All<DraftPlayerCell>();
        Assert.All(centers, cell => Assert.Equal(BasketballPlayer.POSITION_CENTER, cell.Player?.Position));

        centers[..3].ForEach(game.Click);
        // A second click takes the first center off the favourites, so the second and third head
        // the list when the screen is reopened.
        game.Click(centers[0]);
        Assert.Equal(2, game.App.Toasts.Messages.Count(message => message.Contains("scouts' list")));

        game.Click("About his university");
        game.WaitForScreen<UniversityScreen>();
        game.Press(Key.Escape);
        Assert.True(chips[^1] is { IsShown: true, IsSelected: true });

        game.Press(Key.Escape);
        game.Open(ScreenNames.Draft);
        Assert.Equal(
            [centers[1].Player, centers[2].Player], game.All<DraftPlayerCell>()[..2].Select(cell => cell.Player));
    }

    /// <summary>The count of picks on the draft screen, read even while another page covers it.</summary>
    private static string PickCaption(DraftScreen draft) =>
        SceneObjectUtils.BreadthFirst(draft).OfType<Label>().Single(label => label.Text.StartsWith("Pick ", StringComparison.Ordinal)).Text;

    private static void StartTheDraft(GameHarness game)
    {
        game.Click("Start the draft");
        game.Click("Go to the first pick");
    }

    /// <summary>Drafts the first prospect in the list with a double click, and returns his id.</summary>
    private static string Pick(GameHarness game)
    {
        var cell = game.Find<DraftPlayerCell>();
        game.Click(cell);
        var button = game.Find<DraftDetailsDialog>().DraftButton;
        // Both clicks run in one step, before the game can react to the first. They must still
        // count as one pick, which the roster size of plus two confirms.
        game.Do(() =>
        {
            button.Click();
            button.Click();
        });
        return cell.Player?.id ?? "";
    }
}
