namespace Zlt20.Screens.Seasons;

internal static class SeasonScreens
{
    public static void Register(ScreenTemplates templates)
    {
    }
}
