/*
 * Runs the workbench's own soak command in child processes and turns the season averages they
 * print into the ranges that Balance judges by. Create reads the options and hands them to
 * RunAsync, which takes the sports in turn, starts a soak for each seed and passes the results to
 * Tune. The file is written only after every requested sport has succeeded, so a failed soak
 * leaves it untouched.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Zlt20.Workbench.Soak;

/// <summary>
/// Tunes <see cref="Balance"/>: soaks each sport on seeds 1 to N, a process to a seed as the game's single instances
/// allow one career to a process, and writes for each figure and each length of soak the seeds' mean and its spread.
/// </summary>
internal static class BalanceCommand
{
    public static Command Create()
    {
        var sports = new Option<string[]>("--sport")
        {
            Description = "A sport to tune; the others keep what the file holds. All three when none is named.",
            DefaultValueFactory = _ => [.. Balance.Tuned.Keys],
            AllowMultipleArgumentsPerToken = true,
        };
        sports.AcceptOnlyFromAmong([.. Balance.Tuned.Keys]);
        var seeds = new Option<int>("--seeds") { DefaultValueFactory = _ => 20 };
        var seasons = new Option<int>("--seasons") { DefaultValueFactory = _ => 30 };
        // Half the processors, held between 1 and 4: 1 processor gives 0, raised to 1, and 16 give
        // 8, lowered to 4.
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many soaks play at once.",
            DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 2, 1, 4),
        };
        var output = new Option<FileInfo>("--out")
        {
            Description = "Where to write the ranges: tools/workbench/soak/Balance.json, to build them in.",
            Required = true,
        };

        var command = new Command("balance", "Soaks many seeds and writes the ranges that soak judges by.")
        {
            sports,
            seeds,
            seasons,
            jobs,
            output,
        };
        // Spread divides by the number of seeds less one, so it needs two. Tune reads the first
        // season of the first soak, so there must be one, and a semaphore of 0 would let no soak
        // start.
        command.SetAction((arguments, _) => RunAsync(
            arguments.GetRequiredValue(sports),
            Math.Max(arguments.GetValue(seeds), 2),
            Math.Max(arguments.GetValue(seasons), 1),
            Math.Max(arguments.GetValue(jobs), 1),
            arguments.GetRequiredValue(output).FullName));
        return command;
    }

    private static async Task<int> RunAsync(string[] sports, int seeds, int seasons, int jobs, string output)
    {
        var clock = Stopwatch.StartNew();
        // Starts from the ranges built in, so that sports not named are written back as they were.
        var tuned = new SortedDictionary<string, Balance.Tuning>(Balance.Tuned.ToDictionary(), StringComparer.Ordinal);
        using var turns = new SemaphoreSlim(jobs);
        foreach (var sport in sports.Distinct())
        {
            // All seeds are started at once, but each waits for its turn at the semaphore, so at
            // most jobs of them play together.
            var soaks = await Task.WhenAll(Enumerable.Range(1, seeds).Select(seed => SoakAsync(sport, seed)));
            if (soaks.FirstOrDefault(soak => soak.Count < seasons) is { } failed)
            {
                Console.Error.WriteLine($"A soak of {sport} ended after {failed.Count} of {seasons} seasons.");
                return 1;
            }

            tuned[sport] = new(seeds, Tune(soaks));
            Console.Error.WriteLine($"Tuned {sport} at {clock.Elapsed.TotalMinutes:0.0} min.");
        }

        var options = new JsonSerializerOptions(Balance.Options) { WriteIndented = true };
        await File.WriteAllTextAsync(output, JsonSerializer.Serialize(tuned, options) + "\n");
        return 0;

        async Task<List<Dictionary<string, double>>> SoakAsync(string sport, int seed)
        {
            await turns.WaitAsync();
            try
            {
                var (lines, exitCode) = await WorkbenchProcess.RunAsync(
                    "soak", "--unjudged", "--sport", sport, "--seasons", $"{seasons}", "--seed", $"{seed}");
                // A failed soak gives an empty list, which RunAsync finds shorter than the seasons
                // asked for.
                return exitCode == 0
                    ? [.. lines.Select(line => JsonSerializer.Deserialize<Dictionary<string, double>>(line) ?? [])]
                    : [];
            }
            finally
            {
                turns.Release();
            }
        }
    }

    /// <summary>For each figure and length: the seeds' mean of their first seasons' means, and its spread.</summary>
    private static SortedDictionary<string, Balance.Figure> Tune(List<Dictionary<string, double>>[] soaks)
    {
        var figures = new SortedDictionary<string, Balance.Figure>(StringComparer.Ordinal);
        foreach (var name in soaks[0][0].Keys)
        {
            // Each length takes a soak's seasons from the first on: a figure of 10, 12 and 14
            // gives means of 10, 11 and 12. The figures are named by the first season of the first
            // soak, and a season lacking one throws.
            var lengths = Enumerable.Range(1, soaks[0].Count)
                .Select(length => soaks.Select(soak => soak.Take(length).Average(season => season[name])).ToList())
                .ToList();
            figures[name] = new(
                [.. lengths.Select(means => Math.Round(means.Average(), 4))],
                [.. lengths.Select(means => Math.Round(Spread(means), 4))]);
        }

        return figures;

        // The sample standard deviation: means of 10 and 12 lie 1 from their average, so it is the
        // root of 2 / 1, about 1.414.
        static double Spread(List<double> means) =>
            Math.Sqrt(means.Sum(mean => Math.Pow(mean - means.Average(), 2)) / (means.Count - 1));
    }
}
