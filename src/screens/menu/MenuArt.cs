namespace Zlt20.Screens.Menu;

internal static class MenuArt
{
    /// <summary>The city of the screens that belong to no club.</summary>
    public static Skyline City { get; } = new("New York", Palette.Violet.Mix(Palette.Cold, 0.3f));
}
