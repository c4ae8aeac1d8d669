namespace Zlt20.Desktop;

/// <summary>
/// Tells the user why the game will not start: in one line on the error stream, for a terminal or a script, and in a
/// message box as well where there is a display, for whoever started it from an icon.
/// </summary>
internal static class StartupRefusal
{
    public const int ExitCode = 2;

    /// <param name="showBox">Shows a title and a message in a box, and returns once the user has closed it.</param>
    /// <param name="environment">Looks up an environment variable.</param>
    /// <returns>The process's exit code.</returns>
    public static int Report(
        StartupException refusal, TextWriter errors, Action<string, string> showBox, Func<string, string?> environment)
    {
        var words = refusal.Message.ReplaceLineEndings(" ");
        errors.WriteLine($"{DesktopGame.Title}: {words}");
        errors.Flush();
        if (HasDisplay(environment))
        {
            // A box is as wide as its longest line.
            showBox(DesktopGame.Title, words.Replace(". ", $".{Environment.NewLine}", StringComparison.Ordinal));
        }

        return ExitCode;
    }

    public static int Report(StartupException refusal) =>
        Report(refusal, Console.Error, ShowNativeBox, Environment.GetEnvironmentVariable);

    /// <summary>Whether a window could be shown. Windows and macOS always have a desktop; others say so.</summary>
    public static bool HasDisplay(Func<string, string?> environment)
    {
        if (environment("SDL_VIDEO_DRIVER") is "dummy" or "offscreen")
        {
            return false;
        }

        return OperatingSystem.IsWindows()
            || OperatingSystem.IsMacOS()
            || !string.IsNullOrEmpty(environment("DISPLAY"))
            || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
    }

    private static unsafe void ShowNativeBox(string title, string message)
    {
        // A display that cannot be reached leaves the line on the error stream as the only word, which is enough.
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
