using System.Diagnostics;
using QuorEngine20.Core.Helpers;

namespace Zlt20.Harness;

/// <summary>
/// Knows whether work that the game started is still under way, so that the hand-stepped clock never runs ahead of
/// it. The game counts its own workers (<see cref="BackgroundWork"/>); what they leave for the pool, such as the rest of
/// a method that awaited off the main thread, carries a mark that flows from the game's code and is counted on the
/// pool's threads.
/// </summary>
internal sealed class WorkerWatch
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly AsyncLocal<bool> mark;
    private volatile int mainThread;
    private int working;

    public WorkerWatch() => mark = new AsyncLocal<bool>(change =>
    {
        if (Thread.CurrentThread.IsThreadPoolThread && Environment.CurrentManagedThreadId != mainThread)
        {
            Interlocked.Add(ref working, change.CurrentValue ? 1 : -1);
        }
    });

    /// <summary>Runs the game's code on this thread, marking whatever it starts.</summary>
    public void Watch(Action action)
    {
        var outer = (mainThread, mark.Value);
        mainThread = Environment.CurrentManagedThreadId;
        mark.Value = true;
        try
        {
            action();
        }
        finally
        {
            mark.Value = outer.Value;
            mainThread = outer.mainThread;
        }
    }

    /// <exception cref="TimeoutException">A worker is stuck.</exception>
    public void WaitUntilIdle()
    {
        var started = Stopwatch.GetTimestamp();
        for (var spinner = new SpinWait(); Stopwatch.GetElapsedTime(started) < Patience; spinner.SpinOnce())
        {
            if (BackgroundWork.WaitUntilIdle(Patience - Stopwatch.GetElapsedTime(started))
                && Volatile.Read(ref working) <= 0)
            {
                return;
            }
        }

        throw new TimeoutException($"A worker task was still running after {Patience}.");
    }
}
