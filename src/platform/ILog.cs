namespace Zlt20.Platform;

/// <summary>Where diagnostics go. Called from any thread.</summary>
public interface ILog
{
    void Info(string message);

    void Warning(string message);

    /// <summary>Reports a failure that the game survived. Tests and tools fail on any they did not provoke.</summary>
    void Error(string message, Exception? exception = null);
}
