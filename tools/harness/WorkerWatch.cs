using System.Diagnostics;

namespace Zlt20.Harness;

/// <summary>
/// Knows whether worker tasks that the game started are still at work, so that the hand-stepped clock never runs
/// ahead of them. A mark flows from the game's code into every task it starts, and is counted on the pool's threads.
/// </summary>
internal sealed class WorkerWatch
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(50);

    private readonly AsyncLocal<bool> mark;
    private volatile int mainThread;
    private int working;
    private int threadsBusyElsewhere = BusyThreads;

    public WorkerWatch() => mark = new AsyncLocal<bool>(change =>
    {
        if (Thread.CurrentThread.IsThreadPoolThread && Environment.CurrentManagedThreadId != mainThread)
        {
            Interlocked.Add(ref working, change.CurrentValue ? 1 : -1);
        }
    });

    private static int BusyThreads
    {
        get
        {
            ThreadPool.GetMaxThreads(out var most, out _);
            ThreadPool.GetAvailableThreads(out var free, out _);
            return most - free;
        }
    }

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
        var lastWork = started;
        for (var spinner = new SpinWait(); Stopwatch.GetElapsedTime(started) < Patience; spinner.SpinOnce())
        {
            var queued = ThreadPool.PendingWorkItemCount;
            var busy = BusyThreads;
            if (queued > 0 || Volatile.Read(ref working) > 0)
            {
                lastWork = Stopwatch.GetTimestamp();
            }
            else if (busy <= threadsBusyElsewhere || Stopwatch.GetElapsedTime(lastWork) > Grace)
            {
                // One more busy thread may have taken a task but not its mark yet; if it stays so, it is not ours.
                threadsBusyElsewhere = busy;
                return;
            }
        }

        throw new TimeoutException($"A worker task was still running after {Patience}.");
    }
}
