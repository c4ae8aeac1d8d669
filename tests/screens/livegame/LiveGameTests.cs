/*
 * Follows a game from the tip-off to its entry in the season, including the ways it can be
 * interrupted: leaving, pausing, restarting the app, skipping and a failing disk. Most tests start
 * at the hub, tip off, let time pass with Wait or Step and compare the match's Clock, which stands
 * still whenever the game does. Whether a result was recorded is read from GamesPlayed, taken
 * before and after. The last test needs no game and feeds statistics straight to a single box
 * score row.
 */
namespace Zlt20.Screens.Tests.LiveGame;

public sealed class LiveGameTests
{
    [Fact]
    public void TheBoxScoreListsTheWholeRosterFromTheTipOffThoseYetToPlayAmongThem()
    {
        using var game = new GameHarness();
        game.TipOff();
        game.Wait(1);

        var rows = game.Find<BoxscoreCard>().Content.Children.OfType<BoxscoreCell>().Where(row => row.Active).ToList();
        Assert.Equal(game.Career.CoachTeam.ListPlayers.Count, rows.Count);
        // The dash stands in the points of a player who has not been on the floor yet; a zero
        // would mean he had played without scoring.
        Assert.Contains(rows, row => row.PlayerPoints.Text == "–");
    }

    [Fact]
    public void TheCommentatorsLinesTakeTurnsAndNeverShowThroughEachOther()
    {
        using var game = new GameHarness();
        game.TipOff();
        var card = game.Find<OnCourtPersonaCard>();
        var standing = card.ActiveTree().OfType<Label>().First(label => label.Text == card.Standing);
        // Starting at 1 keeps a highlight that is already full in the first frame from counting as
        // one that came.
        var (highlighted, before) = (0, 1f);
        for (var frame = 0; frame < 1200; frame++)
        {
            game.Step();
            // The highlight lies on the standing, so the standing shows through as much as the highlight is faded.
            var highlight = Opacity(card.OnCourtText, card);
            var line = Opacity(standing, card) * (1 - highlight);
            // At least one of the two must be fully hidden in every frame. A highlight at 0.25
            // over a full standing leaves the standing at 0.75, and fails.
            Assert.True(line == 0 || highlight == 0, $"The standing at {line:0.00} under a highlight at {highlight:0.00}");
            // Counts the frames in which the highlight reaches full opacity, not those in which it
            // stays there.
            highlighted += highlight == 1 && before < 1 ? 1 : 0;
            before = highlight;
        }

        // Had no highlight appeared, the check in the loop would have passed without testing
        // anything.
        Assert.True(highlighted > 0, "No highlight came and went.");

        // Opacity multiplies down the tree, so the label's own value is not enough: 0.5 inside a
        // parent at 0.5 shows at 0.25. The card itself is left out.
        static float Opacity(Widget widget, Widget card) =>
            widget.SelfAndAncestors().TakeWhile(part => part != card).Aggregate(1f, (alpha, part) => alpha * part.Alpha);
    }

    [Fact]
    public void AWatchedGameIsCommentedRecordedAndHandedToTheHub()
    {
        using var game = new GameHarness();
        var (day, played) = (game.Career.Season.currentDay, GamesPlayed(game));
        var match = game.TipOff();
        // Fetched while the game screen is up, so that its last text can still be read once the
        // score has taken over.
        var commentary = game.Find<OnCourtPersonaCard>();

        game.WaitForScreen<GameScoreScreen>(seconds: 120);
        Assert.NotEmpty(commentary.OnCourtText.Text);
        Assert.True(game.Sees($"{match.winnerTeam.city} wins!"));
        game.Click("Continue");
        // After the restart the day and the standings come from storage, which shows that the
        // result was saved and not just held in memory.
        game.Restart();

        Assert.Equal((day + 1, played + 1), (game.Career.Season.currentDay, GamesPlayed(game)));
        Assert.Null(BasketballDataContainer.Instance.GetCurrentGame());
    }

    [Fact]
    public void AGameThatWasQuitInATimeoutResumesWhereItStopped()
    {
        using var game = new GameHarness();
        var played = GamesPlayed(game);
        var match = game.TipOff();
        game.Click("Skip quarter");
        game.Click("Timeout");
        game.Click("Back to the game");
        // Taken between the two timeouts. The game stored during the second must equal this state,
        // including the number of timeouts left.
        var before = Snapshot(match);
        game.Click("Timeout");

        game.Restart();
        game.Click("Continue");
        game.WaitFor("Game in progress");
        Assert.Equal(before, Snapshot(BasketballDataContainer.Instance.GetCurrentGame()));

        var resumed = game.TipOff();
        Assert.Equal(match.CurrentQuarter, resumed.CurrentQuarter);
        // The old match stopped when the app restarted, so a later time in the same quarter means
        // the new one went on from there.
        Assert.True(resumed.secondsPlayed > match.secondsPlayed);
        game.Click("Skip game");
        game.Click("Continue");
        Assert.Equal(played + 1, GamesPlayed(game));

        // The stored match is another object, so the two are compared by their figures joined into
        // a string. Without a match only the separators remain, which equals no real snapshot.
        static string Snapshot(BasketballGame? match) => string.Join(
            " ",
            match?.Clock,
            match?.HomeTeamScore,
            match?.VisitorTeamScore,
            match?.GetRemainingTimeouts(),
            string.Join(",", match?.homeTeamStats.Values.Select(line => line.PointsMade) ?? []));
    }

