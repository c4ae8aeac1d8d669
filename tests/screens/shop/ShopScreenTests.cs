/*
 * Buys packs in the shop through the user interface and checks what reaches the coach's team, what
 * is stored, and what happens on cancelled, repeated, unknown and failed purchases. Most checks
 * compare two Holdings: Count takes one before and one after, and the difference must be what the
 * pack promises. SwitchOn sets remote switches and continues the career, so it comes before the
 * shop is opened. Buy then clicks a pack's cell and confirms.
 */
using Zlt20.Platform;
using static Zlt20.Online.Shop.IapCatalog;

namespace Zlt20.Screens.Tests.Shop;

public sealed class ShopScreenTests : IDisposable
{
    /// <summary>
    /// What each pack must add, with omitted amounts being zero. The keys are also compared with
    /// the shop's list, so a pack added to the shop needs an entry here or the test fails.
    /// </summary>
    private static readonly Dictionary<string, Holdings> ContentsOfPacks = new()
    {
        [STARTER_PACK_ID] = new(Points: 1500, AllStars: 1),
        [LEGENDARY_PLAYER_ID] = new(Legends: 1),
        [DUEL_QUELLARS_ID] = new(Legends: 2),
        [DUEL_QUELLARS_MAX_ID] = new(Points: 1000, Legends: 2),
        [SUPER_DUEL_QUELLARS] = new(Points: 5000, Legends: 2),
        [DAILY_PLAYER_ID] = new(Points: 1000, AllStars: 1),
        [NEEDED_PLAYER_ID] = new(AllStars: 1),
        [POWER_HITTERS_ID] = new(AllStars: 2),
        [ULTIMATE_TEAM_ID] = new(Points: 5000, AllStars: 5),
        [EPIC_BUNDLE] = new(Points: 7500, Legends: 2, AllStars: 1),
        [TRAINING_POINTS_ID] = new(Points: 2000),
        [TRAINING_POINTS_MAX_ID] = new(Points: 5000),
        [TRAINING_POINTS_EPIC_ID] = new(Points: 10_000),
        [MONEY_SMALL] = new(Money: 10),
        [MONEY_MEDIUM] = new(Money: 20),
    };

    private readonly GameHarness game = new();

    private static PlayerProfile Profile => DataContainer.Instance.RequirePlayer();

    private BasketballTeam Coach => game.Career.CoachTeam;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryListedPackGivesItsContentsExactlyOnceAndTheyAreStored()
    {
        SwitchOn(AnalyticsSender.CONFIG_IAP_PAYROLL_ITEMS, AnalyticsSender.CONFIG_ULTIMATE_PACKAGE);
        game.Click("Shop");
        game.Click("All packs");
        Assert.True(game.Sees("no money is ever charged"));
        // The two energy products are left out because this table has no contents for them.
        var listed = game.All<IapCell>().Select(cell => cell.ProductId)
            .Except([MP_ENERGY_COMMON, MP_ENERGY_UNCOMMON]).ToList();
        // Both sides are sorted, as only the set of packs matters here and not the order in which
        // the shop shows them.
        Assert.Equal(ContentsOfPacks.Keys.Order(), listed.Order());

        var expected = Count();
        foreach (var productId in listed)
        {
            var contents = ContentsOfPacks[productId];
            Buy(productId);

            // A pack that brings a player must lead away from the shop, while one with only points
            // or money must stay in it.
            Assert.Equal(contents.Legends + contents.AllStars > 0, game.Screen is not ShopScreen);
            // The number of screens differs from pack to pack, so Escape is pressed until the shop
            // is back.
            while (game.Screen is not ShopScreen)
            {
                game.Press(Key.Escape);
            }

            expected += contents;
            // The product id stands on both sides so that a failure names the pack.
            Assert.Equal((productId, expected), (productId, Count()));
        }

        Assert.DoesNotContain(game.All<IapCell>(), cell => cell.ProductId == STARTER_PACK_ID);
        game.Restart();
        game.Continue();
        Assert.Equal(expected, Count());
        // Compared in order, so each purchase must be recorded once and in the sequence in which
        // it was made.
        Assert.Equal(listed, Profile.ListPurchasedItems);
        // Matches the two packs in the table that carry money.
        Assert.Equal(2, Coach.PayrollBoostersUsed);
        // The packs bring 1 + 2 + 2 + 2 + 2 = 9 legends, so a team that began with none needs a
        // season-wide count of 18.
        Assert.Equal(2 * expected.Legends, game.Career.Season.getAllListPlayers().Count(player => player.IsLegendary));
        // Looks at the roster from the thirteenth place on. A player without a contract gives null
        // and fails as well.
        Assert.All(Coach.ListPlayers.Skip(12), player => Assert.Equal(5, player.currentContract?.duration));
    }

    [Fact]
    public void ACancelledPurchaseGivesNothingAndADoubleClickBuysOnce()
    {
        var before = Count();
        // Passing a product id opens its confirmation at once, without a click on the cell.
        game.Open(ScreenNames.Shop, new ShopArgs(TRAINING_POINTS_ID));
        game.WaitFor("No money is charged");
        game.Press(Key.Escape);
        Assert.Equal(before, Count());
        Assert.Empty(game.App.Toasts.Messages);

        game.Click("Extra practice");
        // The button is looked up once and clicked twice inside a single Do, so the second click
        // arrives before the game has settled after the first. Only 2000 points may come of it,
        // not 4000.
        var confirm = game.Find<Button>(button => button.Text == "Confirm");
        game.Do(() =>
        {
            confirm.Click();
            confirm.Click();
        });

        Assert.Equal(before + new Holdings(Points: 2000), Count());
    }

