/*
 * Checks how a player answers contract offers and how his contracts run out. The offer tests give
 * a player a Price set by hand, let him judge a list or a single offer, and compare his choice,
 * his asked price or his rate of acceptance with worked figures. The last test takes one player
 * through three years in a row, so its steps depend on their order.
 */
using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests.Model;

public sealed class ContractTests
{
    [Theory]
    [InlineData(new[] { 30.0, 50 }, 1)] // the offer that meets his price
    [InlineData(new[] { 50.0, 50 }, 1)] // the later of two equal ones
    [InlineData(new[] { 50.0, 45, 0 }, 0)] // never a smaller one
    public void APlayerTakesTheBestOffer(double[] amounts, int taken)
    {
        var player = new PlainPlayer { Price = 40, listOfferedContract = [.. amounts.Select(money => Offer(money))] };

        // Compares by reference, so the second case can tell the later offer of 50 from the
        // earlier one.
        Assert.Same(player.listOfferedContract[taken], player.evaluateListOffers(true, false, false));
    }

    [Theory]
    [InlineData(1, false, 0)] // one refusal names no price
    [InlineData(2, false, 44)]
    [InlineData(2, true, 0)] // nor do extensions
    public void TurningSeveralOffersDownMakesHimNameHisPrice(int offers, bool isExtension, double asked)
    {
        var player = new PlainPlayer { Price = 40, greedyness = 1.11 };
        // Repeat lists one contract object several times. An offer of 1 against a Price of 40 is
        // refused, and with two of them the asked price becomes 40 * 1.11 = 44.4, held as 44.
        player.listOfferedContract.AddRange(Enumerable.Repeat(Offer(1, isExtension), offers));

        Assert.Null(player.evaluateListOffers(true, false, false));
        Assert.Equal(asked, player.minAskedPriceForContract);
    }

    [Theory]
    [InlineData(10, false, 75)] // 100 - 50 + 25
    [InlineData(10, true, 40)] // hard mode takes 35
    [InlineData(5, false, 0)] // too little for any hope
    public void TheChanceOfSettlingFollowsTheMoney(double money, bool isHardMode, int percent)
    {
        RandomExtension.Seed(1);
        var player = new PlainPlayer { Price = 16, greedyness = 1.25, age = 24 };

        var accepted =
            Enumerable.Range(0, 10_100).Count(_ => player.evaluateContractOffer(Offer(money), false, true, isHardMode));

        // Dividing 10,100 answers by 100 gives a share out of 101, so 75 stands for about 7,500
        // acceptances, with 200 allowed either way.
        Assert.InRange(accepted / 100.0, percent - 2, percent + 2);
    }

    [Fact]
    public void AMinorYearIsFreeAndAnExtensionTakesOver()
    {
        var extension = Offer(9, isExtension: true);
        var player =
            new PlainPlayer { currentContract = new(1, 2, false, isMinorTeam: true), nextContract = extension };

        // The year with the minor team uses up no duration: it clears the flag and leaves one
        // year, after which the extension's 9 falls due.
        player.addOneYearToContract();
        Assert.True(player.currentContract is { remainingDuration: 1, isMinorTeam: false, money: 2 });
        Assert.Equal(9, player.getNextYearMoneyContract());

        // The extension object itself moves up to be the current contract, and loses its
        // isExtension flag on the way.
        player.addOneYearToContract();
        Assert.Same(extension, player.currentContract);
        Assert.True(player.isContractSoonExpiring() && !extension.isExtension);

        player.addOneYearToContract();
        Assert.Null(player.currentContract);
    }

    private static SportsContract Offer(double money, bool isExtension = false) => new(1, money, isExtension, false);
}