    [Fact]
    public void ThePointsOfAGameThatIsLeftAreKeptForTheChallenges()
    {
        using var game = new GameHarness();
        // The goal of at least 500 points is out of reach in this short stretch, so the challenge
        // stays open and its progress is the plain number of points.
        var goal = new ChallengeModel { Description = "Score X points.", XMinValue = 500, XMaxValue = 501 };
        Challenge? challenge = null;
        game.Do(() => challenge = ChallengesEngine.GetInstance().GenerateChallengeFromModel(goal, isDaily: true));
        var match = game.TipOff();
        game.Wait(20);
        game.Press(Key.Escape);
        var scored = match.HomeTeam.id == match.CoachTeamId ? match.HomeTeamScore : match.VisitorTeamScore;

        game.Restart();
        // Read straight from the saver, so the progress must have reached storage when the game
        // was left.
        var stored = game.Host.Saver.Load<List<Challenge>>(ChallengesEngine.PREFS_CHALLENGES, useGameId: true);
        Assert.InRange(scored, 1, 499);
        Assert.Equal(scored, stored?.Single(kept => kept.Id == challenge?.Id).Progress);
    }

    [Fact]
    public void LeavingStopsTheGameAndPausingHoldsItAndItsTimeouts()
    {
        using var game = new GameHarness();
        var match = game.TipOff();
        game.Press(Key.Escape);
        var clock = match.Clock;
        game.Wait(2);
        Assert.Equal(clock, match.Clock);

        // Returning to the floor continues the very same match instead of loading a copy.
        Assert.Same(match, game.TipOff());
        game.Click("Pause");
        clock = match.Clock;
        game.Click("Timeout");
        game.Wait(2);
        // A timeout asked for during a pause is refused: the game neither moves nor enters one.
        Assert.Equal((clock, false), (match.Clock, match.isInTimeout));

        game.Click("Resume");
        Assert.NotEqual(clock, match.Clock);
    }

    [Fact]
    public void PausingAndResumingInAHurryDoesNotSpeedTheGameUp()
    {
        // Twenty toggles are an even number and leave the game running. The clocks must be exactly
        // equal, so a second timer started by a resume would show as extra time.
        Assert.Equal(ClockAfter(toggles: 0), ClockAfter(toggles: 20));

        static (int, double) ClockAfter(int toggles)
        {
            using var game = new GameHarness();
            var match = game.TipOff();
            var pause = game.Find<Button>(button => button.Tooltip == "Pause");
            game.Do(() => Enumerable.Range(0, toggles).ToList().ForEach(_ => pause.Click()));
            game.Wait(3);
            return match.Clock;
        }
    }

    [Fact]
    public void SkippingTheLastQuarterEndsTheGameOnce()
    {
        using var game = new GameHarness();
        var played = GamesPlayed(game);
        var match = game.TipOff();

        while (!match.IsFinished)
        {
            var quarter = match.CurrentQuarter;
            game.Click("Skip quarter");
            // One click ends exactly one quarter or the game; it must not run on into the quarter
            // after.
            Assert.True(match.IsFinished || match.CurrentQuarter == quarter + 1);
        }

        game.WaitForScreen<GameScoreScreen>();
        // The hub and one score. A game ended twice would have opened another screen.
        Assert.Equal(2, game.Screens.Screens.Count);
        Assert.Equal(played + 1, GamesPlayed(game));
    }

    [Fact]
    public void AResultThatCannotBeSavedIsSaidSoAndCountsOnceLater()
    {
        using var game = new GameHarness();
        var played = GamesPlayed(game);
        game.TipOff();

        // Every file operation fails from here until the condition is cleared, which must happen
        // before the game is played again.
        game.Host.Files.FailsWhen = _ => true;
        Assert.NotEmpty(game.Provoke(() => game.Click("Skip game")));
        game.Host.Files.FailsWhen = null;

        game.WaitForScreen<NextGameScreen>();
        Assert.Contains(game.App.Toasts.Messages, text => text.Contains("result could not be saved"));
        Assert.Equal(played, GamesPlayed(game));
        // The unsaved day is still open, so it is played again and adds a single game.
        game.SkipTodaysGame();
        Assert.Equal(played + 1, GamesPlayed(game));
    }

    /// <summary>
    /// Rebounds and assists are judged per quarter: 8 assists in 2 quarters make 4 each and are
    /// hot, while 7 make 3.5 and, even with 4.5 rebounds, are not.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, 0, 1, "plain")] // Too few attempts to tell.
    [InlineData(6, 10, 0, 0, 4, "hot")]
    [InlineData(2, 6, 0, 0, 4, "plain")] // A third is just above the cold mark.
    [InlineData(1, 6, 0, 0, 4, "cold")]
    [InlineData(1, 6, 10, 0, 2, "hot")] // Five boards a quarter outweigh the misses.
    [InlineData(0, 0, 9, 7, 2, "plain")]
    [InlineData(0, 0, 0, 8, 2, "hot")]
    [InlineData(9, 9, 0, 0, -1, "plain")] // No quarter, no verdict.
    public void ARowShowsOneName(int made, int attempts, int rebounds, int assists, int quarter, string expected)
    {
        using var host = new TestHost();
        var cell = new BoxscoreCell();
        var line = new BasketGameStats
        {
            twoPointsFGMade = made,
            twoPointsFGAttempts = attempts,
            defensiveRebounds = rebounds,
            assists = assists,
        };

        cell.UpdateStats(line, isPlaying: false, quarter);

        // Comparing all three flags also proves that the other two names are hidden.
        Assert.Equal(
            (expected == "plain", expected == "hot", expected == "cold"),
            (cell.PlayerName.Active, cell.PlayerNameHot.Active, cell.PlayerNameCold.Active));
    }

    /// <summary>
    /// Wins and losses together give the games played; null means the team has no row in the
    /// standings.
    /// </summary>
    private static int? GamesPlayed(GameHarness game) =>
        game.Career.Season.getTeamStatsById(game.Career.CoachTeam.id) is { } row ? row.wins + row.loses : null;
}
