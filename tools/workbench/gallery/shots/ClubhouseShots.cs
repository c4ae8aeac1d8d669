namespace Zlt20.Workbench.Gallery;

internal sealed class ClubhouseShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("ClubhouseScreen", game => game.Click("Clubhouse")),
    ];
}
