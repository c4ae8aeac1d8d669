/*
 * Answers --help or --version, or else reads the settings and runs the game; a StartupException
 * from any step becomes StartupRefusal's exit code.
 */
using Zlt20.Desktop;
using Zlt20.Desktop.Settings;

try
{
    var commandLine = CommandLine.Parse(args);
    if (commandLine.WantsHelp)
    {
        Console.Write(HelpText.Build());
        return 0;
    }

    if (commandLine.WantsVersion)
    {
        Console.WriteLine(HelpText.Version);
        return 0;
    }

    return DesktopGame.Run(commandLine.DataFolder, SettingsReader.Read(commandLine));
}
catch (StartupException refusal)
{
    return StartupRefusal.Report(refusal);
}
