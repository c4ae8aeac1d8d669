using System.Collections;
using System.ComponentModel;
using System.Reflection;

namespace Zlt20.Desktop.Settings;

/// <summary>One value of a settings record, found by walking its sections.</summary>
/// <param name="Key">The path of property names, such as "Links:Website".</param>
internal sealed record Setting(string Key, Type Type, object? Value, string Description)
{
    /// <summary>
    /// Whether it is a table of texts, whose entries are set one by one under keys of the user's choice.
    /// </summary>
    public bool IsTable => Value is IDictionary;

    public static IEnumerable<Setting> ListIn(object section, string prefix = "")
    {
        foreach (var property in section.GetType().GetProperties().Where(property => property.CanWrite))
        {
            var value = property.GetValue(section);
            var type = Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;
            var description = property.GetCustomAttribute<DescriptionAttribute>()?.Description ?? "";
            var found = value is null or IDictionary || TypeDescriptor.GetConverter(type).CanConvertFrom(typeof(string))
                ? [new Setting(prefix + property.Name, type, value, description)]
                : ListIn(value, $"{prefix}{property.Name}:");
            foreach (var setting in found)
            {
                yield return setting;
            }
        }
    }

    /// <summary>What a value must look like, to complete "must be".</summary>
    public string Expectation => Type switch
    {
        _ when Type == typeof(Uri) => "a full address such as https://example.org",
        _ when Type == typeof(bool) => "true or false",
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(Type))}",
        { IsPrimitive: true } => "a number",
        _ => $"a {Type.Name}",
    };

    /// <summary>Whether a key, in any letter case, names this setting or an entry of it.</summary>
    public bool Owns(string key) => IsTable
        ? key.StartsWith($"{Key}:", StringComparison.OrdinalIgnoreCase) && key.LastIndexOf(':') == Key.Length
        : key.Equals(Key, StringComparison.OrdinalIgnoreCase);

    public bool Accepts(string text)
    {
        if (Type == typeof(Uri))
        {
            return text.Length == 0 || (Uri.TryCreate(text, UriKind.Absolute, out var address) && !address.IsFile);
        }

        return IsTable || TypeDescriptor.GetConverter(Type).IsValid(text);
    }
}
