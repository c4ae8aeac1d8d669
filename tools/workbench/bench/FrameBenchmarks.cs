using BenchmarkDotNet.Attributes;
using Zlt20.Workbench.Gallery;

namespace Zlt20.Workbench.Bench;

/// <summary>
/// What a full redraw costs at 1280x800, beside only clearing the window. The screen is the busiest there is: the
/// draft, some thousand widgets with the coach on the clock and a scouting report open.
/// </summary>
public class FrameBenchmarks
{
    private GameHarness? game;
    private SKSurface? surface;

    [GlobalSetup]
    public void OpenScreen()
    {
        game = new GameHarness(CareerPoint.Draft);
        DraftShots.OpenReportOnTheClock(game);
        surface = game.Stage.CreateSurface();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        surface?.Dispose();
        game?.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void ClearFloor() => surface?.Canvas.Clear(SKColors.White);

    [Benchmark]
    public void Frame()
    {
        if (game is not null && surface is not null)
        {
            game.Stage.Draw(surface.Canvas);
        }
    }
}
