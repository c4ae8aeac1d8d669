using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Order;
using Zlt20.Workbench.Gallery;

namespace Zlt20.Workbench.Bench;

/// <summary>
/// What a full redraw of the window costs at 1280x800, for every shot of the gallery, at one pixel to a point and at
/// two. The summary puts the slowest first; at 60 frames a second a frame has 16.7 ms for all it does.
/// </summary>
[Orderer(SummaryOrderPolicy.SlowestToFastest)]
[MaxColumn]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 5)]
[IterationTime(50)]
public class FrameBenchmarks
{
    private GameHarness? game;
    private SKSurface? surface;

    public static IEnumerable<string> Shots => Photographer.FindShots([]).Select(shot => shot.Name);

    [ParamsSource(nameof(Shots))]
    public string Shot { get; set; } = "";

    [Params(1f, 2f)]
    public float Scale { get; set; }

    [GlobalSetup]
    public void OpenShot()
    {
        var shot = Photographer.FindShots([]).Single(shot => shot.Name == Shot);
        game = new GameHarness(shot.Career);
        game.Resize(1280, 800, Scale);
        shot.Prepare(game);
        game.Settle();
        surface = game.Stage.CreateSurface();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        surface?.Dispose();
        game?.Dispose();
    }

    [Benchmark]
    public void Frame()
    {
        if (game is not null && surface is not null)
        {
            game.Stage.Draw(surface.Canvas);
        }
    }
}
