using System.Collections;
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Net.Mail;
using System.Reflection;

namespace Zlt20.Desktop.Settings;

/// <summary>A text or a table of texts in a settings record, found by walking its sections.</summary>
/// <param name="Key">The path of property names, such as "Links:WebSite".</param>
internal sealed record Setting(string Key, object? Value, PropertyInfo Property)
{
    /// <summary>Whether its entries are set one by one, under keys of the user's choice.</summary>
    public bool IsTable => Value is IDictionary;

    public string Description => Property.GetCustomAttribute<DescriptionAttribute>()?.Description ?? "";

    public static IEnumerable<Setting> ListIn(object section, string prefix = "") =>
        section.GetType().GetProperties().Where(property => property.CanWrite).SelectMany(property =>
            property.GetValue(section) is var value && value is null or string or IDictionary
                ? [new Setting(prefix + property.Name, value, property)]
                : ListIn(value, $"{prefix}{property.Name}:"));

    /// <summary>Whether a key, in any letter case, names this setting or an entry of it.</summary>
    public bool Owns(string key) => IsTable
        ? key.StartsWith($"{Key}:", StringComparison.OrdinalIgnoreCase) && key.LastIndexOf(':') == Key.Length
        : key.Equals(Key, StringComparison.OrdinalIgnoreCase);

    /// <summary>What a text should have been, to complete "must be"; none when it will do. An empty one does.</summary>
    public string? FindFault(string text) => Property.GetCustomAttribute<DataTypeAttribute>() switch
    {
        _ when text.Length == 0 => null,
        UrlAttribute when !IsWebAddress(text) => "a full address such as https://example.org",
        EmailAddressAttribute when !MailAddress.TryCreate(text, out _) => "a mail address such as help@example.org",
        _ => null,
    };

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
