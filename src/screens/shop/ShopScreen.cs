/*
 * Opens the store with this screen as its listener, and the store then calls back. OnInitialized
 * keeps the controller and starts StockShelves, which may schedule an offer, draws the shelves and
 * at last starts the purchase that the navigation arguments asked for. A click goes through
 * OnProductClick to the controller, and its result returns through ProcessPurchase or
 * OnPurchaseFailed. ProcessPurchase books the purchase before it shows anything, and ShowPurchase
 * queues the new players for one arrival at a time. UpdateUi draws nothing until the controller is
 * set.
 */
using Zlt20.Platform;

namespace Zlt20.Screens.Shop;

/// <summary>
/// Lists the packs that this user may buy, and takes a purchase from the click to the arrival of its players.
/// </summary>
public sealed partial class ShopScreen : AbstractPlayerScreen, IStoreListener, ITakesArgs<ShopArgs>
{
    /// <summary>In milliseconds.</summary>
    public const int DELAY_BEFORE_PROMO_DISPLAY = 1000;

    /// <summary>
    /// The comparison is strict: a user with 2 purchases sees no banner, one with 3 may.
    /// </summary>
    private const int PurchasesBeforeNotificationsBanner = 2;

    private readonly ShopVisit visit = new();

    private IStoreController? controller;
    /// <summary>
    /// Players of the last purchase who have still to be shown; each call of ShowNextArrival takes
    /// one off the front.
    /// </summary>
    private Queue<BasketballPlayer> waitingArrivals = [];
    private bool isShowingOnlyFeaturedItems = true;
    /// <summary>
    /// Set from the arguments on a fresh visit and cleared once StockShelves has looked it up, so
    /// that stocking again doesn't start the same purchase twice.
    /// </summary>
    private string? productIdToPurchase;

    private IAnalyticsSender Analytics => Game.Analytics;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_IAP;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back leaves the store as it is and shows the next waiting player. With two
        // arrivals, ShowPurchase opens the first and the return to this screen opens the second.
        if (fromBack)
        {
            ShowNextArrival();
            return;
        }

