using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zlt20.Workbench.Damage;

/// <summary>
/// Damages each record of a career in turn, and of its backup alone and together with the career, opens the damaged
/// copy as a player would and gives each answer that the game offers. Fails when a career loses more than its backup
/// held, when standings and stored days disagree, or when a case leaves no screen or a draft behind.
/// </summary>
internal static partial class DamageCommand
{
    private const string Header = "record\tdamage\tanswer\tseen\tkept";

    public static Command Create()
    {
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many processes share the cases.",
            DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 2, 1, 4),
        };
        var share = new Option<string?>("--share") { Description = "Runs only share K of N, written K/N.", Hidden = true };
        var command = new Command("damage", "Damages each record of a career in turn; fails if the career suffers.")
        {
            jobs,
            share,
        };
        command.SetAction((arguments, _) => arguments.GetValue(share) is { } part
            ? Task.FromResult(Run(Share.Parse(part)))
            : RunSharedAsync(Math.Max(arguments.GetValue(jobs), 1)));
        return command;
    }

    /// <summary>
    /// Deals the cases out to processes of their own, each of which plays the career for itself, as the game's single
    /// instances allow one career to a process; then prints their lines in order and counts them together.
    /// </summary>
    private static async Task<int> RunSharedAsync(int jobs)
    {
        var clock = Stopwatch.StartNew();
        var shares = await Task.WhenAll(Enumerable.Range(0, jobs)
            .Select(index => WorkbenchProcess.RunAsync("damage", "--share", $"{new Share(index, jobs)}")));
        var (cases, failed) = (0, 0);
        Console.WriteLine(Header);
        foreach (var (lines, exitCode) in shares)
        {
            var summary = lines.Count > 0 ? CountLine().Match(lines[^1]) : Match.Empty;
            lines.Skip(1).SkipLast(summary.Success ? 1 : 0).ToList().ForEach(Console.WriteLine);
            if (!summary.Success)
            {
                Console.Error.WriteLine($"A share of the cases ended with exit code {exitCode} before it counted them.");
                failed++;
                continue;
            }

            cases += int.Parse(summary.Groups[1].Value, CultureInfo.InvariantCulture);
            failed += int.Parse(summary.Groups[2].Value, CultureInfo.InvariantCulture);
        }

        Console.WriteLine($"{cases} cases, {failed} failed");
        Console.Error.WriteLine($"Took {clock.Elapsed.TotalSeconds:0} s in {jobs} processes.");
        return failed == 0 ? 0 : 1;
    }

    private static int Run(Share share)
    {
        var clock = Stopwatch.StartNew();
        var career = PlayedCareer.Play();
        Console.Error.WriteLine($"Played the career in {clock.Elapsed.TotalSeconds:0} s.");
        var folder = Directory.CreateTempSubdirectory("zlt20-damage-").FullName;
        var (cases, failed) = (0, 0);
        try
        {
            Console.WriteLine(Header);
            foreach (var harms in ListHarms(career).Where(share.Owns))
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
        return failed == 0 ? 0 : 1;
    }

    [GeneratedRegex(@"^(\d+) cases, (\d+) failed$")]
    private static partial Regex CountLine();

    /// <summary>
    /// Each record harmed each way that fits it, and the lock by a folder and a link; each record of the backup
    /// flipped, deleted or with a folder at its draft, with the career whole; each flipped in the backup while the
    /// career has lost today's games, so that only the backup can help; a day deleted from a career without a backup;
    /// and the replay of a result cut short, with a folder in place of each of its drafts in turn.
    /// </summary>
    private static IEnumerable<IReadOnlyList<Harm>> ListHarms(PlayedCareer career)
    {
        foreach (var target in career.ListTargets())
        {
            var parts = career.PartsFor(target, "");
            var damages = PlayedCareer.IsLock(target) ? [Damage.Folder, Damage.Link] : Enum.GetValues<Damage>();
            foreach (var damage in damages.Where(damage => damage.Fits(parts)))
            {
                yield return [new Harm(target, damage)];
            }
        }

        var today = career.ListTargets().First(target => target.Name == "today's game day");
        foreach (var target in career.ListBackedUpTargets())
        {
            yield return [new Harm(target.InBackup(career), Damage.FlippedByte)];
            yield return [new Harm(target.InBackup(career), Damage.Deleted)];
            yield return [new Harm(target.InBackup(career), Damage.FolderAtDraft)];
            if (target != today)
            {
                yield return [new Harm(today, Damage.Deleted), new Harm(target.InBackup(career), Damage.FlippedByte)];
            }
        }

        // A career that has never been backed up, with a day gone that it has played or has still to play.
        foreach (var day in career.ListTargets().Where(target => target.Name is "past game day" or "later game day"))
        {
            yield return [new Harm(day, Damage.Deleted), new Harm(career.TheBackup, Damage.Deleted)];
        }

        foreach (var draft in career.ListReplayedDrafts())
        {
            yield return [new Harm(draft, Damage.Folder)];
        }
    }
}
