namespace Zlt20.Platform;

/// <summary>Collects the failures that the game survived. Called from any thread.</summary>
public interface ICrashReporter
{
    /// <param name="report">The exception as text, so that the caller can take secrets out of it first.</param>
    void RecordNonFatal(string report);
}
