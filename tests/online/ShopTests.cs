/*
 * Tests the shop, from the choice of featured packs to the delivery of energy packs. A ShopSegment
 * picks the featured ids, and a ShopVisit lists the products, may make an offer and carries out
 * purchases on the coach's club. An energy pack takes a further step: the purchase puts it into
 * EnergyPackOutbox, where it stays until a delivery is accepted by the server. Several tests make
 * file writes fail between these steps to show that a purchase is stored whole or not at all.
 */
using static Zlt20.Online.Shop.IapCatalog;

namespace Zlt20.Online.Tests;

public sealed class ShopTests : OnlineFixture
{
    /// <summary>
    /// Each row gives a segment, the number of purchases made so far and the ids expected, in
    /// display order. Money packs appear only in rows with payroll items enabled.
    /// </summary>
    public static TheoryData<ShopSegment, int, string[]> FeaturedLists => new()
    {
        { new(), 0, [LEGENDARY_PLAYER_ID, STARTER_PACK_ID, TRAINING_POINTS_ID] },
        { new(), 1, [LEGENDARY_PLAYER_ID, DUEL_QUELLARS_ID, DAILY_PLAYER_ID, TRAINING_POINTS_ID] },
        {
            new(arePayrollItemsEnabled: true), 2,
            [MONEY_SMALL, DUEL_QUELLARS_MAX_ID, TRAINING_POINTS_MAX_ID, DAILY_PLAYER_ID]
        },
        { new(), 3, [DUEL_QUELLARS_MAX_ID, DUEL_QUELLARS_ID, TRAINING_POINTS_MAX_ID] },
        { new(arePayrollItemsEnabled: true), 4, [MONEY_MEDIUM, DUEL_QUELLARS_ID, TRAINING_POINTS_MAX_ID] },

        // A spender is shown the dearer packs from the start.
        {
            new(canDisplayUltimatePackage: true, isSpender: true), 0,
            [ULTIMATE_TEAM_ID, DUEL_QUELLARS_MAX_ID, TRAINING_POINTS_MAX_ID]
        },
        { new(isSpender: true, spenderLevel: 2), 1, [DUEL_QUELLARS_MAX_ID, DUEL_QUELLARS_ID, TRAINING_POINTS_EPIC_ID] },
    };

    private static List<Product> Products =>
        IapCatalog.Load().GetStoreConfiguration().ConvertAll(product => new Product(product.Id, "", "", ""));

    /// <summary>
    /// The rows hold ShopSegment objects, so they are produced when the test runs and need not be
    /// serialised during discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(FeaturedLists), DisableDiscoveryEnumeration = true)]
    public void TheFeaturedPacksFollowThePurchasesAndTheSegment(ShopSegment segment, int purchases, string[] ids) =>
        Assert.Equal(ids, segment.GetFeaturedIds(purchases, [], []));

    [Fact]
    public void TheServersChoiceIsFilteredAndMakesRoomForAnOffer()
    {
        StoreItem[] chosen =
            [new(MONEY_MEDIUM), new(POWER_HITTERS_ID), new(ULTIMATE_TEAM_ID), new(EPIC_BUNDLE), new(DAILY_PLAYER_ID)];

        // The default segment has neither payroll items nor the ultimate package, so two of the
        // five choices drop out. Three remain, and the offer takes the place of the last, the
        // daily player.
        Assert.Equal(
            [POWER_HITTERS_ID, EPIC_BUNDLE, TRAINING_POINTS_MAX_ID],
            new ShopSegment().GetFeaturedIds(0, chosen, [new(TRAINING_POINTS_MAX_ID, 1.5f)]));
    }

    [Theory]
    [InlineData(AnalyticsSender.CONFIG_CHURNER, 7500)]
    [InlineData(AnalyticsSender.CONFIG_SPENDER, 6250)]
    public void AnOfferMultipliesOnePurchase(string flag, int points)
    {
        // The flag has to be in the settings before Connect, which hands them to the services.
        Settings.RemoteConfig[flag] = "true";
        Connect();
        var before = Coach.TrainingPoints;
        var visit = new ShopVisit();
        visit.MakeOffer();

        visit.Purchase(TRAINING_POINTS_MAX_ID);
        visit.Purchase(TRAINING_POINTS_MAX_ID);

        // The pack is worth 5000 points. The offer makes the first purchase 7500 (times 1.5) or
        // 6250 (times 1.25), and the second pays the plain 5000. A new visit gets no further
        // offer.
        Assert.Equal(before + points + 5000, Coach.TrainingPoints);
        Assert.Single(Events, "design EVENT_BUY_WITH_OFFER");
        Assert.Null(new ShopVisit().MakeOffer());
    }

