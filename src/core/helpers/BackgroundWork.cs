namespace QuorEngine20.Core.Helpers;

/// <summary>
/// The worker tasks that the game starts, counted from the moment they are asked for until they end, so that whoever
/// stops the engine or replaces a career's files can first let them finish. Every worker of the game starts here.
/// </summary>
public static class BackgroundWork
{
    private static readonly object Gate = new();
    private static int running;

    /// <summary>Whether no worker is running or about to.</summary>
    public static bool IsIdle => Volatile.Read(ref running) == 0;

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
                End();
            }
        });
        return done.Task;
    }

    /// <summary>Returns once no worker is running, or when the time is up.</summary>
    /// <returns>Whether none is.</returns>
    public static bool WaitUntilIdle(TimeSpan patience)
    {
        var deadline = DateTime.UtcNow + patience;
        lock (Gate)
        {
            while (!IsIdle)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(Gate, left))
                {
                    return IsIdle;
                }
            }
        }

        return true;
    }

    private static void Begin() => Interlocked.Increment(ref running);

    private static void End()
    {
        if (Interlocked.Decrement(ref running) == 0)
        {
            lock (Gate)
            {
                Monitor.PulseAll(Gate);
            }
        }
    }
}