        productIdToPurchase = this.ArgsOf(args, fromBack)?.ProductId;
        UpdateBalance();
        var products = visit.IapCatalog.GetStoreConfiguration();
        // When the call itself fails, the screen takes the same path as for a failure that the
        // store reports: a log entry, a toast and the empty view.
        if (OnlineHost.Try(services => services.Store.Initialize(this, products)))
        {
            Analytics.OnStoreOpened();
        }
        else
        {
            OnInitializeFailed(nameof(PurchaseFailureReason.PurchasingUnavailable));
        }
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        this.controller = controller;
        NoChargeNotice.Active = !extensions.ChargesMoney;
        Run(StockShelves);
    }

    public void OnInitializeFailed(string error)
    {
        Logger.log("Can't open the store: " + Game.Playfab.Redact(error));
        ToastWithTranslation("iap_loading_error");
        EmptyView.Active = true;
    }

    public PurchaseProcessingResult ProcessPurchase(Product product)
    {
        IReadOnlyList<BasketballPlayer> arrivals = [];
        // The list is assigned inside the guarded call, so it stays empty unless Purchase returns.
        // A failure answers Pending, which keeps the purchase open with the store instead of
        // closing it without its goods.
        if (!CareerChange.Guard(() => arrivals = visit.Purchase(product.Id), "iap_purchase_error"))
        {
            return PurchaseProcessingResult.Pending;
        }

        ToastWithTranslation("inapp_success");
        SendEvent(AnalyticsConstants.EVENT_IAP_SUCCESS);
        SendEvent(AnalyticsConstants.EVENT_IAP_SUCCESS_DET.format(product.Id));

        // The purchase is stored, so nothing that goes wrong in showing it may make the store deliver it again.
        Logger.Guard(() => ShowPurchase(arrivals));
        // Energy needs a delivery of its own, which isn't awaited: the store gets Complete
        // whatever comes of it, and a failure goes to the log.
        if (product.Id is IapCatalog.MP_ENERGY_COMMON or IapCatalog.MP_ENERGY_UNCOMMON)
        {
            DeliverEnergy().LogFailure();
        }

        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        // The order of the enum's members decides here: reasons declared before UserCancelled get
        // a toast and a log entry, while UserCancelled and those after it pass in silence. Moving
        // a member therefore changes what the user is told.
        if (reason < PurchaseFailureReason.UserCancelled)
        {
            ToastWithTranslation("iap_purchase_error");
            Logger.log("Can't purchase: " + reason);
        }
    }

    private async Task DeliverEnergy()
    {
        await Game.EnergyPacks.Deliver();
        // What is still in the outbox after the attempt hasn't arrived, so the user is told that
        // it is pending.
        if (EnergyPackOutbox.Pending.Count > 0)
        {
            ToastWithTranslation("mp_energy_pack_pending");
        }
    }

    private async Task StockShelves()
    {
        // The offer runs beside this method and isn't awaited, so its delay doesn't hold up the
        // shelves.
        if (visit.MakeOffer() is { } offer)
        {
            Run(() => DisplayOffer(offer));
        }

        var settings = await GetGameSettings();
        // The user may have left while the settings were being read, and a destroyed screen must
        // not be drawn or start a purchase.
        if (IsDestroyed)
        {
            return;
        }

        PromoRegisterNotificationsBanner.Active = !settings.HasEnabledSpecialOfferNotifications
            && Game.Career.RequirePlayer().PurchasesMade > PurchasesBeforeNotificationsBanner
            && !PromoBanner.IsOpen;
        UpdateUi();

        // The lookup comes after UpdateUi, so the shelves are already drawn when the purchase
        // starts. An id that matches no product is dropped without a message.
        var wanted = controller?.Products.FirstOrDefault(product => product.Id == productIdToPurchase);
        productIdToPurchase = null;
        if (wanted is not null)
        {
            OnProductClick(wanted);
        }
    }

    private async Task DisplayOffer(IapSpecialOffer offer)
    {
        // An offer without a count factor, or for a product that the catalogue lacks, opens no
        // sheet, but its event is still sent below.
        if (offer.HasCountFactor() && visit.IapCatalog.GetItemById(offer.ProductId) is { } item)
        {
            // Delay takes seconds, so 1000 milliseconds become 1; the float divisor keeps
            // fractions, such as 1.5 for 1500.
            await Delay(DELAY_BEFORE_PROMO_DISPLAY / 1000f);
            PromoBannerContent.Text = getString("iap_offer_training", item.Name, offer.GetFactorBonus());
            PromoPicture.SetChildren(item.BuildBanner());
            PromoBanner.Show();
        }

        SendEvent(AnalyticsConstants.EVENT_CHURN_OFFER);
    }

    private void ShowPurchase(IReadOnlyList<BasketballPlayer> arrivals)
    {
        // A purchase can finish after the user has left; it is already booked, so just the display
        // is skipped.
        if (IsDestroyed)
        {
            return;
        }

        UpdateUi();
        waitingArrivals = new Queue<BasketballPlayer>(arrivals);
        ShowNextArrival();
    }

    /// <summary>An arrival closes by itself after a moment, so one opened under another would never be seen.</summary>
    private void ShowNextArrival()
    {
        if (waitingArrivals.TryDequeue(out var player))
        {
            this.SeePlayerArrival(player);
        }
    }

    private void UpdateUi()
    {
        // A tab can be pressed before the store has opened. ShowShelf has stored the choice by
        // then, and the first draw after opening follows it.
        if (controller is null)
        {
            return;
        }

        Content.SetChildren(visit.List(controller.Products, isShowingOnlyFeaturedItems).Select(BuildCell));
        // One pack gives 3 columns, so that it isn't stretched across the page, and nine give 4.
        Content.Columns = Math.Clamp(Content.Children.Count, FewestColumns, MostColumns);
        // The grid and its legend show together, and the empty view takes their place when nothing
        // is listed.
        Content.Active = LegendHint.Active = Content.Children.Count > 0;
        EmptyView.Active = !Content.Active;
        UpdateBalance();
    }

    private IapCell BuildCell(ShopListing listing)
    {
        var cell = new IapCell();
        // The cell is returned even when filling it throws, so one bad listing can't empty the
        // whole shelf. The click is attached last, which leaves a cell that failed earlier without
        // one.
        Logger.Guard(() =>
        {
            cell.SetItem(listing.Product, listing.Item, listing.Offer);
            if (listing.Item.Id == IapCatalog.DAILY_PLAYER_ID)
            {
                cell.SetPlayerPosition(visit.dailyPlayerPosition, "iap_daily_player");
            }

            cell.OnClick(() => OnProductClick(listing.Product));
        });
        return cell;
    }

    private void UpdateBalance() => Header.Subtitle = getString("iap_balance", coachTeam.TrainingPoints);

    private void OnFeaturedItemsClick() => ShowShelf(featuredOnly: true);

    private void OnAllItemsClick() => ShowShelf(featuredOnly: false);

    private void ShowShelf(bool featuredOnly)
    {
        isShowingOnlyFeaturedItems = featuredOnly;
        Shelves.ScrollToTop();
        UpdateUi();
    }

    private void OnProductClick(Product product)
    {
        SendEvent(AnalyticsConstants.EVENT_IAP);
        SendEvent(AnalyticsConstants.EVENT_IAP_DET.format(product.Id));
        // The two events above count the click before the purchase is tried, and the analytics
        // call below follows whether or not the attempt succeeds.
        if (!OnlineHost.Try(_ => controller?.InitiatePurchase(product)))
        {
            OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable);
        }

        Analytics.OnStoreItemClick(product.Id);
    }

    private async Task RegisterToReceiveNotifications()
    {
        var settings = await GetGameSettings();
        settings.HasEnabledSpecialOfferNotifications = true;
        // The banner goes and the success toast comes after the save, so if saving throws, the
        // banner stays for another try.
        await SaveGameSettings(settings);
        PromoRegisterNotificationsBanner.Active = false;
        ToastWithTranslation("iap_register_notifications_success");
    }
}
