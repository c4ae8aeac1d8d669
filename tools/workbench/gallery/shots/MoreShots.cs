namespace Zlt20.Workbench.Gallery;

internal sealed class MoreShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("MoreScreen", game => game.Click("More")),
        new("AboutScreen", game => game.Open(ScreenNames.About)),
        new("HelpScreen", game => game.Open(ScreenNames.Help)),
#if DEBUG
        new("DevMenu", game =>
        {
            game.Open(ScreenNames.Season);
            game.Click("Developer tools");
        }),
#endif
    ];
}
