/*
 * Accepts the screen templates and adds nothing to them.
 */
namespace Zlt20.Screens.Stadiums;

internal static class StadiumScreens
{
    public static void Register(ScreenTemplates templates)
    {
    }
}
