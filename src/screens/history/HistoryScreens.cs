/*
 * Binds the awards, hall of fame and history screens to their names; only awards takes arguments.
 */
namespace Zlt20.Screens.History;

internal static class HistoryScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<AwardsScreen, AwardsArgs>(ScreenNames.Awards);
        templates.Add<HofScreen>(ScreenNames.HallOfFame);
        templates.Add<HistoryScreen>(ScreenNames.History);
    }
}
