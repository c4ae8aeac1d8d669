/*
 * Looks up texts and lists of texts by key, from two XML documents parsed in the constructor. The
 * strings table is filled first, because array entries may refer to it and are resolved while the
 * arrays are parsed. The lower-case methods serve IStringProvider and forward to the others. A
 * lookup that finds nothing goes through Missing, which raises KeyMissing and returns an empty
 * value instead of throwing.
 */
using System.Xml.Linq;

namespace QuorEngine20.Core.Text;

/// <summary>The two text tables. They never change once read, so any thread may ask.</summary>
public sealed class TranslationService : IStringProvider
{
    private const string StringsXmlFile = "Text/strings";
    private const string StringArraysXmlFile = "Text/arrays";
    private const string ReferencePrefix = "@string/";

    /// <summary>
    /// With PublicationOnly a failed load is not remembered, so the next access tries again;
    /// threads that race may each parse the files, but all get the one instance published first.
    /// </summary>
    private static readonly Lazy<TranslationService> Shipped = new(
        () =>
            new(
                JsonConverter.LoadResourceTextfile(StringsXmlFile),
                JsonConverter.LoadResourceTextfile(StringArraysXmlFile)),
        LazyThreadSafetyMode.PublicationOnly);

    private readonly Dictionary<string, string> translations;
    private readonly Dictionary<string, string[]> translationsArrays;

    /// <exception cref="ArgumentException">A table holds a key twice.</exception>
    public TranslationService(string stringsXml, string stringArraysXml)
    {
        // Must come before ParseArrays, whose Resolve reads this table through GetString.
        translations = ParseStrings(stringsXml);
        translationsArrays = ParseArrays(stringArraysXml);
    }

    /// <summary>Raised with a key that no table holds. The player sees an empty text; the tools fail on it.</summary>
    public event Action<string>? KeyMissing;

    /// <summary>The tables that ship with the game.</summary>
    public static TranslationService instance => Shipped.Value;

    public string GetString(string key) => translations.GetValueOrDefault(key) ?? Missing(key, "");

    public string GetString(string key, params ReadOnlySpan<object?> arguments) => GetString(key).format(arguments);

    public IReadOnlyList<string> GetStringsArray(string key) =>
        translationsArrays.GetValueOrDefault(key) ?? Missing<string[]>(key, []);

    public string getString(string res) => GetString(res);

    public IReadOnlyList<string> getStringArray(string res) => GetStringsArray(res);

    private static Dictionary<string, string> ParseStrings(string xml) =>
        Entries(xml, "string").ToDictionary(KeyOf, TextOf);

    /// <summary>
    /// Only a root named "resources" is searched; any other root gives an empty table, not an
    /// error.
    /// </summary>
    private static IEnumerable<XElement> Entries(string xml, string element) =>
        XDocument.Parse(xml).Elements("resources").Elements(element);

    private static string KeyOf(XElement entry) =>
        entry.Attribute("name")?.Value ?? throw new FormatException($"A text has no name: {entry}");

    private static string TextOf(XElement entry) => entry.Value.Replace(@"\'", "'");

    private Dictionary<string, string[]> ParseArrays(string xml) => Entries(xml, "string-array")
        .ToDictionary(KeyOf, list => list.Elements().Select(TextOf).Select(Resolve).ToArray());

    private string Resolve(string entry) => entry.StartsWith(ReferencePrefix, StringComparison.Ordinal)
        ? GetString(entry[ReferencePrefix.Length..])
        : entry;

    private T Missing<T>(string key, T empty)
    {
        KeyMissing?.Invoke(key);
        return empty;
    }
}
