/*
 * Checks building shops, booking events, renaming, pricing and extending the coach's stadium, all
 * by way of the clubhouse. InStadium creates a harness, sets the stadium's money and makes the
 * given clicks, while tests that need another starting state build the harness themselves and call
 * Visit. Several tests restart before they assert, so the result has to come from storage. The
 * harness is a local in each test, which must dispose it.
 */
using Zlt20.Screens.Tests.Roster;

namespace Zlt20.Screens.Tests.Stadiums;

public sealed class StadiumTests
{
    /// <summary>
    /// Looked up at each use, so that a check after a restart reads the stadium the game then
    /// holds.
    /// </summary>
    private static Stadium Ours(GameHarness game) => game.State.CoachStadium;

    [Fact]
    public void AShopIsBuiltOnceBetweenHomeGamesAndSurvivesARestart()
    {
        using var game = InStadium(money: 500_000, "Build a shop");

        // The second click must not build or charge again: 500,000 less one price of 150,000
        // leaves the 350,000 expected below.
        game.DoubleClick(OfferOf(game, "Popcorn Cart"));
        game.WaitForScreen<StadiumMainScreen>();
        Assert.True(game.Sees("1 food · 0 memorabilia"));
        game.Restart();
        game.Continue();
        Visit(game, "Add a decoration");

        // The restart must not end the building work either, so another shop is refused while it
        // lasts.
        Assert.True(game.Sees("builders are still at work"));
        Assert.Equal([0], Ours(game).ListShops);
        Assert.Equal(350_000, Ours(game).Money);
    }

    [Fact]
    public void ExactlyThePriceBooksAnEventButBuildsNoShop()
    {
        // Exactly the price of the Popcorn Cart and of the event. The shop is refused at that sum,
        // while the event may use up the last of the money.
        using var game = InStadium(money: 150_000, "Build a shop");
        game.Click(OfferOf(game, "Popcorn Cart"));
        Assert.True(game.Sees("budget is too small"));
        Assert.Empty(Ours(game).ListShops);

        game.Click("Back");
        game.Click("Book an event");
        game.Click(OfferOf(game, "Half-Court Jackpot"));

        Assert.Equal((0, "Half-Court Jackpot"), (Ours(game).Money, Ours(game).UpcomingEvent?.EventAttractionName));
    }

    [Fact]
    public void ANamedEventIsBookedOnceAndSurvivesARestart()
    {
        using var game = InStadium(money: 500_000, "Book an event");
        game.Click(OfferOf(game, "Local Band Showcase"));
        // The tags have to come back as typed, neither removed nor read as markup.
        game.Fill(game.Find<TextField>(), "<b>Airballs</b>");

        game.DoubleClick(game.Find<Button>(button => button.Text == "Book it"));
        game.Restart();
        game.Continue();
        Visit(game);

        Assert.True(game.Sees("next home game: <b>Airballs</b>"));
        Assert.False(game.CanClick("Book an event"));
        // One booking costs 110,000; a second would have left 280,000.
        Assert.Equal(390_000, Ours(game).Money);
    }

    [Fact]
    public void AGiveawayLeftUnnamedIsNamedAfterAPlayer()
    {
        using var game = InStadium(money: 500_000, "Book an event");

        game.Click(OfferOf(game, "Bobblehead Night"));
        game.Click("Book it");

        // The choice of player is open, so any name from the coach's roster will do.
        var names = game.Career.CoachTeam.ListPlayers.Select(player => $"{player.name} Bobblehead");
        Assert.Contains(Ours(game).UpcomingEvent?.EventAttractionName, names);
    }

    [Fact]
    public void AShopThatCannotBeSavedIsNotBuilt()
    {
        using var game = new GameHarness();
        var money = Ours(game).Money;
        Visit(game, "Build a shop");

        // Only writes under the stadiums' key are made to fail. The money must stay whole and no
        // building work may begin, so a failed save leaves nothing half done.
        game.WithFullDisk(() => game.Click(OfferOf(game, "Popcorn Cart")), StadiumContainer.PREFS_STADIUMS);

        Assert.True(game.Sees("could not be saved"));
        Assert.Equal((money, false), (Ours(game).Money, Ours(game).IsBuilding));
    }