    [Fact]
    public void SwitchedOffAndUsedUpPacksAreNotListed()
    {
        Connect();
        var visit = new ShopVisit();

        visit.Purchase(STARTER_PACK_ID);

        // Products builds new objects at each read, so Except works here only because products
        // compare by value. The starter pack is missing because it was bought, the other three
        // because the default settings do not offer them.
        Assert.Equal(
            [STARTER_PACK_ID, ULTIMATE_TEAM_ID, MONEY_SMALL, MONEY_MEDIUM],
            Products.Except(visit.List(Products, featuredOnly: false).Select(listing => listing.Product))
                .Select(product => product.Id));
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("5", 0)] // no such position
    [InlineData("-1", 0)] // would mean any position
    [InlineData("center", 0)]
    public void TheDailyPlayerPlaysAtThePositionThatWasListed(string titleValue, int position)
    {
        IReadOnlyDictionary<string, string> titleData =
            new Dictionary<string, string> { [PlayfabService.TITLE_DATA_DAILY_PLAYER] = titleValue };
        Connect(nameof(IBackend.GetTitleData), _ => Task.FromResult(titleData));
        var visit = new ShopVisit();

        // Listing comes first, because the visit holds the position that was shown and the
        // purchase has to deliver a player for that same one.
        visit.List(Products, featuredOnly: true);

        Assert.Equal(position, visit.dailyPlayerPosition);
        Assert.Equal(position, Assert.Single(visit.Purchase(DAILY_PLAYER_ID)).Position);
    }

    [Fact]
    public void APurchaseThatCannotBeStoredGivesNothingAndKeepsTheOffer()
    {
        Settings.RemoteConfig[AnalyticsSender.CONFIG_CHURNER] = "true";
        Connect();
        var (points, players) = (Coach.TrainingPoints, Coach.ListPlayers.Count);
        var visit = new ShopVisit();
        visit.MakeOffer();

        Host.Files.FailsWhen = _ => true;
        // The three ids cover different effects: players, a pending energy pack and points. Each
        // purchase must throw and leave the club, the purchase count and the outbox as they were.
        Assert.All(
            [EPIC_BUNDLE, MP_ENERGY_UNCOMMON, TRAINING_POINTS_MAX_ID],
            id => Assert.ThrowsAny<IOException>(() => visit.Purchase(id)));
        Host.Files.FailsWhen = null;

        Assert.Equal(
            (points, players, 0, 0),
            (Coach.TrainingPoints, Coach.ListPlayers.Count, Profile.PurchasesMade, LegendsOfRivals()));
        Assert.Empty(EnergyPackOutbox.Pending);
        visit.Purchase(TRAINING_POINTS_MAX_ID);
        // 7500 is 5000 times 1.5, so the failed attempt did not use up the offer.
        Assert.Equal(points + 7500, Coach.TrainingPoints);
    }

    [Fact]
    public async Task AnEnergyPackStaysPendingUntilTheServerAcceptsItOnce()
    {
        Connect();
        new ShopVisit().Purchase(MP_ENERGY_UNCOMMON);
        // Deliver lets no exception out when the report fails. A failure and a plain "no" both
        // leave the pack pending, and the restart shows that it is stored.
        await EnergyPackOutbox.Instance.Deliver(_ => throw new IOException());
        await EnergyPackOutbox.Instance.Deliver(_ => Task.FromResult(false));
        Restart();

        List<string> reported = [];
        var reply = new TaskCompletionSource<bool>();
        Task<bool> Report(string productId)
        {
            reported.Add(productId);
            return reply.Task;
        }

        // The reply is held back until both deliveries have started, so they really overlap. The
        // second must not report the pack that the first is still waiting for.
        Task[] deliveries = [EnergyPackOutbox.Instance.Deliver(Report), EnergyPackOutbox.Instance.Deliver(Report)];
        reply.SetResult(true);
        await Task.WhenAll(deliveries);

        Assert.Equal([MP_ENERGY_UNCOMMON], reported);
        Assert.Empty(EnergyPackOutbox.Pending);
        Assert.Single(Events, "tuning Reward purchase price=3");
    }

    /// <summary>
    /// A reply counts as acceptance unless it says otherwise, so an empty one and one without a
    /// success key both settle the pack.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("""{"success": true}""", true)]
    [InlineData("""{"message": "ok"}""", false)]
    public async Task AnEnergyPackThatTheServerTookIsNotReportedAgain(string reply, bool isDiskFull)
    {
        var server = new MpServerDouble((_, _) => MpServerDouble.Body(reply));
        Connect(services => services with { Multiplayer = server });
        new ShopVisit().Purchase(MP_ENERGY_COMMON);

        // Writes fail only after the purchase is stored. With a full disk the outbox cannot record
        // that the server took the pack, yet the next delivery must settle it without a second
        // request.
        Host.Files.FailsWhen = _ => isDiskFull;
        await EnergyPackOutbox.Instance.Deliver();
        Assert.Equal(isDiskFull, Host.Log.TakeErrors().Count > 0);
        Host.Files.FailsWhen = null;
        await EnergyPackOutbox.Instance.Deliver();

        Assert.Single(server.Requests);
        Assert.Empty(EnergyPackOutbox.Pending);
    }
}
