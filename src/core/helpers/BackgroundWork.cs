namespace QuorEngine20.Core.Helpers;

/// <summary>
/// The worker tasks that the game starts, counted from the moment they are asked for until they end, so that whoever
/// stops the engine or replaces a career's files can first let them finish. Every worker of the game starts here.
/// </summary>
public static class BackgroundWork
{
    private static readonly object Gate = new();
    private static int running;

    // The workers whose completion is running on this thread: the code that awaited one goes on inline, and may stop
    // the engine from there, which must not wait for the very worker it runs in.
    [ThreadStatic]
    private static int runningHere;

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <remarks>
    /// A worker counts until whoever awaits it has been told, so that the rest of the caller's method is already on
    /// its way, to the main thread's queue or run at once, when the count comes down.
    /// </remarks>
    public static Task<T> Run<T>(Func<T> work)
    {
        // Without asynchronous continuations, completing it hands on to the awaiting code before the worker ends.
        var done = new TaskCompletionSource<T>();
        Begin();
        _ = Task.Run(() =>
        {
            runningHere++;
            try
            {
                done.SetResult(work());
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
            finally
            {
                runningHere--;
                End();
            }
        });
        return done.Task;
    }

    /// <summary>
    /// Returns once no worker is running but those that the calling code itself runs in, or when the time is up.
    /// </summary>
    /// <returns>Whether none other is.</returns>
    public static bool WaitUntilIdle(TimeSpan patience) => WaitUntilIdle(patience, TimeProvider.System);

    /// <inheritdoc cref="WaitUntilIdle(TimeSpan)"/>
    /// <param name="clock">
    /// Measures the patience by its timestamps, which only go forward, and not by its wall clock, which may be set.
    /// </param>
    public static bool WaitUntilIdle(TimeSpan patience, TimeProvider clock)
    {
        var start = clock.GetTimestamp();
        lock (Gate)
        {
            while (!IsIdleButHere)
            {
                var left = patience - clock.GetElapsedTime(start);
                if (left <= TimeSpan.Zero || !Monitor.Wait(Gate, left))
                {
                    return IsIdleButHere;
                }
            }
        }

        return true;
    }

    private static bool IsIdleButHere => Volatile.Read(ref running) <= runningHere;

    private static void Begin() => Interlocked.Increment(ref running);

    private static void End()
    {
        // A waiter inside a worker waits for a count above zero, so every end is told, not only the last.
        Interlocked.Decrement(ref running);
        lock (Gate)
        {
            Monitor.PulseAll(Gate);
        }
    }
}
