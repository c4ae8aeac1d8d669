namespace Zlt20.Screens.Roster;

internal static class RosterScreens
{
    public static void Register(ScreenTemplates templates)
    {
    }
}
