/*
 * Follows a season from its first day to the next opening day, and tests its parts alone: stored
 * game days, training, ratings, popularity, injuries, titles, playoffs and votes. The long test
 * plays through Driver, while the others set fields on League, Coach and Rival and call one step
 * directly. Results are read back from the clubs, from their standings rows through RowOf, or from
 * the files under Host.
 */
namespace QuorEngine20.Basketball.Tests.Seasons;

public sealed class SeasonTests : CareerFixture
{
    [Fact]
    public async Task AYearLeadsThroughPlayoffsOffseasonAndSpringTrainingToACleanOpeningDay()
    {
        // Counted before play, as the baseline for the check of the finished season.
        var titles = LeagueInvariants.CountTitles(Driver);
        await Driver.PlayToSeasonEndAsync();
        Assert.Empty(LeagueInvariants.CheckCompleteSeason(Driver, titles));
        ProseInspector.CheckCareer();
        Assert.Empty(Container.getListTradeOffers());
        // The club with the fewest wins drafts first; among equals, MinBy takes the one listed
        // first.
        Assert.Equal(0, League.ListTeams.MinBy(team => RowOf(team.id).wins)?.draftOrder);

        await Driver.PlayUntilAsync(season => season.isPreseason);
        Assert.Equal(4, League.listGamedaysIds.Count);
        await Driver.PlayToDayAsync(0);

        Assert.Empty(LeagueInvariants.Check(Driver));
        Assert.All(League.ListTeams, team =>
            Assert.Equal((0, 0, 1200), (team.PointsScored, team.PointsAllowed, team.elo)));
        Assert.All(League.ListTeams, team => Assert.True(team.ListPlayers.Count >= 10));
        var slot = Path.GetDirectoryName(Host.PathOf(DataContainer.PREFS_SEASON)) ?? "";
        // Counts files and not ids, so a day left over from the old season or the preseason would
        // show.
        Assert.Equal(82, Directory.GetFiles(slot, DataContainer.PREFS_GAMEDAY + "*").Length);
    }

    [Fact]
    public void TheInvariantsNoticeABrokenLeague()
    {
        // Three separate breaks: a win without a game, a player on two rosters and a number that
        // is NaN. Each has to add to the count of 3.
        RowOf(Coach.id).wins++;
        Rival.ListPlayers.Add(Coach.ListPlayers[0]);
        Coach.ListPlayers[1].BaseAssistsPerGame = double.NaN;

        Assert.Equal(3, LeagueInvariants.Check(Driver).Count);
    }

    [Fact]
    public void BrowsingTheScheduleLosesNoUnsavedResult()
    {
        League.finishCurrentGameDay(Coach.id, Postman);
        // Day 0 is finished but not yet saved. Reading the other 81 days must not drop its result
        // before SaveSeason writes it.
        Assert.All(Enumerable.Range(1, 81), day => Assert.NotNull(League.getGameDay(day)));
        Assert.Null(League.getGameDay(82));

        Store.SaveSeason(saveGameDays: true);

        // Twenty clubs make ten games.
        Assert.Equal(10, Driver.ReadResults(League.listGamedaysIds[0])?.Count());
    }

    [Fact]
    public void ADayThatWasMissingIsLookedForAgain()
    {
        var path = Host.PathOf(DataContainer.PREFS_GAMEDAY + League.listGamedaysIds[5]);
        File.Move(path, path + ".away");
        Assert.Null(League.getGameDay(5));

        File.Move(path + ".away", path);

        // The earlier null must not be remembered once the file is back.
        Assert.NotNull(League.getGameDay(5));
    }

    [Fact]
    public void EveryOtherClubAnswersTheCoachsTrainingUnlessItHasNobodyToTrain()
    {
        // With everyone at the top level, Rival has nobody to train and keeps its points, 500 as
        // checked below.
        Rival.ListPlayers.ForEach(player => player.TrainingBonus = GameConsts.TRAINING_MAX_LEVEL);

        League.TrainPlayer(Coach.ListPlayers[0], Coach);

        Assert.Equal(500, Rival.TrainingPoints);
        // Coach is among these clubs: its one level comes from the call itself, the others' from
        // their answer.
        Assert.All(League.ListTeams.Except([Rival]), team =>
            Assert.Equal(1, team.ListPlayers.Sum(player => player.TrainingBonus)));
    }

    /// <summary>
    /// The rows agree with the usual Elo formula. At 1210 against 1200 the home club is expected to
    /// take about 0.514 of a win; 32 times that is 16.46, and a home defeat costs 17. At 2101 each,
    /// a half times 24 gives 12.
    /// </summary>
    [Theory]
    [InlineData(1200, 1200, true, 16)]
    [InlineData(2100, 2100, false, -16)] // The highest rating that plays for 32.
    [InlineData(2101, 2101, true, 12)]
    [InlineData(2400, 1200, true, 0)] // An expected win is worth nothing.
    [InlineData(1210, 1200, false, -17)] // Rounded against the home club.
    public void EloMovesFromTheLoserToTheWinner(int home, int visitor, bool homeWins, int change)
    {
        (Coach.elo, Rival.elo) = (home, visitor);

        EloRating.updateEloFromGame(Coach, Rival, homeWins ? Coach.id : Rival.id);

        Assert.Equal((home + change, visitor - change), (Coach.elo, Rival.elo));
    }

