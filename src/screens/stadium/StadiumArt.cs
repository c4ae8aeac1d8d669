/*
 * Turns a shop or an event of the stadium into a Spotlight, a colour with an icon. For a shop,
 * ColorOf goes by type and IconOf by id first, and PictureOf joins the two. An event has its type
 * alone to go by.
 */
using static Material.Icons.MaterialIconKind;
using Palette = Zlt20.Ui.Theme.Palette;

namespace Zlt20.Screens.Stadiums;

/// <summary>
/// The pictures of the stadium's catalogue. An entry's type gives the colour, and the icon too unless it has its own.
/// </summary>
internal static class StadiumArt
{
    /// <summary>By id.</summary>
    private static readonly MaterialIconKind[] ShopIcons =
    [
        Popcorn, Pretzel, FoodHotDog, Taco, Pizza, Coffee,
        Noodles, Grill, IceCream, GlassMugVariant, FoodVariant, SilverwareForkKnife,
        HandPointingUp, BookOpenPageVariant, HatFedora, CardAccountDetails, Cards, TshirtCrew,
        BasketballHoop, ShoeSneaker, Camera, Hanger, Sofa, Store,
        FlagVariant, Brush, Wall, Basketball, Fountain, SpotlightBeam,
        Piano, HumanHandsup, Flower, Bank, Scoreboard, LighthouseOn,
    ];

    /// <summary>
    /// Types other than food and decorations share the last colour.
    /// </summary>
    public static SKColor ColorOf(StadiumShop shop) => shop.Type switch
    {
        ShopType.TYPE_FOOD => Palette.Orange,
        ShopType.TYPE_DECORATIONS => Palette.Green,
        _ => Palette.Violet,
    };

    /// <summary>
    /// The table has 36 icons, for the ids 0 to 35: id 3 gives Taco, while a food shop with id 36
    /// falls back to Food. The id is the position, so an icon inserted in the middle shifts those
    /// after it.
    /// </summary>
    public static MaterialIconKind IconOf(StadiumShop shop) => shop.Id < ShopIcons.Length
        ? ShopIcons[shop.Id]
        : shop.Type switch
        {
            ShopType.TYPE_FOOD => Food,
            ShopType.TYPE_DECORATIONS => Pillar,
            _ => Shopping,
        };

    public static Spotlight PictureOf(StadiumShop shop) => new(ColorOf(shop), IconOf(shop));

    public static Spotlight PictureOf(StadiumEvent stadiumEvent) => stadiumEvent.type switch
    {
        EventType.TYPE_MOVIE => new(Palette.Red, MovieOpen),
        EventType.TYPE_PLAYER_PROMO or EventType.TYPE_PROMO => new(Palette.Cold, Gift),
        EventType.TYPE_RETRO => new(Palette.Orange, Cassette),
        _ => new(Palette.Violet, GuitarElectric),
    };
}
