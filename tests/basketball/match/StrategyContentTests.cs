/*
 * Checks the strategy data that the game loads against the numbers and ids that the code relies
 * on. The rows are split into offence and defence, and each group must be numbered from 1 without
 * gaps, in order.
 */
using static QuorEngine20.Basketball.Roster.BasketballTeam;

namespace QuorEngine20.Basketball.Tests.Match;

public sealed class StrategyContentTests
{
    [Fact]
    public void EveryStrategyThatAClubCanDrawExistsDoesSomethingAndSaysHowMuch()
    {
        using var host = new TestHost();
        var catalogue = BasketballGameStrategies.Load();
        var strategies = catalogue.ListStrategies.ToLookup(strategy => strategy.IsOffense);

        Assert.Equal(Enumerable.Range(1, OffenseStrategiesCount), strategies[true].Select(row => row.Id));
        Assert.Equal(Enumerable.Range(1, DefenseStrategiesCount), strategies[false].Select(row => row.Id));
        Assert.Equal(
            [StrategyType.THREE, StrategyType.PAINT, StrategyType.ASSISTS, StrategyType.REBOUNDS],
            strategies[false].Select(row => row.Type));

        // A club with a star picks these three by their ids.
        Assert.Equal(
            [StrategyType.BIG_MEN, StrategyType.GUARDS, StrategyType.SF],
            new[] { 4, 6, 7 }.Select(id => catalogue.GetStrategyById(id, isOffense: true)?.Type));

        Assert.All(catalogue.ListStrategies, strategy =>
        {
            Assert.InRange(strategy.MainBonus, 5, 15);
            // A main bonus of 10 needs a secondary bonus of 5.
            Assert.Equal(strategy.MainBonus / 2, strategy.SecondaryBonus);
            Assert.Matches("PRIMARY.*SECONDARY", strategy.Description);
        });
    }
}
