/*
 * Presents a store product as a card with its pack, price, title and description. SetItem combines
 * the store's texts and price with the catalogue's artwork and flags and an optional special
 * offer. SetPlayerPosition can then replace the title for a product tied to a playing position.
 */
using Zlt20.Platform;

namespace Zlt20.Screens.Shop;

/// <summary>A product on the shop's shelves.</summary>
public sealed class IapCell : PictureCard
{
    private static readonly SKColor GoldenBackgroundColor = Palette.OwnRow;

    public IapCell()
    {
        // The picture takes whatever height the shelf has to spare.
        (Picture.Height, Body.Grow, Body.Gap) = (null, 0, Space.XS);
        // The halo goes in first so that it lies behind the pack and the chips.
        Picture.MinHeight(136).Grow().Add(
        [
            Halo,
            new Column { new Spacer(), ProductImage.Grow(5), new Spacer() }.Padding(Space.XL, 0),
            TimeLimitedImage.Aligned(Align.Start, Align.Start).Margin(Space.M).Tooltip(Texts.Get("iap_time_limited")),
            ProductPrice.Aligned(Align.End, Align.End).Margin(Space.M),
        ]);
        Body.MinHeight(96).Add([ProductTitle, ProductDescription]);
        ProductPrice.SetColors(Palette.Card, Palette.Green);
        Grow = 1;
    }

    /// <summary>
    /// Empty until SetItem is called.
    /// </summary>
    public string ProductId { get; private set; } = "";

    private Image Halo { get; } = new(new Halo(Palette.Gold));

    private Image ProductImage { get; } = new();

    private Chip TimeLimitedImage { get; } = new("", Palette.Primary, MaterialIconKind.TimerSand);

    private Label ProductTimeRemaining => TimeLimitedImage.Label;

    private Label ProductTitle { get; } = new(TextStyles.Heading with { Size = 16 });

    private Label ProductDescription { get; } = new Label(TextStyles.Small).Wrapped();

    private Chip ProductPrice { get; } = new("", Palette.Green);

    /// <summary>Drops the name of the game, which a store adds to each title in brackets.</summary>
    public static string CleanProductName(string localizedTitle) => localizedTitle.Split('(')[0];

    public void SetItem(Product product, IapCatalogItem catalogItem, IapSpecialOffer? specialOffer)
    {
        ProductId = product.Id;
        (Picture.Sprite, ProductImage.Sprite) = (catalogItem.Backdrop, catalogItem.Pack);
        ProductTitle.Text = CleanProductName(product.LocalizedTitle);
        ProductDescription.Text = product.LocalizedDescription;
        ProductPrice.Label.Text = product.LocalizedPriceString;

        // One chip serves two purposes. A limited or daily item shows the icon without text, even
        // with an offer; another item with an offer shows the bonus text; with neither, the chip
        // is hidden.
        var isLimited = catalogItem.IsTimeLimited || catalogItem.IsDaily;
        TimeLimitedImage.Active = isLimited || specialOffer is not null;
        ProductTimeRemaining.Active = !isLimited;
        ProductTimeRemaining.Text =
            specialOffer is null ? "" : Texts.Get("iap_promo_bonus", specialOffer.GetFactorBonus());

        // Set in both directions, so a cell reused for an ordinary item loses its golden look.
        Halo.Active = catalogItem.IsGoldenItem;
        Background = catalogItem.IsGoldenItem ? GoldenBackgroundColor : Palette.Card;
    }

    /// <summary>
    /// Call it after SetItem, which writes the title too. The index must lie within the list of
    /// positions.
    /// </summary>
    public void SetPlayerPosition(int positionIndex, string formatKey) =>
        ProductTitle.Text = Texts.Get(formatKey, Texts.GetList("player_positions")[positionIndex]);
}
