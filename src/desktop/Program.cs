using Zlt20.Desktop;
using Zlt20.Desktop.Settings;
using Zlt20.Screens.Scenes;

try
{
    var commandLine = CommandLine.Parse(args);
    if (commandLine.WantsHelp)
    {
        Console.Write(HelpText.For<AppSettings>());
        return 0;
    }

    return DesktopGame.Run(commandLine.DataFolder, SettingsReader.Read<AppSettings>(commandLine));
}
catch (StartupException refusal)
{
    Console.Error.WriteLine($"{DesktopGame.Title}: {refusal.Message.ReplaceLineEndings(" ")}");
    return 2;
}
