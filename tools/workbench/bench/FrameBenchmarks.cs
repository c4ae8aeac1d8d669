using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Order;
using BenchmarkDotNet.Reports;
using Zlt20.Workbench.Gallery;

namespace Zlt20.Workbench.Bench;

/// <summary>
/// What a full redraw of the window costs at 1280x800, for every shot of the gallery, at one pixel to a point and at
/// two. The summary puts the slowest first; at 60 frames a second a frame has 16.7 ms for all it does. The time is
/// the wait for the frame; beside it stands the processor time of the whole process per frame, since a large
/// repaint fills its pixels on several threads at once. A redraw of a shot that has not changed
/// takes what lies under its topmost sheet from the stage's picture, as a frame does in which only the sheet changes.
/// Words in <see cref="ShotsVariable"/> pick the shots as the gallery's <c>--only</c> does.
/// </summary>
[Config(typeof(Config))]
[Orderer(SummaryOrderPolicy.SlowestToFastest)]
[MaxColumn]
[WarmupCount(2)]
[IterationCount(5)]
[IterationTime(50)]
public class FrameBenchmarks
{
    /// <summary>The environment variable that picks shots, by words separated by spaces.</summary>
    public const string ShotsVariable = "ZLT20_BENCH_SHOTS";

    private readonly FrameCost cost = new();
    private GameHarness? game;
    private SKSurface? surface;

    public static IEnumerable<string> Shots => PickedShots().Select(shot => shot.Name);

    [ParamsSource(nameof(Shots))]
    public string Shot { get; set; } = "";

    [Params(1f, 2f)]
    public float Scale { get; set; }

    [GlobalSetup]
    public void OpenShot()
    {
        var shot = PickedShots().Single(shot => shot.Name == Shot);
        game = new GameHarness(shot.Career);
        game.Resize(1280, 800, Scale);
        shot.Prepare(game);
        game.Settle();
        surface = game.Stage.CreateSurface();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        FrameCostColumn.Note(nameof(Frame), Shot, Scale, cost);
        surface?.Dispose();
        game?.Dispose();
    }

    private static List<Shot> PickedShots() => Photographer.FindShots(
        Environment.GetEnvironmentVariable(ShotsVariable)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? []);

    [Benchmark]
    public void Frame()
    {
        if (game is not null && surface is not null)
        {
            cost.Measure(() => game.Stage.Draw(surface));
        }
    }

    /// <summary>Names the shots in full.</summary>
    private sealed class Config : FrameCostColumn.Config
    {
        public Config() => SummaryStyle = SummaryStyle.Default.WithMaxParameterColumnWidth(40);
    }
}
