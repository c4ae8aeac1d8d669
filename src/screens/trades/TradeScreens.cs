/*
 * Registers the trade builder, with LineupResultArgs as its argument type, and the list of offers
 * under their screen names.
 */
namespace Zlt20.Screens.Trades;

internal static class TradeScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<TradesScreen, LineupResultArgs>(ScreenNames.Trades);
        templates.Add<TradesListScreen>(ScreenNames.TradesList);
    }
}
