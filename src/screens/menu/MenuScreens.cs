namespace Zlt20.Screens.Menu;

internal static class MenuScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<MainMenuScreen>(ScreenNames.MainMenu);
    }
}
