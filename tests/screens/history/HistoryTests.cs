/*
 * Checks the three places that look back on a career: the trophy room, the hall of fame and the
 * season history. The first two tests write honours straight into the career and then open the
 * screen, while the last uses a career already in its offseason. Each trophy or hall test also
 * covers the empty state, so a text that is shown regardless would be caught.
 */
namespace Zlt20.Screens.Tests.History;

public sealed class HistoryTests
{
    [Fact]
    public void TheTrophyRoomCountsWhatTheClubShownHasWon()
    {
        using var game = new GameHarness();
        var rival = game.Career.Season.ListTeams[^1];
        // Two equal titles must light one shelf with the count "*2". The rookie title comes from a
        // player and the food award from the stadium, so three sources are merged.
        rival.listTeamTitles =
        [
            SportsTeam.AWARD_BASEBALL_CUP_CHAMPION,
            SportsTeam.AWARD_BASEBALL_CUP_CHAMPION,
            SportsTeam.AWARD_TALBRIN_AWARD,
        ];
        rival.ListPlayers[0].listTitles.Add(BasketballPlayer.TITLE_ROOKIE_YEAR);
        StadiumEngine.GetInstance().StadiumContainer.GetStadiumByTeamId(rival.id)?.AddAward(Stadium.AWARD_BEST_FOOD);

        game.Open(ScreenNames.Awards, new AwardsArgs(rival.id));

        Assert.Equal(["League champion", "Talbrin Award", "Rookie of the year"], LitTrophies(game));
        Assert.Contains("League champion*2", game.Texts);
        Assert.Contains("Best food", game.Texts);
        Assert.False(game.Sees("Best shopping") || game.Sees("No banner"));

        game.Click("Back");
        // Without arguments the screen shows the coach's own club, which has won nothing, so the
        // rival's trophies must not linger.
        game.Open(ScreenNames.Awards);

        Assert.Empty(LitTrophies(game));
        Assert.True(game.Sees("No banner"));
        Assert.DoesNotContain("Stadium", game.Texts);
    }

    [Fact]
    public void TheHallOfFameListsAPlayersHonours()
    {
        using var game = new GameHarness();
        game.Open(ScreenNames.HallOfFame);
        // Seeing the empty notice first proves that the added player is what removes it.
        Assert.True(game.Sees("The rafters are waiting"));
        game.Click("Back");
        var club = game.Career.CoachTeam;
        club.ListPlayers[0].listTitles =
            [BasketballPlayer.TITLE_ALL_STAR, BasketballPlayer.TITLE_ALL_STAR, BasketballPlayer.TITLE_MVP];
        game.Career.Season.AddPlayerToHallOfFame(club.id, club.ListPlayers[0]);

        game.Open(ScreenNames.HallOfFame);

        // Repeated titles are grouped: two All-Star entries and one MVP read "2*All-Star - 1*MVP".
        Assert.True(game.Sees(club.ListPlayers[0].name) && game.Sees("2*All-Star - 1*MVP"));
        Assert.False(game.Sees("The rafters are waiting"));
    }

    [Fact]
    public void AFinishedSeasonEntersTheHistoryUnderItsChampion()
    {
        using var game = new GameHarness(CareerPoint.Offseason);
        // Assert.Single also returns the one history line, whose champion is then looked up by id.
        var line = Assert.Single(DataContainer.Instance.GetSeasonHistory<BasketHistory>());

        game.Click("Clubhouse");
        game.Click("History");

        Assert.True(game.Sees("Season 1") && game.Sees(game.Career.Season.GetClub(line.ChampionId).teamCompleteName));
    }

    private static IEnumerable<string> LitTrophies(GameHarness game) =>
        game.All<ShelfItem>().Where(item => item.IsLit).Select(item => item.Label.Text);
}
