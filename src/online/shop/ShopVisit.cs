namespace Zlt20.Online.Shop;

/// <summary>A product as the shop lists it.</summary>
public sealed record ShopListing(Product Product, IapCatalogItem Item, IapSpecialOffer? Offer);

/// <summary>The rules of one visit to the shop: what is listed, what is on offer and what a purchase does.</summary>
public sealed class ShopVisit
{
    private readonly ShopSegment segment = ShopSegment.Read(Player);
    private readonly IReadOnlyList<StoreItem> listStoreItems = PlayfabService.Instance.ListStoreItems;
    private readonly List<IapSpecialOffer> listIapSpecialOffers = [];

    public IapCatalog IapCatalog { get; } = IapCatalog.Load();

    /// <summary>The position of the day's all-star as it was last listed, so that the buyer gets what he saw.</summary>
    public int dailyPlayerPosition { get; private set; }

    private static PlayerProfile Player => DataContainer.Instance.RequirePlayer();

    /// <summary>
    /// Grants the offer that the user qualifies for, if any. It lasts until it is used or the visit ends.
    /// </summary>
    public IapSpecialOffer? MakeOffer()
    {
        var offer = segment.GetOffer(Player.PurchasesMade);
        listIapSpecialOffers.Clear();
        if (offer is not null)
        {
            listIapSpecialOffers.Add(offer);
        }

        return offer;
    }

    /// <summary>Those of the store's products that this user may buy, in the store's order.</summary>
    public List<ShopListing> List(IEnumerable<Product> products, bool featuredOnly)
    {
        var position = PlayfabService.Instance.GetTitleDataValueAsInt(PlayfabService.TITLE_DATA_DAILY_PLAYER);
        dailyPlayerPosition = position is >= 0 and < BasketGameConsts.PlayersOnFloor ? position : 0;

        var featured = segment.GetFeaturedIds(Player.PurchasesMade, listStoreItems, listIapSpecialOffers);
        return
        [
            .. from product in products
               let item = IapCatalog.GetItemById(product.Id)
               where item is not null && segment.MaySee(item)
               where !featuredOnly || featured.Contains(item.Id)
               where !(item.UniqueUsage && Player.HasAlreadyPurchasedItem(item.Id))
               select new ShopListing(product, item, OfferOn(item.Id)),
        ];
    }

    /// <summary>
    /// Gives a product's contents to the coach's club and records the purchase, all stored together or not at all.
    /// </summary>
    /// <returns>The new players whose arrival is to be shown.</returns>
    public IReadOnlyList<BasketballPlayer> Purchase(string productId)
    {
        var item = IapCatalog.GetItemById(productId)
            ?? throw new ArgumentException($"The catalogue has no product '{productId}'.", nameof(productId));
        var offer = OfferOn(productId);
        var delivery = new PackDelivery(item, offer, dailyPlayerPosition);
        CareerStep.Run(() =>
        {
            delivery.Give();
            BasketballDataContainer.Instance.SaveSeason(saveGameDays: true);
            Player.PurchaseItem(productId);
            DataContainer.Instance.SavePlayer();
        });

        var analytics = DataContainer.Instance.AnalyticsSender;
        if (delivery.TrainingPoints > 0)
        {
            if (offer is not null)
            {
                listIapSpecialOffers.Remove(offer);
                analytics.SendEvent(AnalyticsConstants.EVENT_BUY_WITH_OFFER);
            }

            analytics.OnTrainingPointsEarned(delivery.TrainingPoints, "shop");
        }

        return delivery.Arrivals;
    }

    private IapSpecialOffer? OfferOn(string productId) =>
        listIapSpecialOffers.Find(offer => offer.ProductId == productId);
}
