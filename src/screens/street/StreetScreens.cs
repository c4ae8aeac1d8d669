/*
 * Ties the blacktop screen's type to its screen name in the templates passed in.
 */
namespace Zlt20.Screens.Street;

internal static class StreetScreens
{
    public static void Register(ScreenTemplates templates) => templates.Add<BlacktopScreen>(ScreenNames.Blacktop);
}
