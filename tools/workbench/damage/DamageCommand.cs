using System.CommandLine;
using System.Diagnostics;

namespace Zlt20.Workbench.Damage;

/// <summary>
/// Damages each record of a career in turn, and of its backup alone and together with the career, opens the damaged
/// copy as a player would and gives each answer that the game offers. Fails when a career loses more than its backup
/// held, when standings and stored days disagree, or when a case leaves no screen or a draft behind.
/// </summary>
internal static class DamageCommand
{
    public static Command Create()
    {
        var command = new Command("damage", "Damages each record of a career in turn; fails if the career suffers.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var clock = Stopwatch.StartNew();
        var career = PlayedCareer.Play();
        Console.Error.WriteLine($"Played the career in {clock.Elapsed.TotalSeconds:0} s.");
        var folder = Directory.CreateTempSubdirectory("zlt20-damage-").FullName;
        var (cases, failed) = (0, 0);
        try
        {
            Console.WriteLine("record\tdamage\tanswer\tseen\tkept");
            foreach (var harms in ListHarms(career))
            {
                var offered = 1;
                for (var answer = 0; answer < offered; answer++)
                {
                    var outcome = new DamageCase(career, harms, answer).Run(folder);
                    offered = Math.Max(outcome.Offered, 1);
                    cases++;
                    failed += outcome.Faults.Count > 0 ? 1 : 0;
                    Console.WriteLine(outcome.ToLine());
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        Console.WriteLine($"{cases} cases, {failed} failed");
        Console.Error.WriteLine($"Took {clock.Elapsed.TotalSeconds:0} s.");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Each record harmed each way that fits it; each record of the backup flipped or deleted, with the career whole;
    /// and each flipped in the backup while the career has lost today's games, so that only the backup can help.
    /// </summary>
    private static IEnumerable<IReadOnlyList<Harm>> ListHarms(PlayedCareer career)
    {
        foreach (var target in career.ListTargets())
        {
            var parts = career.PartsFor(target, "");
            foreach (var damage in Enum.GetValues<Damage>().Where(damage => damage.Fits(parts)))
            {
                yield return [new Harm(target, damage)];
            }
        }

        var today = career.ListTargets().First(target => target.Name == "today's game day");
        foreach (var target in career.ListBackedUpTargets())
        {
            yield return [new Harm(target.InBackup(career), Damage.FlippedByte)];
            yield return [new Harm(target.InBackup(career), Damage.Deleted)];
            if (target != today)
            {
                yield return [new Harm(today, Damage.Deleted), new Harm(target.InBackup(career), Damage.FlippedByte)];
            }
        }
    }
}
