/*
 * Drives the league through expiring contracts, free agency and contract offers without playing a
 * game. Each test sets up contracts, offers or club money by hand, calls the League methods in the
 * order of an offseason, and reads the outcome from the rosters and the free agents' pool.
 * Contracts must run out before startOffseason, and advanceOffseason then moves on one day per
 * call.
 */
namespace QuorEngine20.Basketball.Tests.Seasons;

public sealed class OffseasonTests : CareerFixture
{
    /// <summary>
    /// Read from the league at each use, so it shows what the last call changed.
    /// </summary>
    private List<BasketballPlayer> Pool => League.getFreeAgentsTeam().ListPlayers;

    [Fact]
    public void AnUnsignedGreatEntersTheHallOfHisLastClub()
    {
        var great = Rival.ListPlayers[0];
        great.listTitles = [BasketballPlayer.TITLE_MVP, BasketballPlayer.TITLE_MVP];
        great.currentContract = new SportsContract(1, 20, false, false);

        // Expiry returns the players it let go; only then does startOffseason send this one, with
        // his two MVP titles, to the hall under Rival's id and not to the pool.
        Assert.Contains(great, League.expiredPlayersGoToFreeAgency(Rival));
        League.startOffseason(Coach.id, Postman);

        Assert.Contains(great, League.mapHallOfFame[Rival.id]);
        Assert.Empty(Pool);
    }

    [Fact]
    public void FreeAgencyOpensOnTheThirdDayForTheMinorTeamToo()
    {
        var minorTeam = new BasketballMinorTeam();
        var prospect = Coach.ListPlayers.MinBy(player => player.age);
        Assert.NotNull(prospect);
        prospect.currentContract = new SportsContract(1, 1, false, false);
        minorTeam.AddPlayerToMinorTeam(Coach, prospect);
        League.startOffseason(Coach.id, Postman);

        // The pool must still be empty after two advances and filled after the third, which pins
        // the opening to that day.
        League.advanceOffseason(Coach.id, minorTeam, Postman);
        League.advanceOffseason(Coach.id, minorTeam, Postman);
        Assert.Empty(Pool);
        League.advanceOffseason(Coach.id, minorTeam, Postman);

        Assert.Contains(prospect, Pool);
        Assert.Empty(minorTeam.ListPlayers);
        // The sort is stable, so players of equal price keep their pool order and cannot fail
        // this.
        Assert.Equal(Pool.OrderByDescending(player => player.GetPlayerPrice()), Pool);
    }

    [Fact]
    public void AFreeAgentWithTwoOffersHoldsOutOnceAndThenSignsTheBest()
    {
        var star = League.getAllListPlayers().First(player => player.GetPlayerPriceForTrade() > 10);
        League.getPlayerTeamById(star.id)?.removePlayerById(star.id);
        var price = star.GetPlayerPriceForTrade();
        star.currentContract = null;
        star.listOfferedContract = [Offer(Rival, price), Offer(Coach, price + 1)];
        League.addPlayersToFreeAgency([star]);

        League.manageContractOffers(Coach.id, Postman);
        // He asks for one more than the best offer: at a price of 12, offers of 12 and 13 make him
        // ask for 14. The next call signs him for the same offers, although neither meets that.
        Assert.Equal(price + 2, star.minAskedPriceForContract);
        Assert.Contains(star, Pool);

        League.manageContractOffers(Coach.id, Postman);
        Assert.Same(star, Coach.ListPlayers[^1]);
        Assert.DoesNotContain(star, Pool);
    }

    [Fact]
    public void ARefusedExtensionCostsMorale()
    {
        var player = Coach.ListPlayers[0];
        player.morale = 50;
        player.listOfferedContract = [Offer(Coach, 0, isExtension: true)];

        League.manageContractOffers(Coach.id, Postman);

        Assert.Equal(34, player.morale);
        Assert.Empty(player.listOfferedContract);
    }

    [Fact]
    public void StarsLeftUnsignedGoOneEachToTheRichestComputerClubs()
    {
        Pool.Clear();
        var legends = Store.getExistingPlayers()[SportsTeam.FREE_AGENTS_NAME];
        League.addPlayersToFreeAgency(legends.Take(3).Select(legend => legend.Copy()));
        var (richer, poorer) = (League.ListTeams[5], League.ListTeams[2]);
        // Coach gets the most money and must still sign nobody, because the id passed below leaves
        // that club out.
        Coach.addMoneyBonus(200);
        richer.addMoneyBonus(100);
        poorer.addMoneyBonus(4);
        // A copy, since signing takes players out of the pool.
        var stars = Pool.ToList();

        League.signRemainingBigFreeAgents(Coach.id);

        // Two clubs take one star each, the richer choosing first, and the third star stays in the
        // pool.
        Assert.Equal(stars, [richer.ListPlayers[^1], poorer.ListPlayers[^1], Assert.Single(Pool)]);
        Assert.Equal(9, stars[1].currentContract?.money ?? 0, 6);
    }

    private static SportsContract Offer(BasketballTeam team, double money, bool isExtension = false) =>
        new(2, money, isExtension, false, team.id, team.popularity);
}