    /// <summary>
    /// In the first two rows the loser gives up nine tenths of the winner's gain: 45 for 50, and 54
    /// for 60.
    /// </summary>
    [Theory]
    [InlineData(1000, false, 50, -45)]
    [InlineData(1000, true, 60, -54)] // A fifth more between rivals.
    [InlineData(-500, false, 1, -1)] // A game always counts for something.
    public void PopularityMovesWithTheLosersFollowing(int popularity, bool areRivals, int gain, int loss)
    {
        Coach.popularity = Rival.popularity = popularity;
        (Coach.rivalTeamId, Rival.rivalTeamId) = areRivals ? (Rival.id, Coach.id) : (null, null);

        // Only the home score is set, which makes Coach the winner.
        League.updateTeamsFromGame(new BasketballGame(Coach, Rival) { HomeTeamScore = 99 }, null, null);

        Assert.Equal((gain, loss), (Coach.popularity - popularity, Rival.popularity - popularity));
        Assert.Equal(("W1", "L1"), (RowOf(Coach.id).streak, RowOf(Rival.id).streak));
    }

    /// <summary>
    /// Both edges are tested from either side: injuries can happen from day 8 to day 74, both
    /// included.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    [InlineData(74, true)]
    [InlineData(75, false)]
    public void InjuriesSpareBothEndsOfTheSeason(int day, bool happen)
    {
        League.currentDay = day;

        // One round may hurt nobody, so a hundred make an injury as good as certain inside the
        // window, while outside it a single one fails.
        for (var i = 0; i < 100; i++)
        {
            League.ManageInjuries(Postman, Coach.id);
        }

        Assert.Equal(happen, League.getAllListPlayers().Exists(player => player.IsInjured()));
    }

    [Fact]
    public void RepeatChampionsEarnEachHonourOnceAndHardModePaysNothing()
    {
        League.isHardMode = true;
        var money = Coach.teamMoney;
        Crown(Coach);
        Assert.Equal(600 + 50 + 75 + 100, League.GetSeasonScore(Coach.id));

        for (var title = 1; title <= 4; title++)
        {
            League.AddTeamTitlesAtSeasonEnd(Coach, Postman);
        }

        // By title this reads 8, 10; then 8, 11, 10; then 8, 12, 10; then 8, 10. So 11 comes only
        // with the second title and 12 only with the third.
        Assert.Equal([8, 10, 8, 11, 10, 8, 12, 10, 8, 10], Coach.listTeamTitles);
        Assert.Equal(money, Coach.teamMoney);
    }

    [Fact]
    public void OnlyTheOpenSemifinalIsScheduled()
    {
        League.StartPlayoffs();
        var seeds = League.listPlayoffsTeamIds;
        (RowOf(seeds[1]).playoffsWins, RowOf(seeds[2]).playoffsWins, RowOf(seeds[3]).playoffsWins) = (2, 1, 1);

        League.checkIfPlayoffsDayIsNeeded();
        // Seeds 0 and 1 are done, as seed 1 has two wins; seeds 2 and 3 stand at one each and need
        // another game.
        Assert.Equal((seeds[2], seeds[3]), OnlyNewestGame());

        RowOf(seeds[3]).playoffsWins = 2;
        League.checkIfPlayoffsDayIsNeeded();
        // With both pairs decided the winners meet, and the win counts start again from 0.
        Assert.Equal((seeds[1], seeds[3]), OnlyNewestGame());
        Assert.All(seeds, id => Assert.Equal(0, RowOf(id).playoffsWins));

        (string, string) OnlyNewestGame()
        {
            // A day that cannot be found counts as having no games, so Single fails on it.
            var game = Assert.Single(League.getGameDayById(League.listGamedaysIds[^1])?.listGameScores ?? []);
            return (game.homeTeamId, game.visitorTeamId);
        }
    }

    [Fact]
    public void VotesRespectTheirThresholdsAndGiveTiesToTheClubListedFirst()
    {
        var feed = (BasketballPersonaEngine)Container.getPersonaEngine();
        var (first, second) = (Coach.ListPlayers[^1], Rival.ListPlayers[0]);
        // Old titles go first, so that the lists compared below hold only what these votes give.
        League.getAllListPlayers().ForEach(player => player.listTitles.Clear());
        (first.LastGameScore, second.LastGameScore) = (20, 20);
        (first.seasonGames, second.seasonGames) = (32, 33);
        (RowOf(Coach.id).wins, RowOf(Rival.id).wins) = (60, 60);

        BasketballAwarder.voteForPlayersOfWeek(League, feed, Coach.id, Postman);
        BasketballAwarder.voteForPlayersOfWeek(League, feed, Coach.id, Postman);
        BasketballAwarder.voteForAllStarPlayers(League, feed, Container.getZembliEngine(), Postman);
        BasketballAwarder.VoteForTripleCrowns(League);
        BasketballAwarder.voteForCoachOfTheYear(League, Coach, Postman);

        // Equal game scores give the week to Coach's player, and a second vote does not list the
        // title twice. His 32 games are too few for the All-Star vote, which Rival's player enters
        // with 33.
        Assert.Equal([BasketballPlayer.TITLE_PLAYER_WEEK], first.listTitles);
        Assert.Equal([BasketballPlayer.TITLE_ALL_STAR], second.listTitles);
        Assert.True(Coach.hasAward(SportsTeam.AWARD_COACH_YEAR));
    }
}
