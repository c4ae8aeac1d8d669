using System.CommandLine;

namespace Zlt20.Workbench.Soak;

/// <summary>
/// Plays a career for seasons on end and prints a JSON line for each. A season fails whose averages leave the ranges
/// of <see cref="Balance"/>.
/// </summary>
internal static class SoakCommand
{
    private static readonly Dictionary<string, Func<TestHost, CareerDriver>> Sports = new()
    {
        ["basketball"] = host => new BasketballCareer(host),
        ["baseball"] = host => new BaseballCareer(host),
        ["football"] = host => new FootballCareer(host),
    };

    public static Command Create()
    {
        var sport = new Option<string>("--sport") { DefaultValueFactory = _ => "basketball" };
        sport.AcceptOnlyFromAmong([.. Sports.Keys]);
        var seasons = new Option<int>("--seasons") { DefaultValueFactory = _ => 3 };
        var seed = new Option<long>("--seed")
        {
            Description = "The same seed plays the same career.",
            DefaultValueFactory = _ => 1,
        };

        var keep = new Option<DirectoryInfo>("--keep")
        {
            Description = "A data folder to play in and leave in place, such as for the career benchmarks to open.",
        };

        var command = new Command(
            "soak", "Plays a career; fails on a logged error, broken invariant, faulty text or average out of range.")
        {
            sport,
            seasons,
            seed,
            keep,
        };
        command.SetAction((arguments, _) => RunAsync(
            arguments.GetRequiredValue(sport),
            arguments.GetValue(seasons),
            arguments.GetValue(seed),
            arguments.GetValue(keep)?.FullName));
        return command;
    }

    private static async Task<int> RunAsync(string sport, int seasons, long seed, string? folder)
    {
        using var host = new TestHost(seed, folder);
        host.Files.FlushesWrites = true;
        var career = Sports[sport](host);
        career.Found();

        for (var i = 0; i < seasons; i++)
        {
            var season = new SoakSeason(host, career);
            var faults = await season.PlayAsync();
            if (faults.Count == 0)
            {
                // Printed before it is judged, so that a figure out of its range can be seen beside the others.
                Console.WriteLine(season.Report().ToJsonString());
                faults = [.. Balance.Judge(sport, career.BoxScoreAverages())];
            }

            if (faults.Count > 0)
            {
                faults.ForEach(fault => Console.Error.WriteLine($"Season {i + 1}: {fault}"));
                return 1;
            }
        }

        return 0;
    }
}