    [Fact]
    public void ThePlayersOfABundleArriveOneAfterTheOther()
    {
        // A copy, because the comparison below needs the roster as it was before the purchase.
        var roster = Coach.ListPlayers.ToList();
        game.Open(ScreenNames.Shop, new ShopArgs(EPIC_BUNDLE));
        game.Click("Confirm");

        var newcomers = Coach.ListPlayers.Except(roster).ToList();
        // No key is pressed from here on: the players' screens must follow one another and return
        // to the shop by themselves.
        game.WaitFor(newcomers[0].name);
        game.WaitFor(newcomers[1].name);
        game.WaitForScreen<ShopScreen>();
    }

    [Fact]
    public void AnUnknownProductStartsNothing()
    {
        game.Open(ScreenNames.Shop, new ShopArgs("no_such_pack"));

        Assert.Empty(game.All<PurchasePopup>());
        Assert.Equal(3, game.All<IapCell>().Count);
    }

    [Fact]
    public void AChurnerHearsOfHisOfferAndGetsItOnce()
    {
        SwitchOn(AnalyticsSender.CONFIG_CHURNER);
        var before = Coach.TrainingPoints;
        game.Click("Shop");
        game.WaitFor("50% more training points");
        game.Click("Good to know");
        game.Click("All packs");
        Assert.True(game.Sees("+50% bonus"));

        Buy(TRAINING_POINTS_MAX_ID);

        // The pack's usual 5000 points plus half of that.
        Assert.Equal(before + 7500, Coach.TrainingPoints);
        Assert.False(game.Sees("+50% bonus"));
    }

    [Fact]
    public void ARegularIsAskedAboutNotificationsUntilHeAgrees()
    {
        Profile.PurchasesMade = 3;
        game.Click("Shop");
        game.Click("Notify me");
        game.WaitFor("notifications are on");

        game.Press(Key.Escape);
        game.Click("Shop");

        Assert.False(game.Sees("Notify me"));
    }

    [Fact]
    public void APurchaseThatCannotBeStoredSaysSoAndGivesNothing()
    {
        var before = Count();
        game.Click("Shop");

        // Writes fail only from here, after the shop has opened, and work again before the outcome
        // is checked.
        game.Host.Files.FailsWhen = _ => true;
        Assert.NotEmpty(game.Provoke(() => Buy(LEGENDARY_PLAYER_ID)));
        game.Host.Files.FailsWhen = null;

        game.WaitFor("did not go through");
        // Still being in the shop shows that no legend was presented before the failure.
        Assert.IsType<ShopScreen>(game.Screen);
        Assert.Equal(before, Count());
    }

    [Theory]
    [InlineData(PurchaseFailureReason.ProductUnavailable, true)]
    [InlineData(PurchaseFailureReason.SignatureInvalid, true)]
    [InlineData(PurchaseFailureReason.PaymentDeclined, false)] // the store has told the user itself
    [InlineData(PurchaseFailureReason.Unknown, false)]
    public void OnlyTheStoresOwnFailuresAreToasted(PurchaseFailureReason reason, bool isToasted)
    {
        game.Click("Shop");

        // The handler is called directly, since the reason alone decides about the toast and the
        // product's texts can stay blank.
        game.Do(() => game.Find<ShopScreen>().OnPurchaseFailed(new Product(STARTER_PACK_ID, "", "", ""), reason));

        Assert.Equal(isToasted, game.Sees("did not go through"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheStoreIsReportedOpenedOnlyWhenItStarts(bool isStoreDown, int reports)
    {
        List<string> calls = [];
        // Only analytics and the store are replaced; the record copy keeps the other services as
        // they were.
        game.UseServices(services => services with
        {
            EngineAnalytics = services.EngineAnalytics.Recording(calls),
            Store = isStoreDown ? ServiceDoubles.Failing<IStore>() : services.Store,
        });

        game.Click("Shop");

        Assert.Equal(isStoreDown, game.Sees("The store is not answering"));
        Assert.Equal(reports, calls.Count(call => call == nameof(IEngineAnalytics.StoreOpened)));
    }

    private void SwitchOn(params string[] switches)
    {
        foreach (var key in switches)
        {
            OnlineHost.Settings.RemoteConfig[key] = bool.TrueString;
        }

        game.Continue();
    }

    private void Buy(string productId)
    {
        game.Click(game.Find<IapCell>(cell => cell.ProductId == productId));
        game.Click("Confirm");
    }

    /// <summary>
    /// Legends are excluded from the all-star count, so a legend who also has the all-star level is
    /// not counted twice. The cast drops any fraction of the money.
    /// </summary>
    private Holdings Count() => new(
        Coach.TrainingPoints,
        (int)Coach.TeamMoney,
        Coach.ListPlayers.Count(player => player.IsLegendary),
        Coach.ListPlayers.Count(
            player => player is { IsLegendary: false, playerLevel: SportsPlayer.PLAYER_LEVEL_ALL_STAR }));

    /// <summary>
    /// Being a record, it compares by value, so one assertion covers all four amounts.
    /// </summary>
    private sealed record Holdings(int Points = 0, int Money = 0, int Legends = 0, int AllStars = 0)
    {
        public static Holdings operator +(Holdings a, Holdings b) =>
            new(a.Points + b.Points, a.Money + b.Money, a.Legends + b.Legends, a.AllStars + b.AllStars);
    }
}
