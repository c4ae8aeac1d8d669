/*
 * Covers what happens to players and rosters outside a game: rating and price, the change of year,
 * filling and ordering a squad, trades and the draft. Most tests build players or bare
 * FootballTeam objects directly and need no league; the draft test founds a career first, since
 * the draft class is kept in the shared DataContainer. Position codes run from 0 to 7 for offense,
 * 10 to 14 for defense and 15 to 16 for specialists, and several expectations depend on their
 * order.
 */
using static QuorEngine20.Football.Roster.FootballPlayer;

namespace QuorEngine20.Football.Tests.Roster;

public sealed class RosterTests : FootballTest
{
    [Theory]
    [InlineData(0, 0, 60, 2)] // no completions: the lowest rating, and a quarterback's premium on the lowest price
    [InlineData(66, 0, 85, 18)]
    [InlineData(66, 2, 87, 21)] // training adds percentage points
    public void AQuarterbackIsRatedAndPricedByHisCompletions(int made, int training, int rating, int price)
    {
        var player =
            new FootballPlayer { careerPassingAttempts = 100, careerPassingMade = made, TrainingBonus = training };
        // Training is added to the completion percentage: 66 of 100 rates 85, and with training of
        // 2 it counts as 68 and rates 87. With no completions the rating stops at 60 instead of
        // following the percentage down.
        Assert.Equal((rating, price), (player.getPlayerRating(), player.GetPlayerPrice()));
    }

    [Theory]
    [InlineData(8, SportsPlayer.PLAYER_LEVEL_ROOKIE)]
    [InlineData(9, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    public void AYearIsCountedOnceAndPromotesARookieWhoPlayed(int games, int level)
    {
        var player = Player(POSITION_HALFBACK, SportsPlayer.PLAYER_LEVEL_ROOKIE);
        (player.age, player.seasonGames, player.seasonRushingYards) = (22, games, 400);

        player.updatePlayerAfterSeason(fromPreSeason: false);

        Assert.Equal(
            (level, 23, 2, 0), (player.playerLevel, player.age, player.seasonsCount, player.seasonRushingYards));
    }

    [Fact]
    public void AnEmptyClubIsFilledWithFreeRookiesWhoLineUpByPosition()
    {
        var club = new FootballTeam();
        // The club starts without players, so all 39 come from this call. Ordering follows it,
        // before the lineups are read.
        club.fillEmptyPlayerSpots(["Ashby"]);
        club.organizePositions();

        // Counting distinct jersey numbers catches a number given twice, which would bring the
        // count below 39 in a squad of that size.
        Assert.Equal(39, club.listPlayers.DistinctBy(player => player.JerseyNumber).Count());
        Assert.Equal(0, club.currentPayroll);
        // The comparison is in order, so it checks the lineup's sequence as well as its 11
        // players: one quarterback code 0 at the front, and codes 4, 5 and 6 twice.
        Assert.Equal([0, 1, 2, 3, 4, 4, 5, 5, 6, 6, 7], Codes(club.getListPlayersOnOffense(onField: true)));
        Assert.Equal([10, 10, 11, 11, 12, 12, 12, 13, 13, 14, 14], Codes(club.getListPlayersOnDefense(onField: true)));
        Assert.Equal([15, 16], Codes(club.getListPlayersOnSpecialTeam()));

        static List<int> Codes(List<FootballPlayer> players) => players.ConvertAll(player => player.playerPosition);
    }

    [Fact]
    public void ATradeMustLeaveTwoSpecialistsAndCostsMoraleAndFans()
    {
        var (ours, theirs) = (new FootballTeam(), new FootballTeam());
        ours.fillEmptyPlayerSpots(["Ashby"]);
        theirs.fillEmptyPlayerSpots(["Cruz"]);
        var (kicker, quarterback) = (ours.getListPlayersOnSpecialTeam()[0], theirs.listPlayers[0]);
        var theirKicker = theirs.getListPlayersOnSpecialTeam()[0];
        (kicker.morale, kicker.popularity) = (20, 8);

        // Giving up the kicker for a quarterback leaves one specialist, so the trade is refused;
        // kicker for kicker keeps two. This method takes the incoming players before the outgoing
        // ones.
        Assert.False(FootballTrader.isTradeAcceptableWithMoneyAndRoster(ours, theirs, [quarterback], [kicker]));
        Assert.True(FootballTrader.isTradeAcceptableWithMoneyAndRoster(ours, theirs, [theirKicker], [kicker]));
        // Here the order is the other way round: our outgoing players come first, then theirs.
        // Swapping the two lists would try to move players from clubs they are not in.
        FootballTrader.ValidateTrade(ours, theirs, [kicker], [theirKicker]);

        Assert.Contains(kicker, theirs.listPlayers);
        Assert.DoesNotContain(kicker, ours.listPlayers);
        // The traded kicker loses all of his 20 morale, and the clubs' popularity ends 10 points
        // apart, to the gain of the club that receives the popular player.
        Assert.Equal((0, 45, 55), (kicker.morale, ours.popularity, theirs.popularity));
    }

    [Fact]
    public void AClubDraftsAtItsGreatestNeedFromAHundredRookies()
    {
        Career.Found();
        var container = DataContainer.Instance;
        var feed = container.getPersonaEngine();
        DraftClass.GenerateDraftClass<FootballDraftClass>(feed, container.getPostmanEngine());
        // The class is fetched through its base type, and IsType then demands exactly the football
        // class, not a subclass.
        var draft = Assert.IsType<FootballDraftClass>(container.GetDraftClass<DraftClass>());
        // Guard is held once and safety twice, so guard is the thinner of the two positions on
        // this roster.
        var club = new FootballTeam
        {
            listPlayers = [Player(POSITION_SAFETY), Player(POSITION_SAFETY), Player(POSITION_GUARD)],
        };

        var pick = new FootballDraftEngine().ChoosePlayerToDraft<FootballPlayer, FootballTeam>(draft, feed, club);

        // Counted after the choice and still 100: choosing a player does not take him out of the
        // class.
        Assert.Equal(100, draft.ListPlayers.Count(player => player is { playerLevel: 0, potential: > 0 }));
        // Among guards the first in the class's own order is expected, so a change to that order
        // changes the pick.
        Assert.Same(draft.ListPlayers.First(player => player.playerPosition == POSITION_GUARD), pick);
    }
}
