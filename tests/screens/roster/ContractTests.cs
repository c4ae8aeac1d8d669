/*
 * Drives contract offers through the screens: signing a free agent, extending a player, and the
 * bounds on the amount and on who will negotiate. The tests of amounts set the asking price, and
 * where it matters the club's money, so the expected figures follow from numbers in the test.
 * Signing and extending also play days through PlayUntil, which restarts the game, so players are
 * looked up again by id afterwards.
 */
namespace Zlt20.Screens.Tests.Roster;

public sealed class ContractTests
{
    [Fact]
    public void AFreeAgentIsSigned()
    {
        using var game = new GameHarness();
        game.Club.addMoneyBonus(50);
        game.Click("Clubhouse");
        game.Click("Free agents");
        var player = game.Career.Season.getFreeAgentsTeam().ListPlayers[0];
        // The four raises clicked below add 1 + 3 × 0.1 = 1.3 to the opening price, and the signed
        // contract must hold that sum rounded to a tenth.
        var salary = player.GetPlayerPriceForTrade() + 1.3;

        game.Click(game.Find<LineupCell>());
        game.Click("Offer a contract");
        game.ClickEach("+$1M", "+$0.1M", "+$0.1M", "+$0.1M");
        game.DoubleClick(game.Find<Button>(button => button.Text == "Send the offer"));
        Assert.True(game.Sees("thinking over your offer"));
        game.Click("Offer a contract");
        Assert.Contains("already has your offer", game.LastToast);

        game.Restart();
        // The offer was sent with a double click and a second attempt was turned away, so exactly
        // one may be stored.
        var offer = Assert.Single(game.Career.Season.getFreeAgentsTeam().ListPlayers[0].listOfferedContract);
        Assert.Equal((false, game.Club.popularity), (offer.isExtension, offer.fanFactor));
        PlayUntil(game, () => game.Lineup.Contains(player.id));

        Assert.Equal(Math.Round(salary, 1), game.Club.getPlayerById(player.id)?.currentContract?.money);
    }

    [Fact]
    public void AContractIsExtended()
    {
        using var game = new GameHarness();
        var player = InHisLastYear(game);
        game.OpenPlayer(0);

        game.ClickEach("Contract", "Offer an extension");
        game.ClickEach([.. Enumerable.Repeat("+$1M", 6), .. Enumerable.Repeat("One year more", 5), "Send the offer"]);
        game.Restart();
        PlayUntil(game, () => game.Club.getPlayerById(player.id)?.nextContract is not null);

        Assert.Equal(5, game.Club.getPlayerById(player.id)?.nextContract?.duration);
        // The extension waits in nextContract, while the running contract keeps its own last year.
        Assert.Equal(1, game.Club.getPlayerById(player.id)?.currentContract?.remainingDuration);
    }

    [Fact]
    public void AnOfferMustLieBetweenOneMillionAndWhatPendingOffersLeave()
    {
        using var game = new GameHarness();
        var (club, pool) = (game.Club, game.Career.Season.getFreeAgentsTeam());
        var player = pool.ListPlayers[0];
        (player.minAskedPriceForContract, club.teamMoney) = (1, club.currentPayroll + 7.2);
        // Offers pending with a free agent and with one of the club's own players both count: 7.2
        // - 3 - 3 leaves 1.2.
        foreach (var other in (BasketballPlayer[])[pool.ListPlayers[1], club.ListPlayers[0]])
        {
            other.listOfferedContract.Add(new SportsContract(1, 3, isExtension: false, isMinorTeam: false, club.id));
        }

        game.Open(ScreenNames.ContractOffer, new ContractOfferArgs(pool.id, player.id, IsFreeAgent: true));
        game.ClickEach("−$1M", "Send the offer");
        Assert.Contains("less than $1M", game.LastToast);

        // The cut above stopped at 0.5, so eight raises give 1.3, a tenth over the room. One step
        // back gives 1.2, which uses the room up and is accepted.
        game.ClickEach([.. Enumerable.Repeat("+$0.1M", 8)]);
        Assert.False(game.CanClick("Send the offer"));

        game.ClickEach("−$0.1M", "Send the offer");
        Assert.Equal(1.2, Assert.Single(player.listOfferedContract).money);
    }

