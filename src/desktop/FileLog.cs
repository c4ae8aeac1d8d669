using System.Globalization;

namespace Zlt20.Desktop;

/// <summary>
/// The log in the data folder. A full one is set aside, so that it never holds more than two files' worth.
/// </summary>
internal sealed class FileLog(string folder) : ILog
{
    private const long MaxBytes = 1 << 20;

    private readonly Lock gate = new();

    public string FilePath { get; } = Path.Combine(folder, "zlt20.log");

    public void Info(string message) => Write("info", message);

    public void Warning(string message) => Write("warning", message);

    public void Error(string message, Exception? exception = null) =>
        Write("error", exception is null ? message : $"{message}{Environment.NewLine}{exception}");

    private void Write(string level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTimeOffset.Now:u} {level}: {message}");
        lock (gate)
        {
            try
            {
                // A link would have the lines appended wherever it leads.
                if (new FileInfo(FilePath).LinkTarget is not null)
                {
                    throw new IOException($"{FilePath} is a link, which the log is not written through.");
                }

                if (new FileInfo(FilePath) is { Exists: true, Length: > MaxBytes })
                {
                    File.Move(FilePath, Path.ChangeExtension(FilePath, ".old.log"), overwrite: true);
                }

                File.AppendAllLines(FilePath, [line]);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk is just when the log is needed, and it must not be what ends the game.
                Console.Error.WriteLine(line);
            }
        }
    }
}
