/*
 * Registers the stadium screens under their names for navigation; only the shops screen is
 * registered with an argument type.
 */
namespace Zlt20.Screens.Stadiums;

internal static class StadiumScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<StadiumMainScreen>(ScreenNames.Stadium);
        templates.Add<StadiumReportScreen>(ScreenNames.StadiumReport);
        templates.Add<StadiumShopsScreen, StadiumShopsArgs>(ScreenNames.StadiumShops);
        templates.Add<StadiumEventsScreen>(ScreenNames.StadiumEvents);
    }
}
