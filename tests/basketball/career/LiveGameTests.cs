/*
 * Follows the coach's own match from opening to final whistle and on through the settlement of the
 * day. The match is stored apart from the season, so the tests check that the two agree after a
 * restart and that a result is counted once. They also cover matches that may not start or resume,
 * and the award of the cup MVP title.
 */
namespace QuorEngine20.Basketball.Tests.Career;

public sealed class LiveGameTests : CareerFixture
{
    [Fact]
    public async Task AMatchResumedAfterARestartKeepsWhatItCountedAndWhatChangedMeanwhile()
    {
        Driver.BeginGame();
        Driver.Reload();
        // Roster and tactics change after the match was stored. Resuming must not put the club
        // back to the state it had when the match began.
        var newcomer = QuorEngine.AddLegendaryPlayerToTeam(Coach, isFromShop: false);
        Coach.MainOffenseStrategy = 3;
        Store.SaveSeason(saveGameDays: false);

        await Driver.PlayGameAsync();
        Driver.Reload();

        Assert.Contains(newcomer, Coach.ListPlayers);
        Assert.Equal(3, Coach.MainOffenseStrategy);
        Assert.NotEqual(SportsTeam.ELO_START, Coach.elo);
        var result = League.getTodayTeamGameScore(Coach.id);
        Assert.NotNull(result);
        var boxScore = result.homeTeamId == Coach.id ? result.HomeTeamStats : result.VisitorTeamStats;
        // Points in the box score must equal the season points of the players, so nothing is lost
        // or counted twice across the restart.
        Assert.Equal(boxScore.Values.Sum(line => line.PointsMade), Coach.ListPlayers.Sum(p => p.GetSeasonPointsMade()));
        Assert.Null(Store.GetCurrentGame());
    }

    [Fact]
    public void AStoredMatchThatIsNotTodaysFixtureIsDiscarded()
    {
        var fixture = League.getTodayTeamGameScore(Coach.id);
        // The same two clubs meet, but with home and visitor swapped, so comparing the pair of
        // clubs alone would not reveal the difference.
        var returnLeg = new BasketballGame(League.GetClub(fixture?.visitorTeamId), League.GetClub(fixture?.homeTeamId));
        Store.SaveCurrentGame(returnLeg);
        Driver.Reload();

        Assert.Null(Store.GetCurrentGame());
        Assert.False(File.Exists(Host.PathOf(BasketballDataContainer.PREFS_CURRENT_GAME)));
    }

    [Fact]
    public async Task TheCoachsResultCountsOnceAndSurvivesTheSettlement()
    {
        var game = QuorEngine.OpenTodaysGame(hasManualSubsEnabled: false);
        Assert.NotNull(game);
        game.PlayToEnd();

        await QuorEngine.RecordFinalWhistle(game);
        await Assert.ThrowsAsync<InvalidOperationException>(() => QuorEngine.RecordFinalWhistle(game));
        // Today's game already has a result, so there is none left to open.
        Assert.Null(QuorEngine.OpenTodaysGame(hasManualSubsEnabled: false));
        await Driver.SettleDayAsync();
        Driver.Reload();

        var result = League.getLastGameDay()?.getGameScoreByTeamId(Coach.id);
        Assert.Equal((game.winnerScore, game.loserScore), (result?.getWinnerScore(), result?.getLoserScore()));
        Assert.All(League.ListTeamsStats, row => Assert.Equal(1, row.wins + row.loses));
        var minorTeam = Container.getMinorTeam<BasketballMinorTeam>();
        Assert.Equal(1, minorTeam?.Wins + minorTeam?.Losses);
    }

    [Fact]
    public void AClubOfFourCannotStartAMatch()
    {
        // Removing eight of twelve leaves four, one short of a starting five.
        Coach.ListPlayers.RemoveRange(4, 8);

        Assert.Null(QuorEngine.OpenTodaysGame(hasManualSubsEnabled: false));
    }

    [Theory]
    [InlineData(1, 0)] // The final goes on.
    [InlineData(2, 1)] // This win is the third.
    public async Task TheCupMvpIsNamedAtTheClinchingWin(int winsBefore, int expectedTitles)
    {
        var fixture = League.getTodayTeamGameScore(Coach.id);
        Assert.NotNull(fixture);
        League.seasonType = Season.SEASON_TYPE_PLAYOFFS;
        League.listPlayoffsFinaleTeamIds = [fixture.homeTeamId, fixture.visitorTeamId];
        // Both finalists get the same number of wins, so the outcome does not depend on who wins:
        // 1 + 1 stays short of three, 2 + 1 reaches it.
        League.listPlayoffsFinaleTeamIds.ForEach(id => RowOf(id).playoffsWins = winsBefore);
        var titlesBefore = CupMvpTitles();

        await Driver.PlayGameAsync();

        // Titles are counted over the whole career, so only the difference shows what this game
        // added.
        Assert.Equal(expectedTitles, CupMvpTitles() - titlesBefore);

        int CupMvpTitles() => LeagueInvariants.CountTitles(Driver).GetValueOrDefault(BasketballPlayer.TITLE_CUP_MVP);
    }
}
