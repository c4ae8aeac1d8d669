/*
 * Takes trades through the builder, the stored offers and the verdict. A confirmed deal first
 * waits, with an undo, and is judged again and stored when the wait ends, so tests look at
 * IsTraded both before and after that moment. The constructor gives every club payroll room,
 * clears the offers and saves the season, which makes the starting state last through restarts.
 * BuildGenerousTrade prepares a deal the partner will accept and leaves the confirming click to
 * the test.
 */
using Zlt20.Screens.Tests.Roster;

namespace Zlt20.Screens.Tests.Trades;

public sealed class TradeTests : IDisposable
{
    private const string Validate = "Make the trade";

    private readonly GameHarness game = new();
    /// <summary>
    /// Ids are kept, not player objects, so the players can still be found after a restart.
    /// </summary>
    private readonly string ourStar;
    private readonly string theirReserve;

    public TradeTests()
    {
        // Room under the payroll keeps money from deciding the trades in tests that are about
        // something else.
        game.Career.Season.ListTeams.ForEach(club => club.addMoneyBonus(100));
        DataContainer.Instance.saveTradeOffers([]);
        BasketballDataContainer.Instance.SaveSeason(saveGameDays: false);
        ourStar = ByRating(game.Club)[^1].id;
        theirReserve = ByRating(Partner)[0].id;
    }

    private BasketballTeam Partner => game.Career.Clubs[1];

    /// <summary>
    /// Both halves must hold, so a trade that moved only one of the players does not count.
    /// </summary>
    private bool IsTraded => game.Lineup.Contains(theirReserve) && Partner.getPlayerById(ourStar) is not null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATradeIsMadeAfterTheWaitAndStored()
    {
        BuildGenerousTrade();

        game.Click(Validate);
        // Confirming only starts the wait; the players must not have moved yet.
        Assert.False(IsTraded);
        game.WaitForScreen<ClubhouseScreen>();
        game.Restart();

        Assert.True(IsTraded);
        // A player left behind at his old club would appear twice here.
        Assert.Distinct(game.Career.PlayersEverywhere.Select(player => player.id));
    }

    [Fact]
    public void EachDealHasItsOwnUndo()
    {
        BuildGenerousTrade();

        // The second round shows that an undone deal can be made again and has an undo of its own.
        // The pause afterwards would bring out a deal that was still running.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Click(Validate);
            game.Click("Undo");
        }

        game.Wait(5);
        Assert.False(IsTraded);
        Assert.True(game.CanClick(Validate));

