/*
 * Binds the draft screens to their names; the university screen also takes arguments.
 */
namespace Zlt20.Screens.Draft;

internal static class DraftScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<DraftScreen>(ScreenNames.Draft);
        templates.Add<UniversityScreen, UniversityArgs>(ScreenNames.University);
    }
}
