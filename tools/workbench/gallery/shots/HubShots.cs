namespace Zlt20.Workbench.Gallery;

internal sealed class HubShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("NextGameScreen", game => game.WaitForScreen<NextGameScreen>()),
        new("NextGameScreen-draft", game => game.WaitForScreen<NextGameScreen>(), CareerPoint.Draft),
        new("NewPlayerPopup", game => game.Find<NewPlayerPopup>(), CareerPoint.Founded),
        new("OffseasonCard", game => game.Find<OffseasonCard>(), CareerPoint.Offseason),
    ];
}
