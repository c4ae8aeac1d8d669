/*
 * Checks how a club chooses its next call and how likely that call is to work. A situation is
 * given as distance to goal, down and yards to go, with downs counted from zero;
 * FootballStrategyLearner remembers which calls succeeded in it, and FootballTeam mixes that
 * memory with the playbook. Chances are measured with Frequency over 300,000 tries, which keeps
 * random error well inside the ranges asserted.
 */
using static QuorEngine20.Football.Match.FootballGameStrategy;

namespace QuorEngine20.Football.Tests.Match;

public sealed class PlayCallTests : FootballTest
{
    [Theory]
    [InlineData(50, 0, 10, 0)]
    [InlineData(14, 0, 10, 1)] // near the goal
    [InlineData(50, 1, 10, 1)] // second and long
    [InlineData(50, 1, 11, 0)] // but not after a loss
    [InlineData(14, 2, 3, 2)] // third and short near the goal
    public void LeverageRisesNearTheGoalAndOnTheDownsThatMatter(int toGoal, int down, int toGo, int leverage) =>
        Assert.Equal(leverage, FootballStrategyNode.getLeverageType(new(toGoal, down, toGo)));

    [Fact]
    public void TheLearnerKeepsTheSidesApartAndPrefersTheEarlierOfTwoEquals()
    {
        var learner = new FootballStrategyLearner();
        // With nothing learned the answer is -1, which is no strategy's id.
        Assert.Equal(-1, learner.GetBestStrategy(new(50, 0, 10), isOffense: true));

        // Ids from 100 up belong to the defense and are stored less 100, so 103 becomes defensive
        // strategy 3. Strategies 7 and 5 succeeded once each, and 2 failed.
        learner.OnGameFinished(
            [new(2, false, 50, 0, 10), new(7, true, 50, 0, 10), new(5, true, 50, 0, 10), new(103, true, 50, 0, 10)]);

        Assert.Equal(7, learner.GetBestStrategy(new(50, 0, 10), isOffense: true));
        var defense = Assert.Single(learner.GetListDefenseNodes());
        // The rating asked for is at 10 yards from goal, while the success was recorded at 50. A
        // situation without results rates 0.5.
        Assert.Equal((3, 0.5), (defense.StrategyId, defense.GetNodeRating(new(10, 0, 10))));
    }

    [Theory]
    [InlineData(5, null)] // at the goal line the club goes for it
    [InlineData(6, TYPE_FG)]
    [InlineData(34, TYPE_FG)]
    [InlineData(35, TYPE_PUNT)]
    public void FourthDownIsDecidedByTheDistance(int toGoal, int? kick)
    {
        // Down 3 is fourth down, here with 2 yards to go. A call that is no kick maps to null,
        // which the first case expects.
        var call = Club().getOffensiveStrategy(3, 2, toGoal, Playbook.listOffenseStrategies);
        Assert.Equal(kick, call.IsKick ? call.type : null);
    }

    [Fact]
    public void ALearnedCallIsTrustedSevenTimesInTenUnlessThePlaybookHasLostIt()
    {
        var club = Club();
        club.UpdateTeamStrategy([new(4, true, 50, 0, 10), new(199, true, 50, 0, 10)]);

        // The learned call is taken 70% of the time, and the ordinary choice in the other 30%
        // sometimes lands on id 4 as well, which lifts the share to between 0.72 and 0.75.
        Assert.InRange(
            Frequency(() => club.getOffensiveStrategy(0, 10, 50, Playbook.listOffenseStrategies).id == 4), 0.72, 0.75);
        // Id 199 stands for defensive strategy 99, which the playbook does not have, so the
        // ordinary choice applies in full. If 70% of the calls were lost on it, id 1 would fall to
        // about 0.05.
        Assert.InRange(
            Frequency(() => club.getDefensiveStrategy(0, 10, 50, Playbook.listDefenseStrategies).id == 1), 0.15, 0.19);
    }

    [Theory]
    [InlineData(0, 0, 0, 0.65)]
    [InlineData(FootballTeam.COACHING_PASSING, 0, 0, 0.67)]
    [InlineData(0, FootballTeam.COACHING_DEFENSE, 0, 0.64)]
    [InlineData(0, 0, 5, 0.70)]
    public void CoachingAndTrainingMoveAPassByPercentagePoints(int offense, int defense, int training, double chance)
    {
        var passer = new FootballPlayer
        {
            careerPassingAttempts = 100,
            careerPassingMade = 60,
            careerPassingTotalYards = 900,
            TrainingBonus = training,
        };
        var call = new FootballGameStrategy { type = TYPE_PASSING_SHORT_PLAY };

        // A result above zero counts as a completed pass. The passer's record is 60 of 100 and the
        // plain case yields 0.65; from there a passing coach adds 0.02, a defensive one takes 0.01
        // and training of 5 adds 0.05.
        var completed =
            Frequency(() => FootballGameHelper.tryToMakePass(passer, 0, call, new(), false, offense, defense) > 0);

        Assert.Equal(chance, completed, tolerance: 0.003);
    }

    [Fact]
    public void NoKickIsGoodFromTooFarOrByAPlayerWhoHasNeverKicked()
    {
        var kicker = Player(FootballPlayer.POSITION_KICKER);
        var quarterback = Player(FootballPlayer.POSITION_QUATERBACK);

        Assert.InRange(Frequency(() => FootballGameHelper.tryToKickForFieldGoal(kicker, 54)), 0.2, 0.8);
        // The limit is sharp: the same kicker who often succeeds from 54 has no chance from 55.
        Assert.Equal(0, Frequency(() => FootballGameHelper.tryToKickForFieldGoal(kicker, 55)));
        Assert.Equal(0, Frequency(() => FootballGameHelper.tryToKickForFieldGoal(quarterback, 1)));
    }
}
