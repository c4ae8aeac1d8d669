/*
 * Wraps a log and records warnings and exceptions on their way through. Info, and an Error without
 * an exception, reach the log only. The lock guards the queue alone and is released before the
 * wrapped log is called.
 */
using Zlt20.Platform;

namespace QuorEngine20.Core.Helpers;

/// <summary>
/// Passes everything on to a log, and keeps the latest exceptions and warnings for a player to report.
/// </summary>
public sealed class ExceptionHandler(ILog log) : ILog
{
    private const int EntriesKept = 10;

    private readonly Lock keeping = new();
    private readonly Queue<string> entries = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<string> ListLastExceptions
    {
        get
        {
            lock (keeping)
            {
                // Copies under the lock, so a reader can enumerate the result while other threads
                // add entries.
                return [.. entries];
            }
        }
    }

    public void Info(string message) => log.Info(message);

    public void Warning(string message)
    {
        HandleException(message, stackTrace: null);
        log.Warning(message);
    }

    public void Error(string message, Exception? exception = null)
    {
        if (exception is not null)
        {
            HandleException(message, exception.StackTrace);
        }

        log.Error(message, exception);
    }

    private void HandleException(string message, string? stackTrace)
    {
        lock (keeping)
        {
            entries.Enqueue($"{message} - {stackTrace}");
            // Each call adds one entry, so removing one is enough: the eleventh pushes out the
            // first.
            if (entries.Count > EntriesKept)
            {
                entries.Dequeue();
            }
        }
    }
}
