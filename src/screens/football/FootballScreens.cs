/*
 * Binds the play call dashboard and its arguments to its screen name.
 */
namespace Zlt20.Screens.Football;

internal static class FootballScreens
{
    public static void Register(ScreenTemplates templates) =>
        templates.Add<StrategiesDashboardScreen, StrategiesDashboardArgs>(ScreenNames.StrategiesDashboard);
}
