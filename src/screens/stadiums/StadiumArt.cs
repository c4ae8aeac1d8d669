/*
 * Gives each shop and event of the stadium a Spotlight in two steps: the type picks a shared
 * picture with a colour and a general icon, then the id may replace the icon. Concourse takes the
 * icon and colour apart again for its plots, and the catalogue cells show the picture whole.
 * Palette is aliased because the icon enum, imported statically, has a member of that name too.
 */
using static Material.Icons.MaterialIconKind;
using Palette = Zlt20.Ui.Theme.Palette;

namespace Zlt20.Screens.Stadiums;

/// <summary>
/// The pictures of the stadium's catalogue. An entry's type gives the colour, and the icon too unless it has its own.
/// </summary>
internal static class StadiumArt
{
    /// <summary>
    /// These seven are shared between calls and hold the icon used when an id has none of its own.
    /// </summary>
    private static readonly Spotlight RestaurantImage = new(Palette.Orange, Food);
    private static readonly Spotlight MemorabiliaImage = new(Palette.Violet, Shopping);
    private static readonly Spotlight MonumentImage = new(Palette.Green, Pillar);
    private static readonly Spotlight ConcertImage = new(Palette.Violet, GuitarElectric);
    private static readonly Spotlight MovieImage = new(Palette.Red, MovieOpen);
    private static readonly Spotlight PromoImage = new(Palette.Cold, Gift);
    private static readonly Spotlight RetroImage = new(Palette.Orange, Cassette);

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
    /// The colour always follows the type, so a shop with its own icon still matches its group. A
    /// food shop with id 4 is an orange Pizza; with id 36, past the 36 icons, it is an orange Food.
    /// </summary>
    public static Spotlight PictureOf(StadiumShop shop)
    {
        var picture = shop.Type switch
        {
            ShopType.TYPE_FOOD => RestaurantImage,
            ShopType.TYPE_DECORATIONS => MonumentImage,
            _ => MemorabiliaImage,
        };
        // The with expression makes a changed copy, so the shared picture keeps its general icon
        // for the next caller.
        return shop.Id < ShopIcons.Length ? picture with { Icon = ShopIcons[shop.Id] } : picture;
    }

    /// <summary>By id: each night has a sign of its own.</summary>
    private static readonly MaterialIconKind[] EventIcons =
    [
        HandWave, Popcorn, ImageFrame, Microphone, HumanMale, Bullseye, Account, TrophyVariant, StarCircle, GuitarElectric,
    ];

    public static Spotlight PictureOf(StadiumEvent stadiumEvent)
    {
        // Both kinds of promotion share a picture, and a type not named here gets the concert's.
        var picture = stadiumEvent.type switch
        {
            EventType.TYPE_MOVIE => MovieImage,
            EventType.TYPE_PLAYER_PROMO or EventType.TYPE_PROMO => PromoImage,
            EventType.TYPE_RETRO => RetroImage,
            _ => ConcertImage,
        };
        // The ten signs serve the ids 0 to 9. An event outside that range, below zero included,
        // keeps its type's icon: a movie with id 1 shows Popcorn, one with id 10 MovieOpen.
        return stadiumEvent.Id is >= 0 && stadiumEvent.Id < EventIcons.Length
            ? picture with { Icon = EventIcons[stadiumEvent.Id] }
            : picture;
    }
}
