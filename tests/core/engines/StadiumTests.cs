/*
 * Tests the stadium economy: crowds and takings of home games, shops, events, growth between
 * seasons, awards and storage. Most tests set up the stadium made by Plain, send one or more games
 * through Play, and read the season lists, the money and the calls recorded by the feed and mail
 * spies. Expected values are exact, so they depend on the starting values in Plain and on the
 * static shops and event, which the tests share and must leave unchanged. The constructor hands
 * that catalogue to the engine before each test.
 */
using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests.Engines;

public sealed class StadiumTests : CareerTest
{
    /// <summary>
    /// Prices are in thousands: 500 takes the whole 500,000 that a new stadium owns.
    /// </summary>
    private static readonly StadiumShop Grill = new() { Id = 0, Price = 500, Bonus = 3 };
    private static readonly StadiumShop Store =
        new() { Id = 1, Price = 100, Bonus = 2, Type = ShopType.TYPE_MEMORABILIA };

    /// <summary>
    /// Requires size 1 while a new stadium has size 0, so the computer must pass it over. Its bonus
    /// goes to season ticket holders, not to the crowd.
    /// </summary>
    private static readonly StadiumShop Statue = new()
    {
        Id = 2,
        Price = 100,
        Bonus = 20,
        SizeRequired = 1,
        Type = ShopType.TYPE_DECORATIONS,
        BonusType = ShopBonusType.BONUS_TYPE_SEASON_TICKET,
    };

    /// <summary>
    /// EVENT and PARK in the text are replaced by the names of the attraction and the stadium.
    /// </summary>
    private static readonly StadiumEvent Concert = new() { Price = 50, Bonus = 4, personaTexts = ["EVENT at PARK!"] };

    private readonly StadiumEngine engine = StadiumEngine.GetInstance();
    private readonly IPersonaEngine feed = Spy.On<IPersonaEngine>();
    private readonly IPostmanEngine mail = Spy.On<IPostmanEngine>();
    private readonly Stadium stadium = Plain("ours");

    public StadiumTests() =>
        engine.InitStadiumData(new() { ListShops = [Grill, Store, Statue], ListEvents = [Concert] });

    /// <summary>
    /// The rows with MEDIUM prices fit 45 per spectator less 500,000: a crowd of 14,800 gives
    /// 666,000 - 500,000 = 166,000, and 9,800 gives the loss of 59,000 that is capped. The streak
    /// adds 1,000 spectators for each of its five counted games.
    /// </summary>
    [Theory]
    [InlineData(50, 0, PriceRange.MEDIUM, PriceRange.MEDIUM, false, 9_800, -50_000)] // A loss of 59,000 is capped.
    [InlineData(50, 0, PriceRange.HIGH, PriceRange.MEDIUM, false, 10_976, 43_312)] // Dear tickets draw a crowd too.
    [InlineData(50, 8, PriceRange.MEDIUM, PriceRange.MEDIUM, false, 14_800, 166_000)] // Five games of a streak count.
    [InlineData(50, 0, PriceRange.MEDIUM, PriceRange.HIGH, true, 13_300, 113_500)] // Rivals fill a fifth of the seats.
    [InlineData(-900, 0, PriceRange.MEDIUM, PriceRange.MEDIUM, false, 7_000, -50_000)] // 35 percent always come.
    [InlineData(900, 0, PriceRange.LOW, PriceRange.LOW, false, 20_000, 295_000)] // A full house.
    public void AHomeGameDrawsItsCrowdAndItsTakings(
        int popularity, int streak, PriceRange tickets, PriceRange parking, bool isRivalry, int crowd, int takings)
    {
        (stadium.TicketPrice, stadium.ParkingPrice) = (tickets, parking);

        Assert.Equal(takings, Play(popularity, streak, isRivalry));
        Assert.Equal([crowd], stadium.ListSeasonAttendances);
    }

    [Fact]
    public void OnlyAStadiumThatHasBuiltSomethingPaysForALoss()
    {
        Play(popularity: 0);
        stadium.buildShop(Store);
        Play(popularity: 0);

        Assert.Equal([0, -50_000], stadium.ListSeasonEarnings);
        // 500,000 less 100,000 for the shop and 50,000 for the second game. That game also ends
        // the building work.
        Assert.Equal(350_000, stadium.Money);
        Assert.False(stadium.IsBuilding);
    }

