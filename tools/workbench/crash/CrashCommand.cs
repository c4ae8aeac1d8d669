/*
 * Checks that a career outlives the sudden death of the process that saves it. RunAsync founds one
 * career in a temporary folder, then has Victim play on from whatever the previous kill left
 * there, so harm from an early kill carries into later rounds. After each kill it looks for traces
 * of an interrupted write, then Inspect reopens the career and compares it with the last progress
 * reported. The first round with faults ends the run with exit code 1.
 */
using System.CommandLine;

namespace Zlt20.Workbench.Crash;

/// <summary>Kills a process that is playing and saving a career, again and again, and inspects what it left.</summary>
internal static class CrashCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 20 };
        // Victim is nested here because it is started as this same assembly with the arguments
        // "crash victim" and the folder.
        var command = new Command("crash", "Kills a game at random moments; fails if its career suffers.")
        {
            kills,
            Victim.CreateCommand(),
        };
        command.SetAction((arguments, _) => RunAsync(arguments.GetValue(kills)));
        return command;
    }

    private static async Task<int> RunAsync(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("zlt20-crash-").FullName;
        // Disposed before the first victim starts, so that no two hosts have the folder open at
        // once.
        using (var host = new TestHost(dataFolder: folder))
        {
            new BasketballCareer(host).Found();
        }

        var (reached, midCommit) = (default(Progress), 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            reached = await Victim.PlayAndKillAsync(folder);
            // Asked before Inspect, whose running time would age a leftover past the 250 ms limit.
            midCommit += WasWriting(folder) ? 1 : 0;
            if (Inspect(folder, reached) is [_, ..] faults)
            {
                faults.ForEach(fault => Console.Error.WriteLine($"Kill {kill}: {fault}"));
                Console.Error.WriteLine($"The career is kept in {folder}.");
                return 1;
            }
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"{kills} kills survived, {midCommit} of them with files half written. Reached {reached}.");
        return 0;
    }

    /// <summary>Whether a journal was left, or a draft so fresh that it cannot be an earlier victim's.</summary>
    private static bool WasWriting(string folder) => new DirectoryInfo(folder)
        .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
        .Where(entry => entry.Name == "journal" || entry.Extension == ".new")
        .Any(entry => DateTime.UtcNow - entry.LastWriteTimeUtc < TimeSpan.FromMilliseconds(250));

    /// <param name="reached">Where the last step that the victim finished had brought the career.</param>
    private static List<string> Inspect(string folder, Progress reached)
    {
        using var host = new TestHost(dataFolder: folder);
        var career = new BasketballCareer(host);
        List<string> faults = [];
        Logger.Guard(() =>
        {
            career.StartEngine();
            var backup = new DataSaver(host.Saver.GetCurrentGameId() + "_bck");
            faults.AddRange(host.Saver.ListDamagedKeys().Select(key => $"{key} is damaged."));
            faults.AddRange(backup.ListDamagedKeys().Select(key => $"The backup's {key} is damaged."));
            faults.AddRange(LeagueInvariants.Check(career));
            BasketballDataContainer.Instance.GetCurrentGame();
            // Being ahead is no fault, as a victim can die between saving a step and printing it:
            // after a report of day 12, day 13 passes and day 11 fails.
            if (Progress.Of(career) is var found && found.IsBefore(reached))
            {
                faults.Add($"The career had reached {reached}, and opens at {found}.");
            }
        });
        // Errors logged during the opening count as faults too, even when every check above
        // passed.
        return [.. faults, .. host.Log.TakeErrors().Select(error => error.ToString())];
    }
}
