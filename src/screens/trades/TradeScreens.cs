namespace Zlt20.Screens.Trades;

internal static class TradeScreens
{
    public static void Register(ScreenTemplates templates)
    {
    }
}
