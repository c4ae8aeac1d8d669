/*
 * Shows one shop or decoration in the catalogue, with its type as a chip on the picture.
 */
namespace Zlt20.Screens.Stadiums;

public sealed class StadiumShopCell : CatalogueCell
{
    private readonly Chip kind = new("", Palette.Glass);

    public StadiumShopCell()
        : base("stadium_build") => Picture.Add(kind.Aligned(Align.Start, Align.Start).Margin(Space.S));

    public void SetShop(StadiumShop shop)
    {
        // Money bonuses are shown as spectators, points times SpectatorsPerShopPoint; other
        // bonuses appear unscaled, as ticket holders.
        var effect = shop.BonusType == ShopBonusType.BONUS_TYPE_MONEY
            ? Texts.Get("stadium_bonus_spectators", shop.Bonus * StadiumEngine.SpectatorsPerShopPoint)
            : Texts.Get("stadium_bonus_ticket_holders", shop.Bonus);
        // The enum value is the index, so the translated list must follow ShopType's order.
        kind.Label.Text = Texts.GetList("stadium_shop_types")[(int)shop.Type];
        Show(StadiumArt.PictureOf(shop), shop.Name, shop.Description, effect, shop.Cost);
    }
}
