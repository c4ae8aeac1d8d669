using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Order;

namespace Zlt20.Workbench.Bench;

/// <summary>
/// What the window costs while the player is at it, at 1280x800, at one pixel to a point and at two: a match played
/// at its pace, a frame of the game's clock at a time, and a card on the hub that the pointer comes onto and leaves
/// in turn. Each frame advances the stage and repaints on a surface that keeps its pixels, as the window's does; the
/// processor time beside the wall time is the whole process's, threads and all.
/// </summary>
[Config(typeof(FrameCostColumn.Config))]
[Orderer(SummaryOrderPolicy.Declared)]
[WarmupCount(2)]
[IterationCount(5)]
[IterationTime(250)]
public class LiveFrameBenchmarks
{
    private const double FrameSeconds = 1.0 / 60;

    private readonly FrameCost cost = new();
    private GameHarness? game;
    private SKSurface? surface;
    private Action? frame;

    [Params("live match", "hovered card")]
    public string Play { get; set; } = "";

    [Params(1f, 2f)]
    public float Scale { get; set; }

    [GlobalSetup]
    public void Start()
    {
        game = new GameHarness();
        game.Resize(1280, 800, Scale);
        frame = Play == "live match" ? StartMatch(game) : HoverCard(game);
        game.Settle();
        surface = game.Stage.CreateSurface();
        game.Stage.Draw(surface, holdsLastFrame: true);
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        FrameCostColumn.Note(nameof(Frame), Play, Scale, cost);
        Close();
    }

    [Benchmark]
    public void Frame()
    {
        if (game is null || surface is null || frame is null)
        {
            return;
        }

        // A match lasts some two thousand frames. One that has ended draws nothing, so the next is started in its
        // place, outside the frames measured.
        if (Play == "live match" && game.Screen is not GameScreen)
        {
            Close();
            Start();
        }

        cost.Measure(() =>
        {
            frame();
            game.Step(FrameSeconds);
            if (game.Stage.NeedsRedraw)
            {
                game.Stage.Draw(surface, holdsLastFrame: true);
            }
        });
    }

    private void Close()
    {
        surface?.Dispose();
        game?.Dispose();
    }

    private static Action StartMatch(GameHarness game)
    {
        game.Click("Play the game");
        game.Wait(2);
        return () => { };
    }

    /// <summary>Moves the pointer onto the next game's side of the hub, and off it, frame by frame.</summary>
    private static Action HoverCard(GameHarness game)
    {
        game.WaitForScreen<NextGameScreen>();
        var card = game.Find<Pressable>(pressable => pressable.IsShown && pressable.StageBounds.Width > 100);
        var (on, off) = (new SKPoint(card.StageBounds.MidX, card.StageBounds.MidY), new SKPoint(4, 790));
        var isOn = false;
        return () =>
        {
            isOn = !isOn;
            game.Stage.Pointer.Move(isOn ? on : off);
        };
    }
}
