/*
 * Ties the menu's screen classes to the names used to navigate to them, such as LoadGames for
 * LoadGamesScreen.
 */
namespace Zlt20.Screens.Menu;

internal static class MenuScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<MainMenuScreen>(ScreenNames.MainMenu);
        templates.Add<LoadGamesScreen>(ScreenNames.LoadGames);
        templates.Add<CreateTeamScreen>(ScreenNames.CreateTeam);
        templates.Add<SettingsScreen>(ScreenNames.Settings);
    }
}
