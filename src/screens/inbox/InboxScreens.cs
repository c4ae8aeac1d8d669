namespace Zlt20.Screens.Inbox;

internal static class InboxScreens
{
    public static void Register(ScreenTemplates templates)
    {
    }
}
