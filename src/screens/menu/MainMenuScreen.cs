namespace Zlt20.Screens.Menu;

/// <summary>The first screen of the game.</summary>
public sealed class MainMenuScreen : AbstractScreen
{
    public override string? GetScreenNameForAnalytics() => null;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
    }

    protected override Widget BuildLayout() => new Image(new Skyline("New York", Palette.Rail));
}
