namespace Zlt20.Desktop;

/// <summary>A reason why the game cannot start, in one line that tells the user what to change.</summary>
internal sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