    [Fact]
    public void AnEmptyCatalogueClosesItself()
    {
        using var game = InStadium(money: 500_000);
        // Giving the stadium every shop id in the catalogue leaves nothing to offer, so the screen
        // has to go back by itself.
        Ours(game).ListShops = StadiumEngine.GetInstance().StadiumData.ListShops.ConvertAll(shop => shop.Id);

        game.Click("Add a decoration");

        game.WaitForScreen<StadiumMainScreen>();
        Assert.True(game.Sees("built all that fits"));
    }

    [Fact]
    public void NothingIsBoughtDuringAGame()
    {
        using var game = new GameHarness();
        game.Do(game.Career.BeginGame);

        Visit(game, "Build a shop", "Book an event");

        // Both clicks must have been refused here, as an accepted one would have opened another
        // screen.
        Assert.IsType<StadiumMainScreen>(game.Screen);
        Assert.True(game.Sees("Finish your game first"));
    }

    [Fact]
    public void PricesAndANewNameAreStored()
    {
        using var game = InStadium(money: 500_000, "Rename the stadium");
        // The quote and the slash do not count, so one letter is left, below the minimum of two.
        game.Fill(game.Find<TextField>(), "\"/X");
        game.Click("Save");
        Assert.True(game.Sees("2 to 48 characters"));
        // The quotes are dropped from the stored name, but the braces must survive and not be
        // taken for a format placeholder.
        game.Fill(game.Find<TextField>(), "The \"Lamp\" {0}");
        game.Press(Key.Enter);
        game.Click("Report and prices");
        game.Click("Set prices");

        // The index picks the row: tickets, food, memorabilia, then parking.
        game.Click("Low", index: 0);
        game.Click("High", index: 1);
        game.Click("Medium", index: 2);
        game.Click("Low", index: 3);
        game.Click("Save");
        game.Restart();

        Assert.Equal("The Lamp {0}", Ours(game).Name);
        Assert.Equal(
            (PriceRange.LOW, PriceRange.HIGH, PriceRange.MEDIUM, PriceRange.LOW),
            (Ours(game).TicketPrice, Ours(game).FoodPrice, Ours(game).MemorabiliaPrice, Ours(game).ParkingPrice));
    }

    [Fact]
    public void AnExtensionWaitsForTheOffseason()
    {
        // The money is ample, so the time of year is all that stands in the way.
        using var game = InStadium(money: 30_000_000, "Report and prices");

        Assert.True(game.Sees("can start in the offseason"));
        Assert.False(game.CanClick("Build the extension"));
    }

    [Fact]
    public void AnExtensionIsPaidOnceAndSurvivesARestart()
    {
        using var game = new GameHarness(CareerPoint.Offseason);
        Ours(game).Money = 30_000_000;
        Visit(game, "Report and prices");

        game.DoubleClick(game.Find<Button>(button => button.Text == "Build the extension"));
        Assert.True(game.Sees("30,000 seats"));
        game.Restart();

        // Paid once, the extension takes 7,000,000 of the 30,000,000; paid twice it would leave
        // 16,000,000.
        Assert.Equal((1, 23_000_000), (Ours(game).Size, Ours(game).Money));
    }

    [Fact]
    public void ACareerWithoutStadiumsGetsOneForEveryClub()
    {
        using var game = new GameHarness();
        var container = StadiumEngine.GetInstance().StadiumContainer;
        game.Do(container.DeleteStadiums);
        // The restart makes the game load a career that has no stadiums. The visit then has to
        // create them, and the second restart shows that they were kept.
        game.Restart();
        game.Continue();

        Visit(game);
        game.Restart();

        Assert.Equal(game.Career.Season.ListTeams.Count, container.GetListStadiums()?.Count);
    }

    /// <summary>
    /// Ownership of the harness passes to the caller. The money is set before the visit, so the
    /// screens open with it.
    /// </summary>
    private static GameHarness InStadium(int money, params string[] clicks)
    {
        var game = new GameHarness();
        Ours(game).Money = money;
        Visit(game, clicks);
        return game;
    }

    private static void Visit(GameHarness game, params string[] clicks) =>
        game.ClickEach(["Clubhouse", "Stadium", .. clicks]);

    private static Button OfferOf(GameHarness game, string name) =>
        game.Find<CatalogueCell>(cell => cell.Title.Text == name).Button;
}
