/*
 * Covers the leaderboards from the player's agreement to the board itself and the rewards claimed
 * from it. PostRecords earns two rewards, TakePart opens the board and agrees, and Revisit leaves
 * and returns, since a visit yields one reward. Tests replace single backend calls through
 * UseServices to delay, fail or shape an answer. The reward tests compare training points with a
 * value taken at the start, which shows both lost and doubled rewards.
 */
using Zlt20.Platform;

namespace Zlt20.Screens.Tests.Leaderboards;

public sealed class LeaderboardsScreenTests : IDisposable
{
    private readonly GameHarness game = new();

    /// <summary>
    /// Read through the current career, so after a restart it is the reloaded club and not the old
    /// object.
    /// </summary>
    private BasketballTeam Coach => game.Career.CoachTeam;

    public void Dispose() => game.Dispose();

    [Fact]
    public void NothingIsAskedBeforeTheAgreementAndEachTabOnlyOnce()
    {
        List<string> calls = [];
        game.UseServices(services => services with { Backend = services.Backend.Recording(calls) });
        // The list is counted anew on each call, so the same function serves before and after the
        // agreement.
        int Requests() => calls.Count(call => call == nameof(IBackend.GetLeaderboardAroundPlayer));

        game.Click("Leaderboards");
        Assert.Equal(0, Requests());
        game.Click("Take part");
        game.Click("Assists");
        game.Click("Season score");

        // The first tab and "Assists" make one request each. Going back to "Season score" adds
        // none, because its answer is kept.
        Assert.Equal(2, Requests());
        Assert.Equal(19, game.Texts.Count(text => text == "Computer-run"));
        Assert.Single(game.All<LeaderboardCell>(), cell => cell.IsHighlighted);
    }

    [Fact]
    public void AGamePlayedAfterTheAgreementPutsTheClubOnTheBoard()
    {
        TakePart();
        game.Press(Key.Escape);
        game.Click("Play the game");
        game.Click("Skip game");
        game.WaitForScreen<GameScoreScreen>();
        game.Press(Key.Escape);

        game.Click("Leaderboards");

        // The text starts after the place number, so the test does not depend on the rank reached.
        game.WaitFor(". The Portland Beacons");
    }

    [Fact]
    public void ACustomCityIsShownAsItWasTyped()
    {
        // The typed city contains ":/:", the mark that separates the parts of a posted club. It
        // must come back whole and not be split there.
        game.Do(() => Coach.city = "a:/:b");
        PostRecords();

        TakePart();

        game.WaitFor($". The a:/:b {Coach.name}");
    }

    [Fact]
    public void RewardsAreClaimedOneAVisitAndEachOnlyOnce()
    {
        var points = Coach.TrainingPoints;
        PostRecords();

        TakePart();
        game.Click("Claim reward");
        game.WaitFor("500 training points added");
        Assert.Equal(5, game.All<LeaderboardCell>().Count(cell => cell.IsClickable));

        // The second reward is a player, so claiming it leads to his arrival screen.
        Revisit();
        game.Click("Claim reward");
        Assert.Equal(ScreenNames.PlayerArrival, game.Screens.CurrentScreenName);

        game.Restart();
        game.Continue();
        game.Click("Leaderboards");
        // The board must have loaded before the missing claim button means anything.
        game.WaitFor("1. The Portland Beacons");
        Assert.False(game.Sees("Claim reward"));
        Assert.Equal(points + 500, Coach.TrainingPoints);
        Assert.Single(Coach.ListPlayers, player => player.IsLegendary);
    }