    /// <summary>
    /// Lowering is held at 0.5 and raising at 100, and neither button applies the other's bound:
    /// from 120 a cut gives 119 while a raise falls back to 100, and from 0.3 a raise gives 0.4
    /// while a cut lifts it to 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.3, "+$0.1M", "0.4")]
    [InlineData(0.3, "−$0.1M", "0.5")]
    [InlineData(0.8, "−$1M", "0.5")]
    [InlineData(120, "−$1M", "119.0")]
    [InlineData(120, "+$0.1M", "100.0")]
    [InlineData(99.5, "+$1M", "100.0")]
    [InlineData(3.47, "+$1M", "4.47")] // an opening between tenths stays between them
    [InlineData(3.47, "−$0.1M", "3.37")]
    public void EachMoneyButtonStopsAtItsOwnBoundOnly(double opening, string button, string amount)
    {
        using var game = new GameHarness();
        var pool = game.Career.Season.getFreeAgentsTeam();
        var player = pool.ListPlayers[0];
        player.minAskedPriceForContract = opening;

        game.Open(ScreenNames.ContractOffer, new ContractOfferArgs(pool.id, player.id, IsFreeAgent: true));
        Assert.Contains("{0:0.0#}".format(opening), game.Texts);
        game.Click(button);

        Assert.Contains(amount, game.Texts);
    }

    [Fact]
    public void AnOfferKeepsTheHundredthsItOpenedWith()
    {
        using var game = new GameHarness();
        var (club, pool) = (game.Club, game.Career.Season.getFreeAgentsTeam());
        var player = pool.ListPlayers[0];
        (player.minAskedPriceForContract, club.teamMoney) = (3.47, club.currentPayroll + 4.47);

        game.Open(ScreenNames.ContractOffer, new ContractOfferArgs(pool.id, player.id, IsFreeAgent: true));
        // 3.47 + 1 equals the room of 4.47 exactly, so both must be shown to the hundredth and the
        // offer must still pass.
        game.Click("+$1M");
        Assert.True(game.Sees("$4.47M a year") && game.Sees("$4.47M left"));
        game.Click("Send the offer");

        Assert.Equal(4.47, Assert.Single(player.listOfferedContract).money);
    }

    [Fact]
    public void AFreeAgentsPageNamesThePriceAndTheRoomThatTheOfferStartsFrom()
    {
        using var game = new GameHarness();
        var (club, pool) = (game.Club, game.Career.Season.getFreeAgentsTeam());
        var (holdout, rival) = (pool.ListPlayers[0], pool.ListPlayers[1]);
        (holdout.minAskedPriceForContract, club.teamMoney) = (47.5, club.currentPayroll + 60);
        // The club's offer to the rival ties up 8 of the 60, leaving the 52 that both pages must
        // show.
        rival.listOfferedContract.Add(new SportsContract(1, 8, isExtension: false, isMinorTeam: false, club.id));

        game.Open(ScreenNames.PlayerDetails, new PlayerDetailsArgs(pool.id, holdout.id, true, IsMinorTeam: false));
        Assert.True(game.Sees("$47.5M") && game.Sees("$52.0M left"));
        game.Click("Offer a contract");
        Assert.True(game.Sees("$47.5M") && game.Sees("$52.0M left"));
    }

    [Theory]
    [InlineData(CareerPoint.MidSeason, 24, false, "too unhappy")]
    [InlineData(CareerPoint.Offseason, 25, true, "abroad")]
    public void SomePlayersWillNotTalk(CareerPoint point, int morale, bool isInternational, string reason)
    {
        using var game = new GameHarness(point);
        var player = InHisLastYear(game);
        // Set after InHisLastYear, which puts morale at 80 and would otherwise overwrite it.
        player.morale = morale;
        player.currentContract?.isInternational = isInternational;
        game.Do(() => game.Screen.SeePlayerDetails(game.Club, player));

        game.ClickEach("Contract", "Offer an extension");

        Assert.Contains(reason, game.LastToast);
        Assert.IsType<PlayerDetailsScreen>(game.Screen);
    }

    /// <summary>
    /// Leaves him with one year, no next contract, good morale and a richer club, so that a test
    /// can spoil one condition at a time.
    /// </summary>
    private static BasketballPlayer InHisLastYear(GameHarness game)
    {
        var player = game.Club.ListPlayers[0];
        (player.morale, player.nextContract) = (80, null);
        player.currentContract?.remainingDuration = 1;
        game.Club.addMoneyBonus(50);
        return player;
    }

    /// <summary>Plays a few days at most, and restarts so that only what was stored counts.</summary>
    private static void PlayUntil(GameHarness game, Func<bool> isAnswered)
    {
        // Five days is a limit, not a failure: without an answer the method returns normally and
        // the caller's assertion fails.
        var lastDay = game.Career.Season.currentDay + 5;
        game.Await(() => game.Career.PlayUntilAsync(season => isAnswered() || season.currentDay >= lastDay));
        game.Restart();
    }
}
