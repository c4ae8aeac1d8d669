namespace Zlt20.Workbench.Gallery;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">
/// The name of its file: that of the screen, sheet or popup, with a suffix for another state.
/// </param>
/// <param name="Prepare">Takes a fresh game to what is to be shown.</param>
/// <param name="Career">Where that game starts.</param>
internal sealed record Shot(string Name, Action<GameHarness> Prepare, CareerPoint Career = CareerPoint.MidSeason);

/// <summary>The shots of one feature. The gallery finds every implementation by itself.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
