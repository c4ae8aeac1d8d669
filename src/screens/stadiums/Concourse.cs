namespace Zlt20.Screens.Stadiums;

/// <summary>A plot for each shop and decoration there is: lit once built, locked until the stadium has room.</summary>
public sealed class Concourse() : Grid(RoomyColumns, gap: 6)
{
    // Both divide the twelve entries of each type, so that no row mixes two colours.
    private const int RoomyColumns = 6;
    private const int CompactColumns = 12;

    public void Fit(bool compact) => Columns = compact ? CompactColumns : RoomyColumns;

    public void Show(Stadium stadium, StadiumData catalogue) => SetChildren(catalogue.ListShops
        .OrderBy(shop => (shop.Type, shop.SizeRequired, shop.Price))
        .Select(shop => BuildPlot(shop, stadium).Grow().Radius(Space.S)));

    private static Icon BuildPlot(StadiumShop shop, Stadium stadium)
    {
        var picture = StadiumArt.PictureOf(shop);
        var (icon, color) = (picture.Icon.GetValueOrDefault(), picture.Color);
        if (stadium.ListShops.Contains(shop.Id))
        {
            return new Icon(icon, 20, Palette.OnDark).Background(color).Tooltip(shop.Name);
        }

        return shop.SizeRequired <= stadium.Size
            ? new Icon(icon, 20, color.Lighter(0.5f))
                .Background(color.Wash())
                .Tooltip(Texts.Get("stadium_slot_open", shop.Name))
            : new Icon(MaterialIconKind.Lock, 14, Palette.Outline)
                .Background(Palette.Page)
                .Tooltip(Texts.Get("stadium_slot_locked", shop.Name, shop.SizeRequired + 1));
    }
}
