/*
 * Ties the shop, with its ShopArgs, and the leaderboards to their screen names.
 */
namespace Zlt20.Screens.Shop;

internal static class ShopScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<ShopScreen, ShopArgs>(ScreenNames.Shop);
        templates.Add<LeaderboardsScreen>(ScreenNames.Leaderboards);
    }
}
