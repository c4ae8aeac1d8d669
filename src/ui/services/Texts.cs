namespace Zlt20.Ui.Services;

/// <summary>Short access to the text tables, for widgets that are neither screens nor components.</summary>
public static class Texts
{
    /// <summary>The text of a key, with any arguments in place of "{0}", "{1}"...</summary>
    public static string Get(string key, params ReadOnlySpan<object?> arguments) => arguments.IsEmpty
        ? TranslationService.instance.GetString(key)
        : TranslationService.instance.GetString(key, arguments);

    public static IReadOnlyList<string> GetList(string key) => TranslationService.instance.GetStringsArray(key);
}
