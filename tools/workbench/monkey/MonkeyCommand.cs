/*
 * Defines the command that plays the game at random and reports how it went. Run splits the steps
 * into visits with consecutive seeds and hands them one shared set, in which they collect the
 * screens they reach. A visit that throws is counted and printed, and the next one still runs. The
 * exit code is 1 if a visit failed, otherwise 0.
 */
using System.CommandLine;

namespace Zlt20.Workbench.Monkey;

/// <summary>Lets a monkey loose on the game, in visits that each start from another point of a career.</summary>
internal static class MonkeyCommand
{
    private const int StepsPerVisit = 1000;

    public static Command Create()
    {
        var steps = new Option<int>("--steps") { DefaultValueFactory = _ => 7 * StepsPerVisit };
        var seed = new Option<int>("--seed")
        {
            Description = "The first visit's. Each later visit takes the next number.",
            DefaultValueFactory = _ => Random.Shared.Next(1_000_000),
        };
        var command = new Command("monkey", "Plays at random; fails on an error, a dead end or a broken invariant.")
        {
            steps,
            seed,
        };
        command.SetAction(arguments => Run(arguments.GetValue(steps), arguments.GetValue(seed)));
        return command;
    }

    private static int Run(int steps, int firstSeed)
    {
        Console.WriteLine($"Seed {firstSeed}.");
        var screens = ScreenCatalogue.Create();
        HashSet<string> reached = [];
        var failures = 0;
        for (var done = 0; done < steps; done += StepsPerVisit)
        {
            // With --steps 2500 and --seed 10, the visits take seeds 10, 11 and 12 and play 1000,
            // 1000 and 500 steps. A failed visit can be replayed by passing its own seed, as it
            // then comes first.
            var seed = firstSeed + (done / StepsPerVisit);
            var visit = new Visit(seed, reached);
            try
            {
                visit.Play(Math.Min(StepsPerVisit, steps - done));
            }
            catch (Exception failure)
            {
                failures++;
                Console.Error.WriteLine($"The visit with --seed {seed} failed after: {string.Join(", ", visit.Trail)}");
                Console.Error.WriteLine(failure);
            }
        }

        // Catalogue names may carry a path, while visits record bare names, so only the part after
        // the last slash is compared.
        var names = screens.Names.ToLookup(name => reached.Contains(name.Split('/')[^1]));
        Console.WriteLine($"Reached: {string.Join(", ", names[true].Order())}.");
        Console.WriteLine($"Not reached: {string.Join(", ", names[false].Order().DefaultIfEmpty("none"))}.");
        Console.WriteLine($"{steps} steps, {failures} failed visit(s).");
        return failures == 0 ? 0 : 1;
    }
}
