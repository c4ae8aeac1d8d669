namespace Zlt20.Workbench.Gallery;

internal sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("MainMenuScreen", game => game.WaitForScreen<MainMenuScreen>(), CareerPoint.None),
    ];
}
