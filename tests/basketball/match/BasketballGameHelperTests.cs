/*
 * Checks the static match helpers without building a game: the chance of a shot, the shot itself,
 * the choice of passer and rebounder, and the projection of wins. Chances are compared as exact
 * numbers for players built by Average, so a change to its ratings shifts the expected values.
 * Passers and rebounders are drawn many times and judged by their share of the draws or by who was
 * drawn at all.
 */
using static QuorEngine20.Basketball.Match.BasketballGameHelper;
using static QuorEngine20.Basketball.Roster.BasketballPlayer;

namespace QuorEngine20.Basketball.Tests.Match;

public sealed class BasketballGameHelperTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// An average guard starts from 0.5 for a two and 0.4 for a three, and a bonus of 10 adds 0.1.
    /// The result is held within bounds: a bonus of 40 would make 0.9 but gives 0.75, and -40 on a
    /// three would make 0 but gives 0.15.
    /// </summary>
    [Theory]
    [InlineData(POSITION_SG, POSITION_SG, false, false, 0, 0.5)]
    [InlineData(POSITION_CENTER, POSITION_CENTER, false, true, 0, 0.5)]
    [InlineData(POSITION_CENTER, POSITION_CENTER, false, false, 0, 0.25)] // A big man away from the rim.
    [InlineData(POSITION_PF, POSITION_PF, true, false, 0, 0.2)]
    [InlineData(POSITION_SF, POSITION_PG, false, false, 0, 0.52)] // Size wins inside...
    [InlineData(POSITION_SF, POSITION_PG, true, false, 0, 0.384)] // ...and loses outside.
    [InlineData(POSITION_SG, POSITION_SG, false, false, 10, 0.6)]
    [InlineData(POSITION_SG, POSITION_SG, false, false, 40, 0.75)]
    [InlineData(POSITION_SG, POSITION_SG, true, false, -40, 0.15)]
    public void TheChanceOfAShot(int shooter, int defender, bool isThree, bool isPaint, int bonus, double expected) =>
        Assert.Equal(expected, GetShotChance(Average(shooter), Average(defender), isThree, isPaint, bonus), 6);

    [Fact]
    public void DefenceTrainingPotentialAndInjuriesAllWeighOnAShot()
    {
        var (shooter, defender) = (Average(POSITION_SG), Average(POSITION_SG));

        // The steps build on each other: training the defender takes 0.02 off 0.5, the two
        // potential values add 0.03, and the injury takes off 0.2.
        defender.TrainDefense();
        Assert.Equal(0.48, Chance(), 6);

        (shooter.potential, shooter.PotentialBonus) = (1, 2);
        Assert.Equal(0.51, Chance(), 6);

        shooter.InjuryDays = 1;
        Assert.Equal(0.31, Chance(), 6);

        double Chance() => GetShotChance(shooter, defender, isThreePointer: false, isPaintShot: false, shotBonus: 0);
    }

    [Fact]
    public void AShotUsesUpItsBonus()
    {
        var line = new BasketGameStats();
        line.increaseSteals();

        ShootBall(Average(POSITION_SG), Average(POSITION_SG), false, false, null, null, line);

        Assert.Equal(0, line.ShotBonus);
    }

    [Theory]
    [InlineData(1, 3, 0.75)]
    [InlineData(0, 0, 0.5)] // Somebody has to pass.
    public void TheShootersTeamMatesPassInProportionToTheirAssists(double first, double second, double secondsShare)
    {
        // The shooter has by far the highest rate, 9, and must still be left out. The other two
        // share the passes by 1 and 3, so the second gets 3 / 4.
        List<double> rates = [9, first, second];
        var floor = rates.ConvertAll(rate => new BasketballPlayer { BaseAssistsPerGame = rate });

        var passers = Enumerable.Range(0, 4000).Select(_ => GetAssistingPlayer(floor[0], floor)).ToList();

        Assert.DoesNotContain(floor[0], passers);
        Assert.Equal(secondsShare, passers.Count(floor[2].Equals) / 4000.0, tolerance: 0.03);
    }

    [Theory]
    [InlineData(false, 1)] // The rates add up to less than 1, so the best always gets there.
    [InlineData(true, 2)] // He cannot follow his own three.
    public void TheShooterGoesForTheReboundOfATwoOnly(bool isThree, int expected)
    {
        // The shooter, at index 1, has the best rate and is chosen after a two. After a three he
        // is passed over, and 0.3 at index 2 is the best left.
        List<double> rates = [0.1, 0.5, 0.3];
        var floor = rates.ConvertAll(rate => new BasketballPlayer { BaseOffenseReboundsPerGame = rate });

        var rebounders = Enumerable.Range(0, 50).Select(_ => GetRebounder(floor[1], floor, isThree, isOffense: true));

        Assert.Same(floor[expected], Assert.Single(rebounders.Distinct()));
    }

    /// <summary>
    /// A club without points must get 0 rather than the result of dividing zero by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(8000, 8000, 0.5)]
    [InlineData(8400, 8000, 0.663)]
    public void TheProjectionOfAClubsWins(int scored, int allowed, double expected) => Assert.Equal(
        expected, GetPythagoreanProjection(new BasketballTeam { PointsScored = scored, PointsAllowed = allowed }), 3);

    private static BasketballPlayer Average(int position) => new()
    {
        Position = position,
        BaseFieldGoalPercentage = 0.5,
        Base3FieldGoalPercentage = 0.4,
        DefenseRating = 50,
    };
}
