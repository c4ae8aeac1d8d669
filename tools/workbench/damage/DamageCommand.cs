using System.CommandLine;
using System.Diagnostics;

namespace Zlt20.Workbench.Damage;

/// <summary>
/// Damages each record of a career in turn, opens the damaged copy as a player would and gives each answer that the
/// game offers. Fails when a career loses more than its backup held.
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
        var folder = Directory.CreateTempSubdirectory("zlt20-damage-").FullName;
        var (cases, failed) = (0, 0);
        try
        {
            Console.WriteLine("record\tdamage\tanswer\tseen\tkept");
            foreach (var target in career.ListTargets())
            {
                foreach (var damage in Enum.GetValues<Damage>())
                {
                    var offered = 1;
                    for (var answer = 0; answer < offered; answer++)
                    {
                        var outcome = new DamageCase(career, target, damage, answer).Run(folder);
                        offered = Math.Max(outcome.Offered, 1);
                        cases++;
                        failed += outcome.Faults.Count > 0 ? 1 : 0;
                        Console.WriteLine(outcome.ToLine());
                    }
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
}