    [Fact]
    public void ShopsDrawSpectatorsByTheirPricesAndDecorationsWinTicketHolders()
    {
        // Setting the list directly skips payment and building, so the shops count from the first
        // game.
        stadium.ListShops = [Grill.Id, Store.Id, Statue.Id];
        (stadium.FoodPrice, stadium.MemorabiliaPrice) = (PriceRange.LOW, PriceRange.HIGH);

        Play();

        // 3 x 1.25 + 2 x 0.75 is five whole points.
        Assert.Equal([9_800 + 2_500], stadium.ListSeasonAttendances);
        // 1,000 holders from Plain and the Statue's bonus of 20.
        Assert.Equal(1_020, stadium.SeasonTicketHolders);
    }

    [Fact]
    public void MoneyAndTicketHoldersStayWithinBounds()
    {
        stadium.AddMoney(-700_000, isGameEarning: true);
        // Money stops at 0, but the season's earnings record the full loss.
        Assert.Equal((0, -700_000), (stadium.Money, stadium.ListSeasonEarnings.Single()));

        (stadium.Money, stadium.SeasonTicketHolders) = (int.MaxValue - 1, 10);
        // The full house pushes money past int.MaxValue, where it must stop and not wrap to a
        // negative; the long losing streak would take more than the 10 holders there are.
        Play(popularity: 900, streak: -20);
        Assert.Equal((int.MaxValue, 0), (stadium.Money, stadium.SeasonTicketHolders));
    }

    [Fact]
    public void APurchaseNeedsItsWholePrice()
    {
        // The price of 501,000 is 1,000 too much. The with expression changes a copy and leaves
        // the shared Grill alone.
        stadium.buildShop(Grill with { Price = 501 });
        Assert.Empty(stadium.ListShops);

        stadium.buildShop(Grill);
        stadium.OrganizeEvent(Concert);
        Assert.Equal((0, true, null), (stadium.Money, stadium.IsBuilding, stadium.UpcomingEvent));
    }

    [Fact]
    public void TheCoachsEventIsBookedAsACopyAndReportedOnce()
    {
        // With a goal of 1, a single event completes the challenge.
        var challenge = ChallengesEngine.GetInstance().GenerateChallengeFromModel(
            new() { Type = ChallengeType.STADIUM_EVENT, XMinValue = 1, XMaxValue = 1 }, isDaily: true);
        stadium.OrganizeEvent(Concert, "<PARK>");

        Play();
        Play();

        // The event adds 4 x 1,000 spectators to its own game and is used up by the next.
        Assert.Equal([13_800, 9_800], stadium.ListSeasonAttendances);
        Assert.Equal(("<PARK>", ""), (stadium.LastEvent?.EventAttractionName, Concert.EventAttractionName));
        // The attraction's name is escaped, and the PARK inside it must survive: just the
        // placeholder of the text itself becomes the stadium's name.
        Assert.Equal("&lt;PARK&gt; at The Dome!", Spy.Calls(feed, nameof(feed.addArbitraryFanMessage)).Single()[0]);
        Assert.Equal(13_800, Spy.Calls(mail, nameof(mail.sendStadiumAfterEventMessage)).Single()[2]);
        Assert.Equal(ChallengeState.WAITING, challenge.State);
    }

    [Fact]
    public void TheComputerBuildsWhatFitsOnceAndHoldsItsEventsInSilence()
    {
        // Sixty games at high popularity bring in the money and the turns to buy both shops. The
        // order of purchase is left open, hence the sorting below, and a second purchase would
        // show as a repeated id.
        for (var game = 0; game < 60; game++)
        {
            Play(popularity: 900, shouldBuild: true);
        }

        Assert.Equal([Grill.Id, Store.Id], stadium.ListShops.Order());
        Assert.NotNull(stadium.LastEvent);
        Assert.Empty(Spy.Calls(mail, nameof(mail.sendStadiumAfterEventMessage)));
    }

