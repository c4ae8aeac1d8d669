/*
 * Splits the arguments into the data folder and a list of settings, and refuses what it does not
 * know. Parse checks names only, against the settings found in a fresh AppSettings; SettingsReader
 * checks the values later.
 */
using Zlt20.Screens.Scenes;

namespace Zlt20.Desktop.Settings;

/// <summary>The program's arguments.</summary>
/// <param name="Settings">The arguments that set a setting, each in the form <c>--Name=value</c>.</param>
internal sealed record CommandLine(bool WantsHelp, string DataFolder, IReadOnlyList<string> Settings)
{
    public const string DataFolderOption = "--data-dir";

    public const string VersionOption = "--version";

    /// <summary>Whether the program is only to say which version it is.</summary>
    public bool WantsVersion { get; init; }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "zlt20");

    /// <exception cref="StartupException">An argument is not an option, names none, or lacks its value.</exception>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        // Looked for before anything is checked, so help is shown even beside a mistyped option,
        // and wins over --version.
        if (args.Any(arg => arg is "--help" or "-h"))
        {
            return new CommandLine(true, DefaultDataFolder, []);
        }

        if (args.Any(arg => arg == VersionOption))
        {
            return new CommandLine(false, DefaultDataFolder, []) { WantsVersion = true };
        }

        var known = Setting.ListIn(new AppSettings()).ToList();
        var folder = DefaultDataFolder;
        var settings = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            if (!IsOption(args[i]))
            {
                throw new StartupException($"Unexpected argument '{args[i]}'. See --help.");
            }

            // The name is checked before the value, so an unknown option is reported as unknown
            // even when its value is missing too. The range [2..] drops the leading dashes.
            var named = args[i].Split('=', 2)[0];
            if (named != DataFolderOption && !known.Exists(setting => setting.Owns(named[2..])))
            {
                throw new StartupException($"There is no option '{named}'. See --help.");
            }

            // Both "--A:B=x" and "--A:B x" give ("--A:B", "x"), the second also stepping past the
            // value. Only the first "=" splits, so "--A:B=x=y" keeps "x=y". A value that starts
            // with "--" needs the "=" form.
            var (name, value) = args[i].Split('=', 2) switch
            {
                [var option, var given] => (option, given),
                _ when i + 1 < args.Count && !IsOption(args[i + 1]) => (args[i], args[++i]),
                _ => throw new StartupException($"{args[i]} needs a value. See --help."),
            };
            if (name != DataFolderOption)
            {
                settings.Add($"{name}={value}");
            }
            else
            {
                // A relative folder is resolved against the current directory, and the last
                // --data-dir given wins.
                folder = value.Length > 0
                    ? Path.GetFullPath(value)
                    : throw new StartupException($"{name} needs a folder.");
            }
        }

        return new CommandLine(false, folder, settings);
    }

    private static bool IsOption(string arg) => arg.StartsWith("--", StringComparison.Ordinal);
}
