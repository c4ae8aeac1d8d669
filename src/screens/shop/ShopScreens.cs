namespace Zlt20.Screens.Shop;

internal static class ShopScreens
{
    public static void Register(ScreenTemplates templates)
    {
    }
}
