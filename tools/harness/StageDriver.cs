using System.Runtime.CompilerServices;
using QuorEngine20.Core.Store;

namespace Zlt20.Harness;

/// <summary>
/// A stage without a window, on a clock stepped by hand. Every step waits for the game's worker tasks, and throws if
/// an error was logged that no one said to expect.
/// </summary>
public partial class StageDriver : IDisposable
{
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>
    /// Something may never stop moving, as a live game does not, so settling gives up after this long.
    /// </summary>
    private const double SettleSeconds = 1.5;

    private readonly WorkerWatch workers = new();
    private bool expectsErrors;

    /// <param name="host">Disposed with the driver.</param>
    public StageDriver(TestHost host)
    {
        Host = host;
        Stage = new Stage(host.Log, Clipboard);
    }

    public TestHost Host { get; }

    public Stage Stage { get; private set; }

    public MemoryClipboard Clipboard { get; } = new();

    /// <summary>Runs code on the game's main thread, as a handler would, and lets what it starts settle.</summary>
    public void Do(Action action)
    {
        DoWithoutSettling(action);
        Settle();
    }

    /// <summary>Runs code on the game's main thread, and leaves the next frame to the caller.</summary>
    public void DoWithoutSettling(Action action) => workers.Watch(() => Stage.Invoke(action));

    /// <summary>Runs a routine on the game's main thread, stepping the clock until it ends.</summary>
    public void Await(Func<Task> routine, double seconds = 60)
    {
        var task = Task.CompletedTask;
        Do(() => task = routine());
        WaitUntil(() => task.IsCompleted, seconds, "the routine to end");
        task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Runs a routine that needs no screen, such as playing a season, on the pool while the stage stands still. Awaited
    /// frame by frame, its length in frames would depend on the speed of the machine.
    /// </summary>
    public static void AwaitOffStage(Func<Task> routine) => Task.Run(routine).GetAwaiter().GetResult();

    /// <summary>Runs one frame. The calendar's clock moves with the frame clock.</summary>
    public void Step(double seconds = FrameSeconds)
    {
        FinishWork();
        workers.Watch(() =>
        {
            Host.Time.Advance(TimeSpan.FromSeconds(seconds));
            Stage.Advance(seconds);
        });
        FinishWork();
        if (!expectsErrors)
        {
            Host.Log.ThrowOnErrors();
        }
    }

    /// <summary>Lets a time pass, frame by frame.</summary>
    public void Wait(double seconds)
    {
        for (var left = seconds; left > 0; left -= FrameSeconds)
        {
            Step(Math.Min(left, FrameSeconds));
        }
    }

    /// <summary>Steps until fades, worker tasks and their continuations have ended. It waits out no delay.</summary>
    public void Settle()
    {
        var end = Stage.Time + SettleSeconds;
        Step(0);
        while (Stage.IsBusy && Stage.Time < end)
        {
            Step();
        }
    }

    /// <summary>Steps until a condition holds, and then settles.</summary>
    /// <param name="seconds">How long it may take on the frame clock.</param>
    /// <exception cref="TimeoutException">It never held. The message says what was on the screen.</exception>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        StepUntil(condition, seconds, what);
        Settle();
    }

    /// <summary>Does something that is meant to log errors, and hands them over.</summary>
    public List<LoggedError> Provoke(Action action)
    {
        expectsErrors = true;
        try
        {
            action();
            return Host.Log.TakeErrors();
        }
        finally
        {
            expectsErrors = false;
        }
    }

    public void Resize(float width, float height, float scale = 1) => Do(() => Stage.Resize(width, height, scale));

    /// <summary>Writes the window to a PNG file, making its folder if need be.</summary>
    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        Stage.SavePng(path);
        Step(0);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            CloseStage();
        }
        finally
        {
            Host.Dispose();
        }
    }

    /// <summary>Does what closing the window does.</summary>
    protected virtual void CloseStage()
    {
        Stage.Dispose();
        FinishWork();
    }

    /// <summary>Closes the stage and opens an empty one of the same size.</summary>
    protected void ReplaceStage()
    {
        var (size, scale) = (Stage.Size, Stage.PixelsPerPoint);
        CloseStage();
        Stage = new Stage(Host.Log, Clipboard);
        Stage.Resize(size.Width, size.Height, scale);
    }

    private void StepUntil(Func<bool> condition, double seconds, string what)
    {
        var end = Stage.Time + seconds;
        while (!condition())
        {
            if (Stage.Time >= end)
            {
                throw new TimeoutException($"Waited in vain for {what}. On the screen: {string.Join(" | ", Texts)}");
            }

            Step();
        }
    }

    private void FinishWork()
    {
        SaveManager.Flush();
        workers.WaitUntilIdle();
    }
}
