/*
 * Registers the hub under the screen name used to navigate to it.
 */
namespace Zlt20.Screens.Hub;

internal static class HubScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<NextGameScreen>(ScreenNames.NextGame);
    }
}
