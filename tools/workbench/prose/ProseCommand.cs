using System.CommandLine;
using System.Globalization;

namespace Zlt20.Workbench.Prose;

/// <summary>
/// Plays a basketball career with the live commentary on and counts every template that the game draws, by the text
/// that the player reads: a text that two kinds share counts once for both. It prints how many templates a kind has,
/// how often it is drawn, and the text drawn most often, and it reads each game's texts against the game. A season that
/// says one thing too often fails, and so does a text that the game contradicts. The game can be quit and started again
/// before the coach's games, as a player who stops after each game would.
/// </summary>
internal static class ProseCommand
{
    /// <summary>The most that one text may come in a season, and one line of the live commentary.</summary>
    private const int MostPerSeason = 5;

    private const int MostLinesPerSeason = 12;

    private const int Shown = 70;

    private const string Every = "every";

    /// <summary>Who writes, rather than what is written: they come back all season, as they should.</summary>
    private static readonly HashSet<string> People =
        ["feed: listFans", "feed: listJournalists", "feed: listCommentators"];

    public static Command Create()
    {
        var seasons = new Option<int>("--seasons") { DefaultValueFactory = _ => 3 };
        var seed = new Option<long>("--seed")
        {
            Description = "The same seed plays the same career.",
            DefaultValueFactory = _ => 1,
        };
        var relaunch = new Option<string?>("--relaunch")
        {
            Description = "Quits and starts the game again before every coach game (\"every\"), or every Nth (\"5\").",
        };
        relaunch.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string?>() is { } value && value != Every
                && !(int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var games) && games > 0))
            {
                result.AddError("--relaunch takes \"every\" or a number of games.");
            }
        });

        var command = new Command("prose", "Plays a career and counts its texts; fails on one that comes too often.")
        {
            seasons,
            seed,
            relaunch,
        };
        command.SetAction((arguments, _) => RunAsync(
            arguments.GetValue(seasons),
            arguments.GetValue(seed),
            arguments.GetValue(relaunch) switch
            {
                null => 0,
                Every => 1,
                var games => int.Parse(games, CultureInfo.InvariantCulture),
            }));
        return command;
    }

    /// <param name="relaunchEvery">Relaunches before every so many coach games; 0 never.</param>
    private static async Task<int> RunAsync(int seasons, long seed, int relaunchEvery)
    {
        List<Season> years = [];
        List<string> faults = [];
        List<string> fanTemplates = [];
        ProseRules? rules = null;
        void Count(TemplateDraw draw)
        {
            lock (years)
            {
                rules?.Heard(draw, fanTemplates);
                if (!People.Contains(draw.Kind))
                {
                    years[^1].Add(draw);
                }
            }
        }

        TemplateDecks.Drawn += Count;
        try
        {
            using var host = new TestHost(seed);
            var career = new BasketballCareer(host)
            {
                Commentary = (line, game) => Proofread(() =>
                {
                    ProseInspector.Check("A line", line);
                    rules!.ReadLine(line, game);
                }),
            };
            rules = new ProseRules(career);

            // The founding's mail belongs to the first season.
            years.Add(new());
            career.Found();
            var games = 0;
            for (var i = 0; i < seasons && faults.Count == 0; i++)
            {
                if (i > 0)
                {
                    lock (years)
                    {
                        years.Add(new());
                    }
                }

                do
                {
                    var isGame = career.NextAction == CareerAction.PlayGame;
                    if (isGame && relaunchEvery > 0 && games++ % relaunchEvery == 0)
                    {
                        career.Reload();
                    }

                    var before = rules.Before();
                    fanTemplates.Clear();
                    try
                    {
                        await career.StepAsync();
                    }
                    catch (Exception exception)
                    {
                        host.Log.Error("A step failed.", exception);
                    }

                    Proofread(ProseInspector.CheckCareer);
                    if (isGame)
                    {
                        rules.ReadGame(before, fanTemplates);
                    }

                    rules.ReadRankings();
                    rules.ReadAwards();
                    rules.ReadStandings();
                    faults.AddRange(host.Log.TakeErrors().ConvertAll(error => error.ToString()));
                }
                while (faults.Count == 0 && !career.Season.isSeasonComplete());
            }
        }
        finally
        {
            TemplateDecks.Drawn -= Count;
        }

        return Report(years, faults, rules);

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

    private static int Report(List<Season> years, List<string> faults, ProseRules? rules)
    {
        var failed = new HashSet<string>();
        for (var year = 0; year < years.Count; year++)
        {
            Console.WriteLine($"Season {year + 1}");
            foreach (var (name, kind) in years[year].Kinds.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                var (top, count) = years[year].MostRead(kind);
                var isLine = name.StartsWith("commentary:", StringComparison.Ordinal);
                var most = isLine ? MostLinesPerSeason : MostPerSeason;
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

        Console.WriteLine($"Fans who posted after two games in a row: {rules?.FansBackToBack ?? 0}");
        foreach (var (kind, text, claims) in ClaimWords.Templates())
        {
            if (ClaimWords.FaultOf(kind, text, claims) is { } fault)
            {
                failed.Add($"template {kind}: {text}");
                Console.Error.WriteLine($"Template of {kind}: {fault}: {text}");
            }
        }

        Console.WriteLine($"Claims: {rules?.ClaimsChecked ?? 0} checked, {rules?.ClaimsWrong ?? 0} wrong"
            + $" ({rules?.ClaimsOfKinds ?? 0} of them made by the template's kind)");
        foreach (var (rule, fault) in (rules?.Faults ?? []).DistinctBy(fault => fault.Fault))
        {
            failed.Add($"rule {rule}");
            Console.Error.WriteLine($"Rule {rule}: {fault}");
        }

        faults.ForEach(fault => Console.Error.WriteLine($"Fault: {fault}"));
        var kinds = years.SelectMany(year => year.Kinds.Keys).Distinct().Count();
        Console.WriteLine($"{kinds} kinds, {failed.Count} failed");
        return failed.Count > 0 || faults.Count > 0 ? 1 : 0;
    }

    /// <summary>A season's draws: by kind, and by the text that the player reads, whichever kind drew it.</summary>
    private sealed class Season
    {
        private readonly Dictionary<(string Set, string Text), int> read = [];

        public Dictionary<string, Kind> Kinds { get; } = [];

        public void Add(TemplateDraw draw)
        {
            if (!Kinds.TryGetValue(draw.Kind, out var kind))
            {
                Kinds[draw.Kind] = kind = new(draw.Templates);
            }

            var text = (draw.Set, draw.Template);
            kind.Add(text);
            read[text] = read.GetValueOrDefault(text) + 1;
        }

        /// <summary>The text of a kind read most often, counted across every kind that holds it.</summary>
        public (string Text, int Count) MostRead(Kind kind) =>
            kind.Texts.Select(text => (text.Text, Count: read[text])).MaxBy(text => text.Count);
    }

    private sealed class Kind(int templates)
    {
        public int Templates { get; } = templates;

        public int Draws { get; private set; }

        public HashSet<(string Set, string Text)> Texts { get; } = [];

        public void Add((string Set, string Text) text)
        {
            Draws++;
            Texts.Add(text);
        }
    }
}
