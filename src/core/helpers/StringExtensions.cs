using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace QuorEngine20.Core.Helpers;

public static class StringExtensions
{
    /// <summary>Fills the placeholders "{0}", "{1}"... of a text that the player will read.</summary>
    public static string format(this string text, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.CurrentCulture, text, arguments);

    /// <summary>Markup that shows a plain text as it stands, whatever it holds.</summary>
    public static string EscapeMarkup(this string text) =>
        text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");

    /// <summary>Markup that shows a plain text in bold.</summary>
    public static string bold(this string text) => "<b>{0}</b>".format(text.EscapeMarkup());

    public static string UcFirst(this string? text) =>
        text.isNotEmpty() ? char.ToUpperInvariant(text[0]) + text[1..] : "";

    public static string LcFirst(this string? text) =>
        text.isNotEmpty() ? char.ToLowerInvariant(text[0]) + text[1..] : "";

    public static string FromHtml(this string text) => text.Replace("<br/>", Environment.NewLine);

    /// <summary>The number in a text; 0 for an empty one.</summary>
    /// <exception cref="FormatException">The text is not a number.</exception>
    public static int toInt(this string? text) => text.isNotEmpty() ? int.Parse(text, CultureInfo.InvariantCulture) : 0;

    public static bool isNotEmpty([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);
}
