using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Zlt20.Workbench.Crash;

/// <summary>The process that gets killed. It plays without end, and prints its progress after every step.</summary>
internal static class Victim
{
    private const string CommandName = "victim";
    private const int LongestLifeMilliseconds = 900;

    public static Command CreateCommand()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(CommandName) { folder };
        command.Hidden = true;
        command.SetAction((arguments, _) => PlayAsync(arguments.GetRequiredValue(folder)));
        return command;
    }

    /// <returns>The last progress that it reported.</returns>
    public static async Task<Progress> PlayAndKillAsync(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Victim).Assembly.Location, "crash", CommandName, folder])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The victim did not start.");
        var firstLine = await process.StandardOutput.ReadLineAsync();
        await Task.Delay(Random.Shared.Next(LongestLifeMilliseconds));
        if (firstLine is null || process.HasExited)
        {
            throw new InvalidOperationException($"The victim stopped by itself, in {folder}.");
        }

        process.Kill();
        await process.WaitForExitAsync();

        // What follows the last line break was cut short.
        var lines = (await process.StandardOutput.ReadToEndAsync()).Split('\n').SkipLast(1);
        return JsonSerializer.Deserialize<Progress>(lines.LastOrDefault() ?? firstLine);
    }

    private static async Task PlayAsync(string folder)
    {
        using var host = new TestHost(Random.Shared.NextInt64(), folder);
        host.Files.FlushesWrites = true;
        var career = new BasketballCareer(host);
        career.StartEngine();
        Report();

        // The game backs up as it starts. Every victim doing so would leave few to die in play.
        if (Random.Shared.Next(5) == 0)
        {
            host.Saver.CopySaveFolder();
        }

        while (true)
        {
            if (career.NextAction == CareerAction.PlayGame)
            {
                career.BeginGame();
            }

            await career.StepAsync();
            host.Log.ThrowOnErrors();
            Report();
        }

        void Report() => Console.WriteLine(JsonSerializer.Serialize(Progress.Of(career)));
    }
}
