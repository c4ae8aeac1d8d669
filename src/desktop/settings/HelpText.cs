/*
 * Builds the texts for --help and --version. Option names, the default folder and the settings are
 * taken from the code that reads them, so a setting added to AppSettings shows up here by itself.
 */
using Zlt20.Screens.Scenes;

namespace Zlt20.Desktop.Settings;

internal static class HelpText
{
    /// <summary>The answer to <c>--version</c>: the game's name and the version of this build.</summary>
    public static string Version => $"{DesktopGame.Title} {typeof(HelpText).Assembly.GetName().Version?.ToString(3)}";

    /// <summary>The answer to <c>--help</c>, with every setting and its default.</summary>
    public static string Build()
    {
        // A fresh AppSettings holds the defaults, so the help does not depend on what the user has
        // set.
        var settings = Setting.ListIn(new AppSettings()).ToList();
        // With two dollar signs only double braces insert a value, which lets the JSON sample keep
        // its single ones.
        return $$"""
            {{DesktopGame.Title}}: run a basketball franchise.

            Options:
              {{CommandLine.DataFolderOption}} DIR
                  Where saves, {{SettingsReader.FileName}} and the log are kept.
                  Default: {{CommandLine.DefaultDataFolder}}
              --help
                  Shows this text.
              {{CommandLine.VersionOption}}
                  Shows the version.

            Settings, each of which can be given in three ways; a later one overrides an earlier:
              { "Section": { "Name": "value" } }   in {{SettingsReader.FileName}} in the data folder
              {{SettingsReader.EnvironmentPrefix}}Section__Name=value            in the environment
              --Section:Name=value                 on the command line

            {{string.Join(Environment.NewLine, settings.Select(Describe))}}

            """;
    }

    private static string Describe(Setting setting)
    {
        var name = setting.IsTable ? $"{setting.Key}:KEY" : setting.Key;
        // A table is shown as "a=1, b=2". A null or empty value, or an empty table, gets no
        // "Default:" at all.
        var value = setting.Value is IDictionary<string, string> table
            ? string.Join(", ", table.Select(entry => $"{entry.Key}={entry.Value}"))
            : setting.Value as string;
        var fallback = string.IsNullOrEmpty(value) ? "" : $" Default: {value}";
        return $"  --{name}{Environment.NewLine}      {setting.Description}{fallback}";
    }
}
