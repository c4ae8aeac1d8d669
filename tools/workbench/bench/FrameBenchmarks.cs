using BenchmarkDotNet.Attributes;

namespace Zlt20.Workbench.Bench;

/// <summary>What a full redraw of the busiest screen costs at 1280x800, beside only clearing the window.</summary>
public class FrameBenchmarks
{
    private GameHarness? game;
    private SKSurface? surface;

    [GlobalSetup]
    public void OpenScreen()
    {
        game = new GameHarness(CareerPoint.MidSeason);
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
