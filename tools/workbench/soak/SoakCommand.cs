/*
 * Plays one career season by season in this process and reports by exit code as well as by text.
 * RunAsync builds the host and the chosen sport's career, then plays each season, stopping at the
 * first with faults. The averages of the seasons played go to Balance.Judge at the end, unless the
 * run is unjudged, as it is when the balance command starts it.
 */
using System.CommandLine;
using System.Text.Json;

namespace Zlt20.Workbench.Soak;

/// <summary>
/// Plays a career for seasons on end and prints a JSON line for each. Fails when the mean of the seasons' averages
/// leaves the ranges of <see cref="Balance"/> for a soak of that length.
/// </summary>
internal static class SoakCommand
{
    /// <summary>
    /// The keys are the accepted values of --sport and also the names that Balance looks its ranges
    /// up by, so a sport judged here needs an entry there too.
    /// </summary>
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

        var unjudged = new Option<bool>("--unjudged")
        {
            Description = "Prints each season's averages unrounded and leaves them unjudged, for balance to read.",
            Hidden = true,
        };

        var command = new Command(
            "soak", "Plays a career; fails on a logged error, broken invariant, faulty text or mean out of range.")
        {
            sport,
            seasons,
            seed,
            keep,
            unjudged,
        };
        command.SetAction((arguments, _) => RunAsync(
            arguments.GetRequiredValue(sport),
            arguments.GetValue(seasons),
            arguments.GetValue(seed),
            arguments.GetValue(keep)?.FullName,
            arguments.GetValue(unjudged)));
        return command;
    }

    private static async Task<int> RunAsync(string sport, int seasons, long seed, string? folder, bool unjudged)
    {
        using var host = new TestHost(seed, folder);
        host.Files.FlushesWrites = true;
        var career = Sports[sport](host);
        career.Found();

        List<IReadOnlyDictionary<string, double>> averages = [];
        for (var i = 0; i < seasons; i++)
        {
            var season = new SoakSeason(host, career);
            // The pattern matches a list with at least one fault. The run then ends with 1 and
            // prints no line for that season, which tells the balance command to discard the soak.
            if (await season.PlayAsync() is [_, ..] faults)
            {
                faults.ForEach(fault => Console.Error.WriteLine($"Season {i + 1}: {fault}"));
                return 1;
            }

            averages.Add(career.BoxScoreAverages().ToDictionary());
            // Standard output carries only a JSON line for each season, which the balance command
            // parses one by one; faults and verdicts go to the error stream.
            Console.WriteLine(unjudged ? JsonSerializer.Serialize(averages[^1]) : season.Report().ToJsonString());
        }

        // Judging while tuning would hold new rules to the old ranges and fail the very soaks that
        // are to replace them. With no seasons played, Judge yields nothing and the run passes.
        var verdict = unjudged ? [] : Balance.Judge(sport, averages).ToList();
        verdict.ForEach(Console.Error.WriteLine);
        return verdict.Count == 0 ? 0 : 1;
    }
}
