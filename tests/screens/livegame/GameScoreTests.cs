/*
 * Checks the score screen, both for a game finished yesterday and for one that has just been
 * skipped. The tests of yesterday's game take the stored score from YesterdaysGame and reach its
 * screen with OpenYesterdaysScore, then compare the rows and texts with the stored figures. Any
 * change to the rosters has to come before the screen is opened.
 */
namespace Zlt20.Screens.Tests.LiveGame;

public sealed class GameScoreTests
{
    [Fact]
    public void AnOldBoxScoreKeepsThePlayersWhoHaveLeftSince()
    {
        using var game = new GameHarness();
        var (season, score) = (game.Career.Season, YesterdaysGame(game));
        var home = season.GetClub(score.homeTeamId);
        // Both are picked before the removal below shifts the indices. One moves to the visitors
        // and can still be found as a player, the other is left only in the score's statistics.
        var (traded, retired) = (home.ListPlayers[0], home.ListPlayers[1]);
        home.ListPlayers.RemoveRange(0, 2);
        season.GetClub(score.visitorTeamId).ListPlayers.Add(traded);

        OpenYesterdaysScore(game);

        var rows = game.All<BoxscoreCell>();
        // The sum matches the final score only if the two who left still have their rows.
        Assert.Equal(score.finalHomeTeamScore, rows.Sum(row => row.Points));
        Assert.Contains(rows, row => traded.Equals(row.Player));
        // A row without a player is what remains of the retired one, and his points come from the
        // statistics kept under his id.
        Assert.Equal(score.HomeTeamStats[retired.id].PointsMade, rows.Single(row => row.Player is null).Points);
    }

    [Fact]
    public void TheConfettiFliesBehindTheScore()
    {
        using var game = new GameHarness();
        OpenYesterdaysScore(game);

        var drawn = game.Stage.ShownWidgets.ToList();
        var header = game.Find<ScoreHeader>();
        var texts = header.ActiveTree().OfType<Label>().Where(label => label.Text.Length > 0).ToList();
        Assert.Contains(texts, label => label.Text == Texts.Get("game_final"));
        var confetti = Assert.Single(header.ActiveTree().OfType<Particles>());
        // A lower index means drawn earlier, and so behind. The text is passed along to name the
        // culprit on failure.
        Assert.All(texts, text => Assert.True(drawn.IndexOf(confetti) < drawn.IndexOf(text), text.Text));
    }

    [Fact]
    public void TheVisitorsHaveTheirTabAndTheScoreCanBeShared()
    {
        using var game = new GameHarness();
        var score = YesterdaysGame(game);
        var visitor = game.Career.Season.GetClub(score.visitorTeamId);
        OpenYesterdaysScore(game);

        game.Click(visitor.name);
        game.Click("Share");

        // Both sides are sorted by id because only who is listed matters here, not the order of
        // the rows.
        Assert.Equal(
            score.VisitorTeamStats.Keys.Order(), game.All<BoxscoreCell>().Select(row => row.Player?.id).Order());
        Assert.Contains($"{score.finalHomeTeamScore}-{score.finalVisitorTeamScore}", game.Clipboard.Text);
        Assert.Contains(visitor.teamCompleteName, game.Clipboard.Text);
    }

    [Fact]
    public void TwoSidesOfOneCityAreToldApartByTheirNames()
    {
        using var game = new GameHarness();
        // With one city for all clubs, the city alone would not say who won, so the full team name
        // is expected.
        game.Do(() => game.Career.Season.ListTeams.ForEach(club => club.city = "Portland"));
        var match = game.TipOff();
        game.Click("Skip game");

        Assert.True(game.Sees($"{match.winnerTeam.teamCompleteName} win!"));
    }

    [Fact]
    public void ADoubleClickOnSkipGameDoesNotSkipTheScoreToo()
    {
        using var game = new GameHarness();
        game.TipOff();
        var skip = game.Find<Button>(button => button.Text == "Skip game");
        // The spot is measured while the button is still on the stage, because the second press
        // must land there after the score has replaced it.
        var spot = new SKPoint(skip.StageBounds.MidX, skip.StageBounds.MidY);

        game.Click(skip);
        game.Do(() =>
        {
            game.Stage.Pointer.Down(spot, clicks: 2);
            game.Stage.Pointer.Up(spot);
        });

        Assert.IsType<GameScoreScreen>(game.Screen);
    }

    /// <summary>
    /// Without a last game day or a game of the coach's team the lookup gives null, which fails the
    /// type check here instead of later in a test.
    /// </summary>
    private static BasketballGameScore YesterdaysGame(GameHarness game) => Assert.IsType<BasketballGameScore>(
        game.Career.Season.getLastGameDay()?.getGameScoreByTeamId(game.Career.CoachTeam.id));

    /// <summary>
    /// Opens the first game on the scoreboard, which has to be the one YesterdaysGame returns for
    /// the comparisons to hold.
    /// </summary>
    private static void OpenYesterdaysScore(GameHarness game)
    {
        game.Click("Season");
        game.Click("Scoreboard");
        game.Click(game.Find<ScoreboardCell>());
        game.WaitForScreen<GameScoreScreen>();
    }
}
