/*
 * Pins down the figures derived from a player's statistics: efficiency, rating, price, level,
 * training costs and the shooting chip. Most tests build a bare player, set only the fields that
 * matter and compare exact numbers, so changing a formula means working out new expectations.
 * Several follow the yearly update, which moves season totals into the career and then raises or
 * lowers his abilities.
 */
using static QuorEngine20.Basketball.Roster.BasketballPlayer;
using static QuorEngine20.Basketball.Tests.Fixtures;

namespace QuorEngine20.Basketball.Tests.Roster;

public sealed class BasketballPlayerTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 1, null, 0, 60, 1)] // The floor of both.
    [InlineData(14, 1, null, 0, 76, 6)]
    [InlineData(24, 1, null, 0, 90, 17)]
    [InlineData(40, 1, null, 0, 96, 23)] // Talent alone stops at 96...
    [InlineData(40, 1, null, 5, 99, 27)] // ...and training at 99.
    [InlineData(5, 3, null, 0, 85, 12)] // An all-star is never below 85.
    [InlineData(5, 1, "vale", 0, 95, 24)] // A legend is never below 95, and costs 2 more.
    [InlineData(0, 0, null, 0, 60, 0)] // Only a rookie can be free.
    public void RatingAndPriceFollowFromEfficiency(
        int efficiency, int level, string? uniqueId, int training, int rating, int price)
    {
        // An assist is worth one point of efficiency, so efficiency times 100 assists over 100
        // games gives exactly the wanted average. An efficiency of 14 means 1,400 assists, a
        // rating of 76 and a price of 6.
        var player = new BasketballPlayer
        {
            initialGames = 100,
            careerAssists = efficiency * 100,
            playerLevel = level,
            uniqueId = uniqueId,
            TrainingBonus = training,
        };

        Assert.Equal((rating, price), (player.getPlayerRating(), player.GetPlayerPrice()));
    }

    [Fact]
    public void OnlyTheGreatestTitleRaisesThePrice()
    {
        var player = Rated(90);
        player.addTitle(TITLE_DEFENDER_YEAR);
        player.addTitle(TITLE_MVP);
        player.becomesAllStar();

        // A player rated 90 costs 17, as in the table above. The titles add 5 once and are not
        // summed.
        Assert.Equal((17 + 5, 3), (player.GetPlayerPrice(), player.popularity));
    }

    [Fact]
    public void EfficiencyIsWhatHeGainsLessWhatHeWastes()
    {
        var player = new BasketballPlayer
        {
            seasonGames = 2,
            SeasonFieldGoalsAttempts = 20,
            SeasonFieldGoalsMade = 10,
            Season3FieldGoalsAttempts = 8,
            Season3FieldGoalsMade = 3,
            SeasonFreeThrowsAttempts = 6,
            SeasonFreeThrowsMade = 5,
            SeasonOffensiveRebounds = 2,
            SeasonDefensiveRebounds = 7,
            SeasonAssists = 11,
            SeasonSteals = 3,
            SeasonBlocks = 1,
            SeasonTurnovers = 4,
        };
        // He scores 10 x 2 + 3 x 3 + 5 = 34 points and adds 9 rebounds, 11 assists, 3 steals and a
        // block: 58. Ten missed twos, five missed threes, one missed free throw and 4 turnovers
        // take away 20. The remaining 38 over two games make 19.
        Assert.Equal((19.0, 0.0), (player.GetSeasonEfficiency(), player.GetCareerEfficiency()));

        player.updatePlayerAfterSeason(fromPreSeason: false);

        // The season empties into a career that had no games, so the career average equals the old
        // season's: 19 for efficiency and 34 / 2 = 17 for points.
        Assert.Equal((0.0, 19.0), (player.GetSeasonEfficiency(), player.GetCareerEfficiency()));
        Assert.Equal((17.0, 0), (player.GetCareerPtsPerGame(), player.GetSeasonPointsMade()));
    }

    [Fact]
    public void APlayerWithNoGameAndNoAttemptHasNoUndefinedFigure()
    {
        var player = new BasketballPlayer();
        player.CalculateBaseStats();

        // Reflection finds the public methods without parameters that return a double, property
        // getters included, so a new figure is covered without touching this test. Dividing
        // doubles by zero gives NaN or infinity and does not throw, hence the check for finite
        // values.
        var figures = typeof(BasketballPlayer).GetMethods()
            .Where(method => method.ReturnType == typeof(double) && method.GetParameters().Length == 0);
        Assert.All(figures, figure => Assert.True(double.IsFinite((double)figure.Invoke(player, null)!), figure.Name));
    }

    [Theory]
    [InlineData(0, 25, 0, 0)] // Too few games.
    [InlineData(0, 70, 30, 1)] // One level a year.
    [InlineData(1, 60, 30, 1)]
    [InlineData(1, 61, 20, 1)]
    [InlineData(1, 61, 21, 2)]
    [InlineData(2, 82, 30, 2)] // All-stars are voted.
    public void AGoodSeasonRaisesHisLevel(int level, int games, int pointsPerGame, int expected)
    {
        // Free throws are worth one point each, so games times points per game gives the exact
        // average. From level 1 he needs more than 60 games and more than 20 points: 61 and 21
        // suffice, while 60 games or 20 points do not.
        var player = new BasketballPlayer
        {
            playerLevel = level,
            seasonGames = games,
            SeasonFreeThrowsMade = games * pointsPerGame,
        };

        player.updatePlayerAfterSeason(fromPreSeason: false);

        Assert.Equal(expected, player.playerLevel);
    }

    [Fact]
    public void HeUsesUpHisPotentialBeforeHeDeclines()
    {
        var player = new BasketballPlayer
        {
            age = 31,
            potential = 1,
            DefenseRating = 40,
            BaseFieldGoalPercentage = 0.5,
        };

        player.updatePlayerAfterSeason(fromPreSeason: true);
        // The first preseason turns his one point of potential into a bonus and spares his
        // defence.
        Assert.Equal((0, 1, 40), (player.potential, player.PotentialBonus, player.DefenseRating));

        player.updatePlayerAfterSeason(fromPreSeason: true);
        // With no potential left at 31, the second preseason costs 5 points of defence and one
        // point of field goal percentage.
        Assert.Equal((35, 0.49), (player.DefenseRating, player.BaseFieldGoalPercentage));
    }

    [Fact]
    public void TrainingGetsDearerAndDefenceIsTrainedOnce()
    {
        var player = new BasketballPlayer { playerLevel = 3, uniqueId = "vale", TrainingBonus = 2, DefenseRating = 55 };
        Assert.Equal((1132, 343), (player.GetNextTrainingLevelPrice(), player.GetDefenseTrainingPrice()));

        player.TrainDefense();
        // The second call must change nothing: defence goes from 55 to 65, not to 75. The next
        // training already costs 829 where the first cost 343.
        player.TrainDefense();

        Assert.Equal((65, 829), (player.DefenseRating, player.GetDefenseTrainingPrice()));
    }

    [Fact]
    public void AGeneratedCenterNeverHasNegativeAssists()
    {
        // Generation is random, so a hundred centers are drawn to give a low assist average the
        // chance to fall below zero.
        var centers = Enumerable.Range(0, 100).Select(_ => generatePlayer("Ashby", POSITION_CENTER, 0, 0.85));

        Assert.All(centers, center => Assert.True(center is { BaseAssistsPerGame: >= 0, careerAssists: >= 0 }));
    }

    [Theory]
    [InlineData(POSITION_SG, 0.521, 0.38, 67)]
    [InlineData(POSITION_CENTER, 0.521, 0.1, 73)] // A center is not judged on his threes.
    [InlineData(POSITION_PF, 0.449, 0.1, -17)]
    [InlineData(POSITION_CENTER, 0.6, 0.1, 99)]
    public void TheShootingChipComparesHimWithTheLeague(int position, double twos, double threes, int chip)
    {
        var player = new BasketballPlayer
        {
            Position = position,
            BaseFieldGoalPercentage = twos,
            Base3FieldGoalPercentage = threes,
        };

        // The guard and the center both make 52.1% of their twos, yet the center scores 73 against
        // 67 with far worse threes. The chip goes below zero for a weak shooter, as with -17.
        Assert.Equal(chip, BasketballRatingHelper.GetShootingRating(player));
    }
}