        game.Restart();
        Assert.False(IsTraded);
    }

    [Fact]
    public void TheSidesAreLockedDuringTheWaitAndLeavingDoesNotUndo()
    {
        BuildGenerousTrade();
        var builder = game.WaitForScreen<TradesScreen>();
        game.Click(Validate);

        Assert.Equal([game.Find<PendingDealPopup>().UndoButton], game.Controls());
        // Calls the handler directly, because the locked screen offers no control for it. The game
        // is not left to settle, so the deal is still waiting when Escape is pressed.
        game.DoWithoutSettling(() => builder.OnTeamClick(game.Career.Clubs[2]));
        game.Press(Key.Escape);
        game.Wait(5);

        Assert.IsType<ClubhouseScreen>(game.Screen);
        Assert.True(IsTraded);
    }

    [Fact]
    public void ADealIsJudgedAgainWhenTheWaitEnds()
    {
        BuildGenerousTrade();
        game.Click(Validate);

        // The deal was fine when confirmed, so only a second judgement at the end of the wait can
        // stop it.
        Partner.teamMoney = 0;
        game.WaitFor("fell through");

        Assert.False(IsTraded);
        Assert.True(game.Sees($"{Partner.city}'s payroll room at -$"));
    }

    [Fact]
    public void ATradeThatCannotBeStoredIsNotMadeAndCanBeTriedAgain()
    {
        BuildGenerousTrade();

        // The disk stays full for the whole wait, because the trade is stored at its end and not
        // on the click.
        game.WithFullDisk(() =>
        {
            game.Click(Validate);
            game.WaitFor("could not be saved");
        });
        Assert.False(IsTraded);

        game.Click(Validate);
        game.WaitForScreen<ClubhouseScreen>();
        Assert.True(IsTraded);
    }

    [Fact]
    public void ASideHoldsThreeDifferentPlayersAndANewClubEmptiesIt()
    {
        game.Club.ListPlayers[0].currentContract?.isInternational = true;
        OpenTrades();

        Pick("Add one of your players", 0);
        Assert.Contains("international", game.LastToast);
        // Place 0 is picked twice, yet the four picks must give just the first three players, in
        // order.
        Array.ForEach([0, 0, 1, 2], place => Pick("Add one of their players", place));

        Assert.Equal(Partner.ListPlayers.Take(3).Select(player => player.name), game.ListedNames);
        // The partner's side is full at three, and the deal cannot be confirmed because the
        // coach's side is still empty.
        Assert.False(game.CanClick("Add one of their players") || game.CanClick(Validate));

        game.Click("Change club");
        game.Click(game.Career.Clubs[5].teamCompleteName);

        Assert.Empty(game.ListedNames);
    }

    [Fact]
    public void APlayersPageStartsATradeWithHisClub()
    {
        var club = game.Career.Clubs[7];
        game.Do(() => game.Screen.SeePlayerDetails(club, club.ListPlayers[3]));

        game.Click("Trade for him");

        Assert.Equal([club.ListPlayers[3].name], game.ListedNames);
        Assert.True(game.Sees($"{club.teamCompleteName} send"));
        game.Press(Key.Escape);
        Assert.IsType<NextGameScreen>(game.Screen);
    }

    [Fact]
    public void AStoredOfferStandsOnlyAsItWasMade()
    {
        var (ours, theirs) = (ByRating(game.Club), ByRating(Partner));
        // The partner's best player for the coach's weakest: a deal that stands only because the
        // partner proposed it.
        StoreOffers((theirs[^1].id, ours[0].id));
        OpenTrades();
        game.Click("Review");
        Assert.True(game.CanClick(Validate));

        game.Click("Take out of the trade");
        // Swapping in another player, even the next weakest, makes it a new proposal, so the
        // partner's interest is weighed and confirming is barred. Putting the first player back
        // restores the offer.
        Pick("Add one of your players", game.Lineup.IndexOf(ours[1].id));
        Assert.False(game.CanClick(Validate));
        Assert.True(game.Sees("Interest"));

        game.Click("Take out of the trade");
        Pick("Add one of your players", game.Lineup.IndexOf(ours[0].id));
        game.Click(Validate);

        game.WaitForScreen<ClubhouseScreen>();
        Assert.Contains(theirs[^1].id, game.Lineup);
        // The offer is used up by the trade.
        Assert.Empty(DataContainer.Instance.getListTradeOffers());
    }

    [Fact]
    public void OffersAreRefusedOneAtATimeAndStaleOnesNeverShown()
    {
        // The second offer names a player who does not exist, so two can be shown. The double
        // click must refuse one of them and not run on into the next.
        StoreOffers((theirReserve, ourStar), ("gone", ourStar), (theirReserve, game.Lineup[8]));
        OpenTrades();

        game.DoubleClick(game.Find<TradeCell>().RefuseButton);
        Assert.Single(game.All<TradeCell>());

        game.Click("Turn down");
        game.WaitForScreen<ClubhouseScreen>();
        game.Restart();
        // The stale offer has to be gone from storage too, not just hidden.
        Assert.Empty(DataContainer.Instance.getListTradeOffers());
    }

    [Fact]
    public void WaitingOffersDoNotKeepTheCoachFromMakingHisOwn()
    {
        StoreOffers((theirReserve, ourStar));
        OpenTrades();

        game.Click("Build a trade");

        Assert.IsType<TradesScreen>(game.Screen);
        Assert.Empty(game.ListedNames);
    }

    [Fact]
    public void TheBuilderClosesDuringAGame()
    {
        game.Do(game.Career.BeginGame);

        game.Open(ScreenNames.Trades);

        Assert.IsType<NextGameScreen>(game.Screen);
        Assert.Contains("during a game", game.LastToast);
    }

    [Theory]
    [InlineData(2, 1, TradeAnswer.CoachRoster)]
    [InlineData(1, 2, TradeAnswer.PartnerRoster)]
    [InlineData(2, 2, TradeAnswer.Accepted)] // Those who arrive count as well as those who leave.
    public void TheClubThatIsReallyShortIsNamed(int given, int received, TradeAnswer expected)
    {
        // With ten players each, giving two for one leaves the coach nine and giving one for two
        // leaves the partner nine. Two for two keeps both at ten and is accepted.
        var (ours, theirs) = (game.Club.ListPlayers[..10], Partner.ListPlayers[..10]);
        (game.Club.ListPlayers, Partner.ListPlayers) = (ours, theirs);

        var verdict = TradeVerdict.Judge(
            game.Career.Season, game.Club, Partner, ours[..given], theirs[..received], isPartnersOffer: true);

        Assert.Equal(expected, verdict.Answer);
    }

    [Fact]
    public void AClubThatHasSpentItsLastTenthCanStillTradeLikeForLike()
    {
        var (ours, theirs) = (game.Club.ListPlayers[..10], Partner.ListPlayers[..1]);
        (game.Club.ListPlayers, game.Club.teamMoney) = (ours, 13);

        // Ten of these add up to a hair over 13.
        foreach (var player in ours.Concat(theirs))
        {
            player.currentContract = new SportsContract(2, 1.3, isExtension: false, isMinorTeam: false, game.Club.id);
        }

        // Both contracts cost 1.3, so the swap leaves the payroll unchanged. The rounding excess
        // in the sum must not refuse it, nor show the room as a negative zero.
        var verdict = TradeVerdict.Judge(
            game.Career.Season, game.Club, Partner, ours[..1], theirs, isPartnersOffer: true);
        OpenTrades();

        Assert.Equal(TradeAnswer.Accepted, verdict.Answer);
        Assert.Contains("Payroll room: $0.0M", game.Texts);
    }

    /// <summary>
    /// Weakest first, so [0] is the reserve and [^1] the star. The sorting makes a new list and
    /// leaves the roster's order alone.
    /// </summary>
    private static List<BasketballPlayer> ByRating(BasketballTeam club) =>
        [.. club.ListPlayers.OrderBy(player => player.getPlayerRating())];

    /// <summary>
    /// Each pair is one offer from the partner: the player he gives, then the one he wants.
    /// </summary>
    private void StoreOffers(params (string Offered, string Wanted)[] offers) => DataContainer.Instance.saveTradeOffers(
        [.. offers.Select(one => new TradeOffer(Partner.id, game.Club.id, [one.Offered], [one.Wanted], false, false))]);

    private void OpenTrades()
    {
        game.Click("Clubhouse");
        game.Click("Trades");
    }

    /// <summary>
    /// The place counts the cells of the list that the button opens. Callers pass roster positions,
    /// so that list must keep the roster's order.
    /// </summary>
    private void Pick(string button, int place)
    {
        game.Click(button);
        game.Click(game.All<LineupCell>()[place]);
    }

    /// <summary>
    /// The coach's best for the partner's weakest, so the partner's interest is not in doubt.
    /// </summary>
    private void BuildGenerousTrade()
    {
        OpenTrades();
        Pick("Add one of your players", game.Lineup.IndexOf(ourStar));
        Pick("Add one of their players", Partner.ListPlayers.FindIndex(player => player.id == theirReserve));
    }
}