    [Theory]
    [InlineData(nameof(IBackend.GetCatalogItems))] // the catalogue does not say what the item gives
    [InlineData(nameof(IBackend.ConsumeItem))]
    public void ARewardThatFailsShowsTheErrorAndIsKeptForLater(string operation)
    {
        var points = Coach.TrainingPoints;
        PostRecords();
        // A failing consumption throws, while the catalogue case returns the item without its
        // custom data. Either way no points may be given and the reward must remain.
        game.UseServices(services => services with
        {
            Backend = services.Backend.Answering(operation, _ => operation == nameof(IBackend.ConsumeItem)
                ? Task.FromException(new IOException())
                : Task.FromResult<IReadOnlyList<CatalogItem>>([new("reward_training", "training", CustomData: null)])),
        });

        TakePart();
        game.Click("Claim reward");
        game.WaitFor("could not be claimed");
        Assert.Equal(points, Coach.TrainingPoints);

        // After the restart the prepared failure no longer applies, so the kept reward can be
        // claimed.
        game.Restart();
        game.Continue();
        game.Click("Leaderboards");
        game.Click("Claim reward");
        Assert.Equal(points + 500, Coach.TrainingPoints);
    }

    [Fact]
    public void AConsumptionWithoutAnAnswerLiftsItsOverlayInTimeAndALateOneIsGivenOnTheNextVisit()
    {
        var points = Coach.TrainingPoints;
        PostRecords();
        var answer = new TaskCompletionSource();
        game.UseServices(services => services with
        {
            Backend = services.Backend.Answering(nameof(IBackend.ConsumeItem), arguments => answer.Task
                .ContinueWith(_ => services.Backend.ConsumeItem((string)arguments[0]!, (int)arguments[1]!))
                .Unwrap()),
        });
        TakePart();

        game.Click("Claim reward");
        Assert.Single(game.All<LoadingOverlay>(), overlay => overlay.IsOpen);
        // The limit is 30 seconds: at 29 no error may show yet, and one second more brings the
        // error and closes the overlay.
        game.Do(() => game.Host.Time.Advance(TimeSpan.FromSeconds(29)));
        Assert.False(game.Sees("could not be claimed"));
        game.Do(() => game.Host.Time.Advance(TimeSpan.FromSeconds(1)));
        game.WaitFor("could not be claimed");
        Assert.DoesNotContain(game.All<LoadingOverlay>(), overlay => overlay.IsOpen);

        // The item is now consumed after the screen has given up. The points must not appear at
        // once, but on the next claim, and only once.
        game.Do(answer.SetResult);
        Assert.Equal(points, Coach.TrainingPoints);
        Revisit();
        game.Click("Claim reward");
        game.WaitFor("500 training points added");
        Assert.Equal(points + 500, Coach.TrainingPoints);
    }

    [Fact]
    public void ARewardThatWasConsumedButNotStoredIsGivenOnceOnALaterVisit()
    {
        var points = Coach.TrainingPoints;
        PostRecords();
        TakePart();
        var careerFolder = Path.GetDirectoryName(game.Host.PathOf(ChallengesEngine.PREFS_CHALLENGES)) ?? "";

        // Failure is limited to the career's folder, so the consumption goes through while its
        // result cannot be saved there.
        game.Host.Files.FailsWhen = path => path.StartsWith(careerFolder, StringComparison.Ordinal);
        Assert.NotEmpty(game.Provoke(() => game.Click("Claim reward")));
        game.Host.Files.FailsWhen = null;
        game.WaitFor("could not be claimed");
        Assert.Equal(points, Coach.TrainingPoints);

        game.Restart();
        game.Continue();
        game.Click("Leaderboards");
        game.Click("Claim reward");
        // Two visits claim both rewards. A total of exactly 500 more points and one legend shows
        // that the interrupted reward was neither lost nor given twice.
        Revisit();
        game.Click("Claim reward");

        Assert.Equal(points + 500, Coach.TrainingPoints);
        Assert.Single(Coach.ListPlayers, player => player.IsLegendary);
    }

