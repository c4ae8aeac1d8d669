using System.Globalization;

namespace Zlt20.Online.Local;

/// <summary>
/// Takes what would have been sent to the analytics services. A full file replaces the one before it, so the two never
/// hold much more than twice <see cref="MaxFileBytes"/>. Safe to call from any thread.
/// </summary>
public sealed class EventLog
{
    public const int MaxFileBytes = 256 * 1024;

    private const int MaxEntryLength = 8 * 1024;

    private readonly Lock writing = new();

    public static string FilePath => Path.Combine(LocalServices.Folder, "events.log");

    public void Write(string kind, string text)
    {
        var entry = string.Create(
            CultureInfo.InvariantCulture,
            $"{EngineHost.Time.GetUtcNow():u} {kind} {text[..Math.Min(text.Length, MaxEntryLength)]}\n");
        lock (writing)
        {
            var file = new FileInfo(FilePath);
            if (!file.Exists)
            {
                EngineHost.Files.CreateFolder(LocalServices.Folder);
            }
            else if (file.Length >= MaxFileBytes)
            {
                EngineHost.Files.MoveFile(FilePath, Path.ChangeExtension(FilePath, "old.log"));
            }

            File.AppendAllText(FilePath, entry);
        }
    }

    public void Write<T>(string kind, string name, IEnumerable<KeyValuePair<string, T>>? values)
    {
        var pairs = (values ?? []).Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"));
        Write(kind, string.Join(' ', [name, .. pairs]));
    }
}
