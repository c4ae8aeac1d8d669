namespace QuorEngine20.Core.Helpers;

/// <summary>The engine's log. Safe to call from any thread.</summary>
public static class Logger
{
    /// <summary>Whether this is a debug build.</summary>
    public static readonly bool canLog =
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>Writes a line in debug builds only.</summary>
    public static void log(string message)
    {
        if (canLog)
        {
            EngineHost.Log.Info(message);
        }
    }

    /// <summary>Reports a failure in every build: the rules swallow theirs, and this is the only trace left.</summary>
    public static void logException(Exception exception) => EngineHost.Log.Error(exception.Message, exception);

    /// <summary>Reports the failure of a task that nobody waits for.</summary>
    public static void LogFailure(this Task task) => task.ContinueWith(
        failed => logException(failed.Exception!.GetBaseException()),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    /// <summary>Runs a step whose failure must not stop the steps after it.</summary>
    /// <returns>Whether the step ran to its end.</returns>
    public static bool Guard(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            logException(exception);
            return false;
        }
    }
}
