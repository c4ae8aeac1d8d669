/*
 * Plays whole matches between two clubs and checks what they leave behind: scores, box scores,
 * season totals, morale and the five on the floor. A match is built from two clubs, optionally set
 * up with a mode, a coach or a difficulty, then driven by playNextAction or PlayToEnd. It works on
 * the clubs' own players, so a league game changes them, and tests that play many games on the
 * same clubs compare only what belongs to each game.
 */
using static QuorEngine20.Basketball.Tests.Fixtures;

namespace QuorEngine20.Basketball.Tests.Match;

public sealed class BasketballGameTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly BasketballTeam home = Club();
    private readonly BasketballTeam visitor = Club();

    public void Dispose() => host.Dispose();

    // Enough games for a home shooter to be fouled, and replaced, as a quarter ends.
    [Fact]
    public void EveryPointBeforeTheBuzzerGoesToTheScorersClub()
    {
        // Counts the games that run past quarter 5. The range at the end accepts 0.5% to 6% of the
        // 1000 games, wide enough for chance but not for overtime that never or constantly
        // happens.
        var overtimes = 0;
        for (var played = 0; played < 1000; played++)
        {
            var game = new BasketballGame(home, visitor);
            while (game.CurrentQuarter < 4)
            {
                game.playNextAction(null);
            }

            // The sums are compared before PlayToEnd, while the score must still equal the points
            // credited to players.
            Assert.Equal(game.HomeTeamScore, game.homeTeamStats.Values.Sum(line => line.PointsMade));
            Assert.Equal(game.VisitorTeamScore, game.visitorTeamStats.Values.Sum(line => line.PointsMade));

            game.PlayToEnd();
            Assert.True(game.winnerScore > game.loserScore);
            overtimes += game.CurrentQuarter > 5 ? 1 : 0;
        }

        Assert.InRange(overtimes, 5, 60);
    }

    [Fact]
    public void ALeagueGameLeavesItsMarkOnEveryPlayerOnce()
    {
        var game = new BasketballGame(home, visitor);

        game.PlayToEnd();
        // An action after the end must change nothing. If it entered the results again, the season
        // totals below would be double the box score.
        game.playNextAction(null);

        Assert.All(home.ListPlayers, (player, index) =>
        {
            var line = game.homeTeamStats[player.id];
            Assert.Equal(
                (line.PointsMade, line.ReboundsMade, line.assists, line.steals, line.turnovers),
                (player.GetSeasonPointsMade(), player.GetSeasonRebounds(), player.SeasonAssists, player.SeasonSteals,
                    player.SeasonTurnovers));
            // The first five in the list count as starters, and a game is credited only to those
            // whose line says they played.
            Assert.Equal((index < 5, line.HasPlayed), (player.SeasonStartedGames == 1, player.seasonGames == 1));
            // Morale moves with the result for the whole roster, including players who stayed on
            // the bench.
            Assert.Equal(game.winnerTeam == home ? 60 : 40, player.morale);
        });
        Assert.Contains(home.ListPlayers.Skip(5), substitute => substitute.seasonGames == 1);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void StreetAndOnlineGamesLeaveThePlayersAlone(bool isStreet, bool isOnline)
    {
        var before = JsonConverter.ToJson(home);

        new BasketballGame(home, visitor, isStreet, isOnline).PlayToEnd();

        // Energy is spent in these games too and is part of the stored form, so it is put back
        // before the comparison. Any other difference fails the test.
        home.ListPlayers.ForEach(player => player.GameEnergy = 0);
        Assert.Equal(before, JsonConverter.ToJson(home));
    }

    [Fact]
    public void AStreetGameAgainstTheClubsOwnBenchIsPlayedToTwentyOneByTheSameTen()
    {
        // The bench side shares its player objects with the home club, so the game must keep the
        // two sides' lines apart.
        var bench = ClubOf([.. home.ListPlayers.Skip(5)]);
        var game = new BasketballGame(home, bench, isBlacktopMode: true);

        game.PlayToEnd();

        // The game stops once a side reaches 21, and a basket worth two from 20 makes 22.
        Assert.InRange(game.winnerScore, 21, 22);
        // The box score holds the starters and nobody else, which shows that no substitute came
        // on.
        Assert.Equal(home.GetStarters().Select(player => player.id), game.homeTeamStats.Keys);
        Assert.Equal(game.VisitorTeamScore, bench.GetStarters().Sum(player => game.GetGameStats(player).PointsMade));
        Assert.All(game.visitorTeamStats.Values, line => Assert.Equal(0, line.fouls));
    }

    [Fact]
    public void AMatchIsRefusedToASideOfFour()
    {
        Assert.Throws<ArgumentException>(() => new BasketballGame(home, Club(size: 4)));

        // Five is the smallest side accepted, and it must be able to finish a match with nobody on
        // the bench.
        new BasketballGame(home, Club(size: 5)).PlayToEnd();
    }

    [Fact]
    public void ACoachWhoMakesHisOwnSubstitutionsKeepsHisFive()
    {
        var game = new BasketballGame(home, visitor) { CoachTeamId = visitor.id, HasManualSubsEnabled = true };
        var (five, sixth) = (visitor.GetStarters(), visitor.ListPlayers[5]);

        // The swap comes before the first action, so the man taken off never plays. The sixth man
        // takes over his place in the order, and as he is then on the floor, a second swap for him
        // is refused.
        game.SwapPlayers(visitor, five[2], sixth);
        Assert.Throws<ArgumentException>(() => game.SwapPlayers(visitor, five[0], sixth));
        game.PlayToEnd();

        Assert.Equal([five[0], five[1], sixth, five[3], five[4]], game.VisitorPlayersOnFloor);
        Assert.False(game.GetGameStats(five[2]).HasPlayed);
    }

    [Fact]
    public void TheBestFreshPlayersComeOnUnlessThereAreNotFive()
    {
        var club = ClubOf(
            Rated(90, 0), Rated(70, 1), Rated(70, 2), Rated(70, 3), Rated(70, 4), Rated(65, 0), Rated(80, 1));
        var game = new BasketballGame(club, visitor);

        club.ListPlayers[0].GameEnergy = 9;
        // Places are filled by position with the best fresh player: number 5 replaces the tired
        // number 0 although he is rated 65 against 90, and number 6 with 80 displaces number 1
        // with 70.
        Assert.Equal([5, 6, 2, 3, 4], FloorAfterSubstitutions());

        club.ListPlayers[4].GameEnergy = 9;
        // Nobody fresh is left for the last position, so number 1, the only fresh player without a
        // place, fills it.
        Assert.Equal([5, 6, 2, 3, 1], FloorAfterSubstitutions());

        club.ListPlayers[3].GameEnergy = 9;
        // Only four are fresh now (1, 2, 5 and 6), so the first five return, tired or not.
        Assert.Equal([0, 1, 2, 3, 4], FloorAfterSubstitutions());

        IEnumerable<int> FloorAfterSubstitutions()
        {
            game.ReplaceTiredPlayers();
            return game.HomePlayersOnFloor.Select(player => club.ListPlayers.IndexOf(player));
        }
    }

    [Fact]
    public void DifficultyWeighsOnTheCoachsShots()
    {
        // The setups run from hardest to easiest. Clearing CoachTeamId gives the neutral case,
        // since the home side then has no coach for the difficulty to act on.
        int[] points =
        [
            HomePoints(game => game.isExtremeMode = true),
            HomePoints(game => game.isHardMode = true),
            HomePoints(game => game.CoachTeamId = null),
            HomePoints(game => game.IsEasyMode = true),
        ];

        Assert.Equal(points.Order(), points);

        int HomePoints(Action<BasketballGame> setUp) => Enumerable.Range(0, 100).Sum(_ =>
        {
            var game = new BasketballGame(home, visitor, isMpMode: true) { CoachTeamId = home.id };
            setUp(game);
            game.PlayToEnd();
            return game.HomeTeamScore;
        });
    }

    [Fact]
    public void AStrategyChangedDuringTheMatchActsAtOnce()
    {
        (home.MainOffenseStrategy, home.SecondaryOffenseStrategy) = (1, 2);
        // The game is built before the club changes its strategy, so it must read the club at each
        // call. With a main bonus of 10 and a secondary of 5, the bonus goes from 10 to 15 once
        // both slots hold the same strategy.
        var game = new BasketballGame(home, visitor);
        var strategy = game.GetStrategy(isOffenseTeam: true, isMainStrategy: true);
        Assert.Equal(strategy.MainBonus, game.GetBonusForStrategyType(strategy.Type, isOffense: true));

        home.SecondaryOffenseStrategy = 1;

        Assert.Equal(
            strategy.MainBonus + strategy.SecondaryBonus, game.GetBonusForStrategyType(strategy.Type, isOffense: true));
    }

    [Fact]
    public void AWholeMatchAllocatesLittleMoreThanItsBoxScore()
    {
        // The first match is a warm-up: one-time allocations, such as loaded data and static
        // state, fall outside the measurement. The counter covers this thread only.
        new BasketballGame(home, visitor).PlayToEnd();
        var before = GC.GetAllocatedBytesForCurrentThread();

        new BasketballGame(home, visitor).PlayToEnd();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32 * 1024);
    }
}
