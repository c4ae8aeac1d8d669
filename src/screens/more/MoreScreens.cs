/*
 * Ties the screens of the last tab to the names MoreScreen navigates by.
 */
namespace Zlt20.Screens.More;

internal static class MoreScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<MoreScreen>(ScreenNames.More);
        templates.Add<AboutScreen>(ScreenNames.About);
        templates.Add<HelpScreen>(ScreenNames.Help);
    }
}
