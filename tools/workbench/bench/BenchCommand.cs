/*
 * Offers the bench command, which runs this assembly's benchmarks through BenchmarkDotNet. Create
 * hands the parsed arguments to Run, which adds memory figures and, where needed, a filter that
 * matches everything, then turns the summaries into an exit code.
 */
using System.CommandLine;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Running;

namespace Zlt20.Workbench.Bench;

internal static class BenchCommand
{
    public static Command Create()
    {
        var arguments = new Argument<string[]>("arguments")
        {
            Description = "Handed to BenchmarkDotNet, such as --job short or --filter *Match*.",
        };
        var command = new Command("bench", "Runs the benchmarks; all of them unless a filter is given.") { arguments };
        command.SetAction(parsed => Run(parsed.GetValue(arguments) ?? []));
        return command;
    }

    private static int Run(string[] arguments)
    {
        // The artifacts path is relative, so results land under the directory that the command is
        // run from.
        var config = DefaultConfig.Instance
            .AddDiagnoser(MemoryDiagnoser.Default)
            .WithArtifactsPath(Path.Combine("artifacts", "bench"));

        // Given no filter, the switcher would stop and ask for one.
        var hasFilter = arguments.Any(argument =>
            argument == "-f" || argument.StartsWith("--filter", StringComparison.Ordinal));
        string[] filter = hasFilter ? [] : ["--filter", "*"];

        // Running in this process spares a second build of the whole game.
        var summaries = BenchmarkSwitcher.FromAssembly(typeof(BenchCommand).Assembly)
            .Run([.. arguments, .. filter, "--inProcess"], config)
            .ToList();

        // No summaries at all counts as a failure, so a filter that matches nothing returns 1, as
        // does a single unsuccessful report.
        var hasFailed = summaries.Count == 0 || summaries.Any(summary =>
            summary.HasCriticalValidationErrors || summary.Reports.Any(report => !report.Success));
        return hasFailed ? 1 : 0;
    }
}
