namespace Zlt20.Workbench.Gallery;

internal sealed class StreetShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("BlacktopScreen", game => game.Open(ScreenNames.Blacktop)),
        new("GameScreen-street", game =>
        {
            game.Open(ScreenNames.Blacktop);
            game.Click("Uptown Immortals");
            game.Wait(4);
        }),
    ];
}
