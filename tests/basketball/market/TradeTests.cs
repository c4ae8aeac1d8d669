/*
 * Covers trades between basketball clubs: what a completed one does to players, fans and pending
 * contract offers, which ones computer clubs propose, and which they refuse. Completed trades run
 * on the fixture's league, while proposals are generated between two hand-made rosters, so that
 * just one player on each side can qualify.
 */
namespace QuorEngine20.Basketball.Tests.Market;

public sealed class TradeTests : CareerFixture
{
    [Fact]
    public void APlayerTradedAwayTakesSomeFansAndDropsTheCoachsOffer()
    {
        var (given, received) = (Coach.ListPlayers[0], Rival.ListPlayers[0]);
        (given.popularity, received.popularity, given.morale) = (40, 3, 50);
        given.listOfferedContract.Add(new SportsContract(2, 45, true, false, Coach.id, 50));

        QuorEngine.MakeTrade(Rival, [given], [received]);
        // Offers are settled after the trade, so the coach's offer of 45 would become the next
        // contract if it had survived.
        League.manageContractOffers(Coach.id, Postman);

        Assert.Null(given.nextContract);
        Assert.Equal(20, given.morale);
        Assert.Equal((48, 52), (Coach.popularity, Rival.popularity));
        Driver.Reload();
        Assert.Equal((Rival, Coach), (League.getPlayerTeamById(given.id), League.getPlayerTeamById(received.id)));
    }

    [Theory]
    [InlineData(80, 66, true)]
    [InlineData(80, 65, false)] // Fifteen points apart.
    [InlineData(85, 80, false)] // Too good to ask for.
    [InlineData(80, 85, false)] // Too good to give.
    public void AClubWithoutACenterOffersAGuardOfAboutTheSameRating(int wantedRating, int givenRating, bool isOffered)
    {
        // The players rated 90 are only filler: 85 is already too good to ask for or to give, so
        // just the last player on each side remains a candidate.
        var partner = Club([.. Enumerable.Repeat((0, 90), 9), (4, wantedRating)]);
        // i % 4 fills positions 0 to 3 and leaves 4, the center, empty, which is the need that
        // prompts the offer.
        var club = Club([.. Enumerable.Range(0, 12).Select(i => (i % 4, 90)), (0, givenRating)]);

        var offers = BasketballTrader.generateTradeOffersBetweenTeams([partner, club], partner.id);

        Assert.Equal(isOffered ? [club.ListPlayers[^1].id] : [], offers.SelectMany(o => o.listProposingTeamPlayersId));
        Assert.Equal(isOffered ? [partner.ListPlayers[^1].id] : [], offers.SelectMany(o => o.listWantedPlayersId));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)] // It would leave nine.
    public void ComputerClubsKeepTenPlayers(int playersGiven, bool isMade)
    {
        var other = League.ListTeams[2];
        // Ample money on both sides leaves the roster size as the deciding rule.
        Rival.teamMoney = other.teamMoney = 500;
        var given = Rival.ListPlayers.Take(playersGiven).Select(player => player.id).ToList();
        var offer = new TradeOffer(Rival.id, other.id, given, [other.ListPlayers[0].id], false, false);

        BasketballTrader.acceptTrade(offer, Rival, other);

        // One player comes back, so giving three leaves 12 - 3 + 1 = 10. Giving four would leave
        // 9, and the roster stays at 12.
        Assert.Equal(isMade ? 10 : 12, Rival.ListPlayers.Count);
    }

    [Fact]
    public void AnOfferForAPlayerWhoHasLeftIsDropped()
    {
        var offers = Coach.ListPlayers[..2].ConvertAll(wanted =>
            new TradeOffer(Rival.id, Coach.id, [Rival.ListPlayers[0].id], [wanted.id], false, false));
        var kept = offers[1];
        // Only the player wanted by the first offer leaves, so the second offer must survive the
        // cleaning.
        Coach.ListPlayers.RemoveAt(0);

        QuorEngine.CleanTradeOffers(League, offers);

        Assert.Equal(kept.id, Assert.Single(Container.getListTradeOffers()).id);
    }

    // A player without a career is rated 49.8, and training adds to that point for point.
    private static BasketballTeam Club(List<(int Position, int Rating)> roster) => new()
    {
        ListPlayers = roster.ConvertAll(entry =>
            new BasketballPlayer { Position = entry.Position, TrainingBonus = entry.Rating - 49 }),
    };
}
