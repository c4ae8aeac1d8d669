using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests.Engines;

public sealed class MarketTests : CareerTest
{
    [Theory]
    [InlineData(50, 10, 8, 53)]
    [InlineData(80, 157, 125, 83)] // Below 85 an offered player is worth his rating and potential.
    [InlineData(85, 188, 151, 119)]
    [InlineData(90, 222, 178, 172)]
    [InlineData(99, 289, 231, 310)] // Only the very best are worth more offered than asked for.
    public void AClubValuesAPlayerByWhoseHeIs(int rating, int asked, int askedOnBlock, int offered)
    {
        var player = Rated(rating);

        Assert.Equal(asked, Trader.getPlayerTradeRating(player, isOnTradeBlock: false));
        Assert.Equal(askedOnBlock, Trader.getPlayerTradeRating(player, isOnTradeBlock: true));
        Assert.Equal(offered, Trader.getCoachPlayerTradeRating(player));
    }

    [Theory]
    [InlineData(new int[0], new[] { 70 }, false, 1000)]
    [InlineData(new[] { 90 }, new[] { 80 }, false, 0)] // A plain upgrade.
    [InlineData(new[] { 90 }, new[] { 80, 70 }, false, 157 + 99 - 172)] // Not when it costs more in sum.
    [InlineData(new[] { 90 }, new[] { 88 }, false, 209 - 172)] // Nor when it costs a great.
    [InlineData(new[] { 67, 68 }, new[] { 80 }, false, 157 - 71)] // Rating and potential must pass 70.
    [InlineData(new[] { 80 }, new[] { 80 }, true, 125 - 83)]
    public void AProposalIsScoredByTheClubThatIsAsked(int[] offered, int[] asked, bool isOnBlock, int score)
    {
        var wanted = Array.ConvertAll(asked, Rated);

        Assert.Equal(
            score,
            Trader.isTradeAcceptableForSecondTeam(
                Array.ConvertAll(offered, Rated), wanted, isOnBlock ? [wanted[0].id] : null));
    }

    [Theory]
    [InlineData(20, 20, true)] // To the last coin.
    [InlineData(21, 20, false)]
    [InlineData(20, 21, false)]
    public void ATradeMustFitTheBudgetInBothSeasons(double salary, double nextSalary, bool isAffordable)
    {
        var sent = new PlainPlayer { currentContract = new(3, 10, false, false) };
        var received = new PlainPlayer
        {
            currentContract = new(1, salary, false, false),
            nextContract = new(2, nextSalary, true, false),
        };
        var team = new PlainTeam { Players = [sent], TeamMoney = 20 };

        Assert.Equal(isAffordable, Trader.IsTradeAcceptableRegardingTeamMoney(team, [sent], [received]));
    }

    [Theory]
    [InlineData(10, 0, 1.0, 20, true, 10.0)]
    [InlineData(10, 9, 1.0, 20, true, 12.0)] // Comfortably above what he asks.
    [InlineData(10, 0, 1.0, 50, false, null)] // Early on, a mild need gets a fifth of the money.
    [InlineData(19, 0, 1.6, 34, false, 18.0)] // A middling need bids nine tenths of its 20.
    [InlineData(10, 9, 2.0, 11, false, null)] // What he would take is more than the club has.
    [InlineData(40, 44, 2.5, 99, false, 45.0)]
    public void AnOfferFollowsPriceNeedAndMoney(
        int price, double ask, double need, double money, bool isLate, double? salary)
    {
        var player = new PlainPlayer { Price = price, minAskedPriceForContract = ask };

        var offer = FreeAgentFinder.getPlayerForOffer(new PlainTeam(), [player], new("0", need), money, isLate);

        Assert.Equal(salary, offer?.Item2.money);
    }

    [Fact]
    public void AClubBidsForItsThreeGreatestNeedsAndWaitsForItsFirstChoices()
    {
        var team = new PlainTeam { Needs = [new("0", 1), new("1", 4), new("2", 3), new("3", 2), new("4", 0)] };
        var best = Enumerable.Range(0, 5).Select(position => new PlainPlayer { Position = position }).ToList();
        var second = new PlainPlayer { Position = 1, Rating = 60 };

        FreeAgentFinder.searchForPotentialFreeAgents(team, [second, .. best], offseasonDay: 21);
        Assert.Equal([0, 1, 1, 1, 0], best.Select(player => player.listOfferedContract.Count));

        FreeAgentFinder.searchForPotentialFreeAgents(team, [second, .. best], offseasonDay: 22);
        Assert.Equal([1, 1, 1, 1, 0], best.Select(player => player.listOfferedContract.Count));
        Assert.Empty(second.listOfferedContract);
    }

    private static PlainPlayer Rated(int rating) => new() { Rating = rating, potential = 3 };
}
