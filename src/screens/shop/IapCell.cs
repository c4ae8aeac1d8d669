using Zlt20.Platform;

namespace Zlt20.Screens.Shop;

/// <summary>A product on the shop's shelves.</summary>
public sealed class IapCell : PictureCard
{
    private static readonly SKColor GoldenBackgroundColor = Palette.OwnRow;

    public IapCell()
    {
        ProductTimeRemaining = TimeLimitedImage.Label;
        Picture.Add([Halo, ProductImage.Margin(Space.L), TimeLimitedImage.Aligned(Align.Start, Align.Start).Margin(Space.M)]);
        Body.Add([new Row(Space.S) { ProductTitle.Grow(), ProductPrice }, ProductDescription]);
    }

    public string ProductId { get; private set; } = "";

    private Image Halo { get; } = new(new Halo(Palette.Gold));

    private Image ProductImage { get; } = new();

    private Chip TimeLimitedImage { get; } = new("", Palette.Primary, MaterialIconKind.TimerSand);

    private Label ProductTimeRemaining { get; }

    private Label ProductTitle { get; } = new Label(TextStyles.Heading).Wrapped(2);

    private Label ProductDescription { get; } = new Label(TextStyles.Body.Secondary).Wrapped();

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

        var isLimited = catalogItem.IsTimeLimited || catalogItem.IsDaily;
        TimeLimitedImage.Active = isLimited || specialOffer is not null;
        ProductTimeRemaining.Active = !isLimited;
        ProductTimeRemaining.Text = specialOffer is null ? "" : Texts.Get("iap_promo_bonus", specialOffer.GetFactorBonus());

        Halo.Active = catalogItem.IsGoldenItem;
        Background = catalogItem.IsGoldenItem ? GoldenBackgroundColor : Palette.Card;
    }

    public void SetPlayerPosition(int positionIndex, string formatKey) =>
        ProductTitle.Text = Texts.Get(formatKey, Texts.GetList("player_positions")[positionIndex]);
}
