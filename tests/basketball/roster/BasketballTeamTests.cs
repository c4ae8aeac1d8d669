/*
 * Covers what a club does with its roster: ordering the lineup, judging its needs, releasing and
 * signing players, adding up payrolls and offering extensions. Clubs are built from players of a
 * given rating and position, so the expected results follow from a few numbers. The payroll test
 * also loads a game save, because the minor team is looked up through the global DataContainer.
 */
using static QuorEngine20.Basketball.Roster.BasketballPlayer;
using static QuorEngine20.Basketball.Tests.Fixtures;

namespace QuorEngine20.Basketball.Tests.Roster;

public sealed class BasketballTeamTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    // Each player is written as his position followed by his rating.
    [Theory]
    [InlineData("470 370 270 170 070 080 475", "080 170 270 370 475 070 470")]
    [InlineData("470 270 070 080 370", "080 070 270 370 470")] // Without a shooting guard the search stops.
    [InlineData("493 495 380 270 170 070", "070 170 270 493 495 380")] // A second star center plays forward.
    [InlineData("493 495", "495 493")] // There is no forward's place to take.
    public void TheLineupStartsTheBestOfEachPosition(string roster, string expected)
    {
        // "475" is a center, position 4, rated 75. In the first row the starters are 080, 170,
        // 270, 370 and 475, the best at each position in order; the weaker 070 and 470 follow on
        // the bench.
        var club = ClubOf([.. roster.Split().Select(player => Rated(player[1..].toInt(), player[..1].toInt()))]);

        club.organizePositions();

        var lineup = club.ListPlayers.Select(player => (player.Position, player.getPlayerRating()));
        Assert.Equal(expected.Split().Select(player => (player[..1].toInt(), player[1..].toInt())), lineup);
    }

    [Fact]
    public void NeedsCoverEveryPosition()
    {
        // An empty position has a need of 2, one guard rated 80 lowers it to 1.2, and two centers
        // bring theirs to 0.5. The keys are the position numbers as text.
        var club = ClubOf(Rated(80, POSITION_SG), Rated(90, POSITION_CENTER), Rated(60, POSITION_CENTER));

        Assert.Equal(
            [("0", 2), ("1", 1.2), ("2", 2), ("3", 2), ("4", 0.5)],
            club.listTeamNeeds.Select(need => (need.Item1, need.Item2)));
    }

    [Fact]
    public void AReleaseNeverLeavesFewerThanFive()
    {
        var club = Club(size: 6);

        Assert.True(club.ReleasePlayer(club.ListPlayers[0]));
        // The first release left exactly five, so this one is refused, and the count below shows
        // that nobody was removed.
        Assert.False(club.ReleasePlayer(club.ListPlayers[0]));
        Assert.Equal(5, club.ListPlayers.Count);
    }

    [Fact]
    public void AFreeAgentKeepsHisLastClubAndHisJerseyOnceNoneIsFree()
    {
        var pool = Club(size: 98);
        // This name is what marks a club as the pool of free agents, so it must be set before the
        // player is added.
        pool.name = SportsTeam.FREE_AGENTS_NAME;
        var club = Club();
        var player = club.ListPlayers[0];
        var jersey = player.JerseyNumber;

        pool.addNewPlayer(player);
        // Adding him again must not list him twice: the pool grows from 98 to 99.
        pool.addNewPlayer(player);

        Assert.Equal((club.id, jersey, 99), (player.lastTeamId, player.JerseyNumber, pool.ListPlayers.Count));
        // With 99 players but 98 different numbers, he shares one: he kept his jersey although it
        // was taken.
        Assert.Equal(98, pool.ListPlayers.DistinctBy(agent => agent.JerseyNumber).Count());
    }

    [Fact]
    public void OnlyTheCoachPaysAMinorTeam()
    {
        var (club, rival) = (ClubOf(Rated(70), Rated(70), Rated(70)), ClubOf());
        club.ListPlayers[0].currentContract = Contract(money: 10, years: 2);
        club.ListPlayers[1].currentContract = Contract(money: 5, years: 1);
        club.ListPlayers[2].currentContract = Contract(money: 2, years: 1);
        club.ListPlayers[2].nextContract = Contract(money: 3, years: 4);
        // The profile makes this club the coach's own, which is why the minor team's wages count
        // for it and not for the rival.
        DataContainer.Instance.LoadGameSave(new PlayerProfile { TeamId = club.id }, new BasketballMinorTeam());

        DataContainer.Instance.getMinorTeam<BasketballMinorTeam>()!.AddPlayerToMinorTeam(club, club.ListPlayers[2]);

        // The player sent down leaves the roster but is still paid: 10 + 5 + 2 = 17. Next year the
        // contract of 5 has run out and his own next one starts, so 10 + 3 = 13.
        Assert.Equal((2, 17.0, 13.0), (club.ListPlayers.Count, club.currentPayroll, club.nextYearPayroll));
        Assert.Equal(0, rival.currentPayroll);
    }

    [Theory]
    [InlineData(85, 1, 200, 12.0)] // His price.
    [InlineData(85, 1, 40, 6.0)] // No more than 15% of what the club can spend.
    [InlineData(84, 1, 200, null)] // Not good enough.
    [InlineData(85, 2, 200, null)] // Not in his last year.
    [InlineData(96, 1, 0, null)] // No money.
    public void AClubOffersToExtendItsBestPlayers(int rating, int yearsLeft, double budget, double? offer)
    {
        var player = Rated(rating);
        player.currentContract = Contract(money: 1, yearsLeft);
        var club = ClubOf(player);
        club.teamMoney = budget;

        club.offersExtensionToBestPlayers();

        // No offer gives null, and more than one would throw. A player rated 85 costs 12, but a
        // budget of 40 allows only 15% of it, so the offer is 6.
        Assert.Equal(offer, player.listOfferedContract.SingleOrDefault()?.money);
    }

    [Fact]
    public void AGeneratedClubSignsCopiesOfItsCitysPlayersAndFillsUp()
    {
        var authored = Rated(92, POSITION_SF);
        var club = ClubOf();

        // Authored players are looked up by the club's city, so the key must match it exactly.
        club.GenerateTeam(LastNames, new Dictionary<string, List<BasketballPlayer>> { [club.city] = [authored] });

        // The roster is filled up to twelve, and the club's money is set to 5 more than its
        // payroll.
        Assert.Equal((12, club.currentPayroll + 5), (club.ListPlayers.Count, club.teamMoney));
        Assert.NotNull(club.getPlayerById(authored.id)?.currentContract);
        // The club signed a copy with the same id. The authored player must stay without a
        // contract, since signing him directly would change the list passed in.
        Assert.Null(authored.currentContract);
    }
}
