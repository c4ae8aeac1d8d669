using Microsoft.Extensions.Configuration;
using Zlt20.Screens.Scenes;

namespace Zlt20.Desktop.Settings;

/// <summary>
/// Reads the settings from their file, then the environment, then the command line; the last one wins.
/// </summary>
internal static class SettingsReader
{
    public const string FileName = "settings.json";
    public const string EnvironmentPrefix = "ZLT20_";

    /// <exception cref="StartupException">The file cannot be read, or a setting is unknown or malformed.</exception>
    public static AppSettings Read(CommandLine commandLine)
    {
        // A null in the file leaves its setting at the default, where binding it would leave nothing.
        var given = Gather(commandLine).AsEnumerable().Where(entry => entry.Value is not null).ToList();
        var known = Setting.ListIn(new AppSettings()).ToList();
        foreach (var (key, value) in given)
        {
            if (known.Find(setting => setting.Owns(key)) is not { } setting)
            {
                throw new StartupException($"There is no setting '{key}'. See --help.");
            }

            // The value is not repeated, since it may be a secret.
            if (setting.FindFault(value ?? "") is { } expectation)
            {
                throw new StartupException($"The setting '{setting.Key}' must be {expectation}.");
            }
        }

        return new ConfigurationBuilder().AddInMemoryCollection(given).Build().Get<AppSettings>() ?? new();
    }

    private static IConfigurationRoot Gather(CommandLine commandLine)
    {
        var path = Path.Combine(commandLine.DataFolder, FileName);
        try
        {
            var builder = new ConfigurationBuilder();
            if (File.Exists(path))
            {
                builder.AddJsonFile(path);
            }

            return builder.AddEnvironmentVariables(EnvironmentPrefix).AddCommandLine([.. commandLine.Settings]).Build();
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot read {path}: {failure.GetBaseException().Message}", failure);
        }
    }
}