    [Fact]
    public void ALateAnswerIsDroppedAndOddRowsAreShownSafely()
    {
        List<TaskCompletionSource<LeaderboardResult>> replies = [];
        game.UseServices(services => services with
        {
            Backend = services.Backend.Answering(nameof(IBackend.GetLeaderboardAroundPlayer), _ =>
            {
                // Each request gets its own pending reply in order: index 0 is the opening tab,
                // index 1 "Rebounds".
                replies.Add(new());
                return replies[^1].Task;
            }),
        });
        TakePart();
        game.Click("Rebounds");

        // The first tab's answer arrives while another is shown, so its club must not appear in
        // the wrong list.
        game.Do(() => replies[0].SetResult(new([new(0, "A", 999, "Late:/:Comers:/:#000:/:ten")])));
        Assert.False(game.Sees("Comers"));

        // The rows bring a negative place, markup, a color and logo that are no valid values, too
        // few parts and no club text.
        game.Do(() => replies[1].SetResult(new(
        [
            new(-1, "B", 1852, "Nowhere:/:<b>Ghosts:/:no color:/:no logo"),
            new(4, null, 8, "Three:/:parts:/:only"),
            new(5, "C", 7, null),
        ])));
        Assert.True(game.Sees("The Nowhere <b>Ghosts"));
        // Places count from zero, so place 4 is shown as 5. Its text has three parts where a club
        // needs four, and the row falls back to a fixed phrase.
        Assert.True(game.Sees("5. A club yet to post a game"));
        Assert.True(game.Sees("1,852"), "a score is counted out as the rest of the game counts");
        Assert.Equal([false, true, false], game.All<LeaderboardCell>().Select(cell => cell.IsClickable));
    }

    /// <summary>
    /// The value own is a place counted from zero. Row 5 fits with the list at its top in both
    /// window sizes, while rows 10 and 16 force it to scroll.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 5, true)]
    [InlineData(1024, 640, 5, true)]
    [InlineData(1024, 640, 10, false)]
    [InlineData(1024, 640, 16, false)]
    public void TheBoardOpensWithItsFirstRowAndTheClubsOwnRowWhole(int width, int height, int own, bool atTop)
    {
        game.Resize(width, height);
        // Twenty rows are built with scores falling from 200 to 181. The player's own row is the
        // one that carries his gamer tag.
        game.UseServices(services => services with
        {
            Backend = services.Backend.Answering(nameof(IBackend.GetLeaderboardAroundPlayer), _ =>
                Task.FromResult(new LeaderboardResult([.. Enumerable.Range(0, 20).Select(place => new LeaderboardEntry(
                    place,
                    place == own ? PlayfabService.Instance.GetGamerTag() : $"Rival{place}",
                    200 - place,
                    $"City {place}:/:Club:/:#14607A:/:ten"))]))),
        });

        TakePart();

        var list = game.Find<ListView>(view => view.Content.Children.OfType<LeaderboardCell>().Any()).StageBounds;
        var cells = game.All<LeaderboardCell>().ConvertAll(cell => cell.StageBounds);
        // The first cell that reaches below the list's top edge may be cut off by it, which the
        // next check rules out.
        var firstInView = cells.First(cell => cell.Bottom > list.Top);
        var ownRow = cells[own];
        Assert.True(ownRow.Top >= list.Top && ownRow.Bottom <= list.Bottom, $"{ownRow} is not whole in {list}");
        // When the list has scrolled, the first visible row must start at the top edge, within
        // half a unit for rounding.
        Assert.Equal(atTop ? cells[0].Top : list.Top, firstInView.Top, 0.5f);
        Assert.Equal(atTop, cells[0].Top >= list.Top);
    }

    /// <summary>Earns the training points, and then the legend.</summary>
    private void PostRecords() => game.Do(() =>
    {
        // These two records earn separate rewards, so a test that wants both must claim on two
        // visits.
        PlayfabService.Instance.PostGameStatsOnLeaderboard(Coach, 199, mostPoints: 0, mostAssists: 0, mostRebounds: 0);
        PlayfabService.Instance.PostSeasonScoreOnLeaderboard(1000);
    });

    /// <summary>
    /// Suits the first visit only: once the agreement is stored, tests open the board with
    /// "Leaderboards" alone.
    /// </summary>
    private void TakePart()
    {
        game.Click("Leaderboards");
        game.Click("Take part");
    }

    private void Revisit()
    {
        game.Press(Key.Escape);
        game.Click("Leaderboards");
    }
}
