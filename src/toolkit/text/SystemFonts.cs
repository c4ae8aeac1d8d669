using System.Text;
using Hb = HarfBuzzSharp;

namespace Zlt20.Toolkit.Text;

/// <summary>
/// The fonts installed on the machine, for characters that the game's own lacks. Skia knows them on Windows and macOS.
/// On Linux it is built to run without fontconfig and knows none, so the usual folders are searched instead.
/// </summary>
internal sealed class SystemFonts(params IReadOnlyList<string> folders)
{
    private static readonly string[] Extensions = [".ttf", ".otf", ".ttc"];

    private static readonly string[] OtherStyles =
        ["Bold", "Black", "Medium", "Light", "Thin", "Italic", "Oblique", "Condensed", "Mono"];

    private readonly Lazy<List<(string Path, Lazy<Hb.Font> Font)>> files = new(() =>
    [
        .. folders.Where(Directory.Exists).SelectMany(FontsIn)
            .OrderBy(Rank).ThenBy(path => path, StringComparer.Ordinal)
            .Select(path => (path, new Lazy<Hb.Font>(() => Map(path)))),
    ]);

    public static SystemFonts Installed { get; } = new(
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".fonts"));

    /// <summary>A typeface that has the character; none when no font does.</summary>
    public SKTypeface? Match(Rune rune) => SKFontManager.Default.MatchCharacter(rune.Value) ?? files.Value
        .Where(file => file.Font.Value.TryGetGlyph(rune.Value, out _))
        .Select(file => SKTypeface.FromFile(file.Path))
        .FirstOrDefault(typeface => typeface is not null);

    private static IEnumerable<string> FontsIn(string folder) => Directory
        .EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 8 })
        .Where(path => Extensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
        .Where(File.Exists);

    /// <summary>Emoji come first, as only their own font joins them, and then what looks most like Inter.</summary>
    private static (bool, bool, bool) Rank(string path)
    {
        return (!IsNamed("Emoji"), OtherStyles.Any(IsNamed), !IsNamed("Sans"));

        bool IsNamed(string word) => Path.GetFileName(path).Contains(word, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Opens a file cheaply, only to ask what it holds. One that is no font holds nothing.</summary>
    private static Hb.Font Map(string path)
    {
        using var blob = Hb.Blob.FromFile(path);
        using var face = new Hb.Face(blob, 0);
        return new Hb.Font(face);
    }
}
