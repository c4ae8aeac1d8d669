using System.Collections.Concurrent;
using Zlt20.Platform;

namespace Zlt20.Testing;

public sealed record LoggedError(string Message, Exception? Exception)
{
    public override string ToString() => Exception is null ? Message : $"{Message}{Environment.NewLine}{Exception}";
}

/// <summary>
/// Keeps the errors that the game logs, since the rules swallow theirs and a test would never see them.
/// </summary>
public sealed class RecordingLog : ILog
{
    private const int LinesKept = 200;

    private readonly ConcurrentQueue<LoggedError> errors = new();
    private readonly ConcurrentQueue<string> lines = new();

    /// <summary>The latest lines that were not errors.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    public void Info(string message)
    {
        lines.Enqueue(message);
        if (lines.Count > LinesKept)
        {
            lines.TryDequeue(out _);
        }
    }

    public void Warning(string message) => Info(message);

    public void Error(string message, Exception? exception = null) => errors.Enqueue(new(message, exception));

    /// <summary>Hands over the errors so far, for a test that provoked them.</summary>
    public List<LoggedError> TakeErrors()
    {
        List<LoggedError> taken = [];
        while (errors.TryDequeue(out var error))
        {
            taken.Add(error);
        }

        return taken;
    }

    public void ThrowOnErrors()
    {
        if (TakeErrors() is [var first, ..] all)
        {
            throw new InvalidOperationException(
                $"The game logged {all.Count} error(s). The first: {first}", first.Exception);
        }
    }
}
