namespace Zlt20.Screens.Shop;

/// <summary>Draws a product from the few values that the catalogue has for its picture.</summary>
internal static class PackArt
{
    extension(IapCatalogItem item)
    {
        public ShopPack Pack => new(
            ColorUtils.ParseColor(item.Image.Color).Lighter(0.08f),
            Enum.Parse<MaterialIconKind>(item.Image.Icon),
            item.Image.Packs);

        public Spotlight Backdrop => new(ColorUtils.ParseColor(item.Image.Color).Darker(0.2f));

        /// <summary>The pack on its backdrop, across the top of a sheet or a popup.</summary>
        public Image BuildBanner() =>
            new Image(item.Backdrop) { new Image(item.Pack).Margin(Space.L) }.Height(168).Radius(Shapes.CardRadius);
    }
}