    [Theory]
    [InlineData("theirs", 10_000, 1)]
    [InlineData("theirs", 9_999, 0)] // Half empty: it rethinks its prices instead.
    [InlineData("ours", 20_000, 0)] // The coach decides for himself.
    public void ARichComputerRunStadiumGrowsBetweenSeasons(string teamId, int attendance, int size)
    {
        var rich = Plain(teamId);
        (rich.Money, rich.ListSeasonAttendances, rich.UpcomingEvent) = (8_000_000, [attendance], Concert);

        engine.OnSeasonEnded([rich], "ours");

        // Growing costs 7,000,000 and needs at least half of the 20,000 seats filled on average.
        // The attendances are cleared in all three cases, while the booked event stays.
        Assert.Equal((size, 8_000_000 - (size * 7_000_000)), (rich.Size, rich.Money));
        Assert.Empty(rich.ListSeasonAttendances);
        Assert.NotNull(rich.UpcomingEvent);
    }

    [Fact]
    public void FamilyValueGoesToTheCheapestStadiumAndTiesToTheFirst()
    {
        var cheap = Plain("cheap");
        (cheap.TicketPrice, cheap.ListShops) = (PriceRange.LOW, [Grill.Id]);
        engine.ImportGameSave([stadium, cheap]);

        engine.GiveAwards(feed, Spy.On<IZembliEngine>(_ => "article"), mail);

        // Neither stadium sells memorabilia, so the shopping award is a tie and goes to the first
        // in the list. Grill wins the food award for the other.
        Assert.Equal([Stadium.AWARD_BEST_BALLPARK, Stadium.AWARD_BEST_SHOPPING], stadium.ListAwards);
        Assert.Equal([Stadium.AWARD_BEST_FOOD, Stadium.AWARD_BEST_FAMILY_VALUE], cheap.ListAwards);
        Assert.Equal("article", Spy.Calls(mail, nameof(mail.sendStadiumAwardsMessage)).Single()[0]);
    }

    [Fact]
    public void StadiumsAreStoredWithTheirCareerAndNoOther()
    {
        // The braces in the team's name must come through as plain text when the name is put into
        // the pattern.
        var team = new PlainTeam { name = "Beacons {0}" };
        engine.GenerateStadiumsForTeams([team], "{0} Stadium", ["Ashby"])[0].OrganizeEvent(Concert, "The Loose Balls");
        engine.GiveMoneyForQuellarsContest(team, 1_000_000);
        engine.StadiumContainer.SaveListStadiums();

        Container.AddNewSave();
        Assert.Null(engine.StadiumContainer.GetStadiumByTeamId(team.id));

        Container.SetGameSaveId(GameId);
        // Saving straight after the switch, before anything is read, must not overwrite this
        // career's stadiums with the other career's empty list.
        engine.StadiumContainer.SaveListStadiums();
        var stored = engine.StadiumContainer.GetStadiumByTeamId(team.id);
        Assert.NotNull(stored);
        // The money is 500,000 - 50,000 for the event + 1,000,000 from the contest.
        Assert.Equal(
            ("Beacons {0} Stadium", "Ashby", 1_450_000, "The Loose Balls"),
            (stored.Name, stored.DirectorName, stored.Money, stored.UpcomingEvent?.EventAttractionName));
    }

    private static Stadium Plain(string teamId) => new(teamId, "The Dome")
    {
        SeasonTicketHolders = 1000,
        FoodPrice = PriceRange.MEDIUM,
        TicketPrice = PriceRange.MEDIUM,
        MemorabiliaPrice = PriceRange.MEDIUM,
        ParkingPrice = PriceRange.MEDIUM,
    };

    /// <summary>
    /// The defaults describe the plain game that draws 9,800 spectators. The result is what the
    /// game brought in, after the cap on losses.
    /// </summary>
    private int Play(int popularity = 50, int streak = 0, bool isRivalry = false, bool shouldBuild = false) =>
        engine.OnGameEnded(stadium, popularity, 50, streak, shouldBuild, "day", "game", isRivalry, 0, feed, mail);
}
