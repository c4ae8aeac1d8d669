namespace Zlt20.Screens.Multiplayer;

internal static class MultiplayerScreens
{
    public static void Register(ScreenTemplates templates)
    {
    }
}
