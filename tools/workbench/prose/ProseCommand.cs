using System.CommandLine;

namespace Zlt20.Workbench.Prose;

/// <summary>
/// Plays a basketball career with the live commentary on and counts every template that the game draws: how many a
/// kind has, how often it is drawn, and the one drawn most often. A season that says one thing too often fails.
/// </summary>
internal static class ProseCommand
{
    /// <summary>The most that one text may come in a season, and one line of the live commentary.</summary>
    private const int MostPerSeason = 5;

    private const int MostLinesPerSeason = 12;

    private const int Shown = 70;

    /// <summary>Who writes, rather than what is written: they come back all season, as they should.</summary>
    private static readonly HashSet<string> People =
        ["feed: listFans", "feed: listJournalists", "feed: listCommentators"];

    private static readonly HashSet<string> Highlights =
        [.. Enum.GetNames<PersonaCourtSample.Trigger>().Select(trigger => $"commentary: {trigger}")];

    public static Command Create()
    {
        var seasons = new Option<int>("--seasons") { DefaultValueFactory = _ => 3 };
        var seed = new Option<long>("--seed")
        {
            Description = "The same seed plays the same career.",
            DefaultValueFactory = _ => 1,
        };

        var command = new Command("prose", "Plays a career and counts its texts; fails on one that comes too often.")
        {
            seasons,
            seed,
        };
        command.SetAction((arguments, _) => RunAsync(arguments.GetValue(seasons), arguments.GetValue(seed)));
        return command;
    }

    private static async Task<int> RunAsync(int seasons, long seed)
    {
        List<Dictionary<string, Kind>> years = [];
        List<string> faults = [];
        void Count(TemplateDraw draw)
        {
            lock (years)
            {
                if (People.Contains(draw.Kind))
                {
                    return;
                }

                var kinds = years[^1];
                if (!kinds.TryGetValue(draw.Kind, out var kind))
                {
                    kinds[draw.Kind] = kind = new(draw.Templates);
                }

                kind.Add(draw.Template);
            }
        }

        TemplateDecks.Drawn += Count;
        try
        {
            using var host = new TestHost(seed);
            var career = new BasketballCareer(host)
            {
                Commentary = line => Proofread(() => ProseInspector.Check("A line", line)),
            };
            // The founding's mail belongs to the first season.
            years.Add([]);
            career.Found();
            for (var i = 0; i < seasons && faults.Count == 0; i++)
            {
                if (i > 0)
                {
                    lock (years)
                    {
                        years.Add([]);
                    }
                }

                do
                {
                    try
                    {
                        await career.StepAsync();
                    }
                    catch (Exception exception)
                    {
                        host.Log.Error("A step failed.", exception);
                    }

                    Proofread(ProseInspector.CheckCareer);
                    faults.AddRange(host.Log.TakeErrors().ConvertAll(error => error.ToString()));
                }
                while (faults.Count == 0 && !career.Season.isSeasonComplete());
            }
        }
        finally
        {
            TemplateDecks.Drawn -= Count;
        }

        return Report(years, faults);

        void Proofread(Action check)
        {
            try
            {
                check();
            }
            catch (InvalidDataException fault)
            {
                faults.Add(fault.Message);
            }
        }
    }

    private static int Report(List<Dictionary<string, Kind>> years, List<string> faults)
    {
        var failed = new HashSet<string>();
        for (var year = 0; year < years.Count; year++)
        {
            Console.WriteLine($"Season {year + 1}");
            foreach (var (name, kind) in years[year].OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                var (top, count) = kind.MostDrawn;
                var most = Highlights.Contains(name) ? MostLinesPerSeason : MostPerSeason;
                var isOver = count > most;
                if (isOver)
                {
                    failed.Add(name);
                }

                var text = top.Length > Shown ? top[..Shown] + "..." : top;
                var mark = isOver ? " OVER" : "";
                Console.WriteLine(
                    $"  {name,-58} {kind.Templates,4} templates {kind.Draws,5} draws {count,3}x{mark,-5}  {text}");
            }
        }

        faults.ForEach(fault => Console.Error.WriteLine($"Fault: {fault}"));
        var kinds = years.SelectMany(year => year.Keys).Distinct().Count();
        Console.WriteLine($"{kinds} kinds, {failed.Count} failed");
        return failed.Count > 0 || faults.Count > 0 ? 1 : 0;
    }

    private sealed class Kind(int templates)
    {
        private readonly Dictionary<string, int> counts = [];

        public int Templates { get; private set; } = templates;

        public int Draws { get; private set; }

        public (string Text, int Count) MostDrawn =>
            counts.MaxBy(pair => pair.Value) is var (text, count) ? (text, count) : ("", 0);

        public void Add(string template)
        {
            Draws++;
            counts[template] = counts.GetValueOrDefault(template) + 1;
        }
    }
}
