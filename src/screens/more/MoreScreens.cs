namespace Zlt20.Screens.More;

internal static class MoreScreens
{
    public static void Register(ScreenTemplates templates)
    {
    }
}
