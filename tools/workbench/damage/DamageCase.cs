using System.Text.RegularExpressions;

namespace Zlt20.Workbench.Damage;

/// <summary>One record harmed one way, in the career or in its backup.</summary>
internal sealed record Harm(Target Target, Damage Damage);

/// <summary>What one case showed the player and left on the disk. A case with faults has failed.</summary>
internal sealed record Outcome(
    IReadOnlyList<Harm> Harms, string Answer, string Seen, string Kept, List<string> Faults)
{
    /// <summary>How many answers the screen offered.</summary>
    public int Offered { get; init; }

    public string ToLine() => string.Join(
        '\t',
        string.Join(" + ", Harms.Select(harm => harm.Target.Name)),
        string.Join(" + ", Harms.Select(harm => harm.Damage.Name())),
        Answer,
        Seen,
        Faults.Count == 0 ? Kept : Failure);

    private string Failure => "FAILED: " + string.Join("; ", Faults);
}

/// <summary>Damages a fresh copy of the career, opens it from the main menu and gives one of the answers.</summary>
internal sealed partial class DamageCase(PlayedCareer career, IReadOnlyList<Harm> harms, int answerIndex)
{
    private const double Patience = 30;

    private static readonly (string Name, string Caption)[] Answers =
    [
        ("restore", "Restore the backup"),
        ("play on", "Play on without those records"),
        ("remove", "Take it off the list"),
        ("back", "Back to the main menu"),
    ];

    private readonly List<string> faults = [];

    // What each damaged file of the career held, by name, to look for it in a new backup without asking the game.
    private readonly Dictionary<string, byte[]> damaged = [];

    // What a link led to, and what that held, which no write may change.
    private readonly Dictionary<string, byte[]> outside = [];

    // Links planted where nothing was, which no write may give a target.
    private readonly List<string> nowhere = [];

    // What the game logged, errors and other lines alike.
    private readonly List<string> logged = [];

    // The backup's files as the case left them, before the game opened.
    private Dictionary<string, byte[]> backupAtStart = [];

    public Outcome Run(string folder)
    {
        career.LayInto(folder, isCutShort: harms.Any(harm => harm.Target.IsInReplay));
        List<string> unreadable = [];
        foreach (var (target, damage) in harms)
        {
            var path = Path.Join(folder, target.Path);
            var link = Path.Join(Path.GetDirectoryName(folder), $"{Path.GetFileName(folder)}-outside-{outside.Count}");
            if (damage.Apply(path, career.PartsFor(target, link)) is { } failing)
            {
                unreadable.Add(failing);
            }

            if (File.Exists(link))
            {
                outside[link] = File.ReadAllBytes(link);
            }
            else if (damage == Damage.Link)
            {
                nowhere.Add(link);
            }

            if (!IsInBackup(target) && damage.IsDamageOf(target) && File.Exists(path)
                && new FileInfo(path).LinkTarget is null)
            {
                damaged[Path.GetFileName(path)] = File.ReadAllBytes(path);
            }
        }

        backupAtStart = FilesIn(Path.Join(folder, career.BackupFolder));
        var (answer, seen, kept, offered) = ("-", "", "", 0);
        GameHarness? game = null;
        try
        {
            // Only the file that was harmed fails, not one that a save or a restore puts in its place.
            var unreadableBytes = unreadable.ToDictionary(path => path, File.ReadAllBytes);
            var slot = Path.Join(folder, career.SlotFolder);
            var host = new TestHost(dataFolder: folder);
            host.Files.ReadFailsWhen = path => unreadableBytes.TryGetValue(path, out var bytes)
                && !Directory.Exists(slot + ".old")
                && File.Exists(path)
                && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
            host.Restart();
            game = new GameHarness(host);
            logged.AddRange(game.StartErrors.Select(error => error.Message));
            var opened = game;
            logged.AddRange(game.Provoke(() =>
            {
                (seen, offered, answer) = Open(opened);
                kept = Inspect(opened, answer);
            }).Select(error => error.Message));
            PlayOnWhereADraftIsInTheWay(game);
            CheckDisk(folder);
            CheckLog(game);
        }
        catch (Exception failure)
        {
            faults.Add($"{failure.GetType().Name}: {failure.Message.Split('\n')[0]}");
        }
        finally
        {
            Dispose(game);
            foreach (var link in outside.Keys.Concat(nowhere))
            {
                File.Delete(link);
            }
        }

        return new Outcome(harms, answer, seen, kept, faults) { Offered = offered };
    }

    private bool IsInBackup(Target target) =>
        target.Path.StartsWith(career.BackupFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>No draft may be left behind, and nothing outside the data folder may have changed.</summary>
    private void CheckDisk(string folder)
    {
        faults.AddRange(Directory.EnumerateFileSystemEntries(folder, "*.new", SearchOption.AllDirectories)
            .Select(path => $"a draft was left behind: {Path.GetRelativePath(folder, path)}"));
        faults.AddRange(outside
            .Where(link => !File.Exists(link.Key) || !File.ReadAllBytes(link.Key).AsSpan().SequenceEqual(link.Value))
            .Concat(nowhere.Where(File.Exists).Select(link => KeyValuePair.Create(link, Array.Empty<byte>())))
            .Select(_ => "a write went through a link, out of the data folder"));
    }

    /// <summary>
    /// Plays the coach's game to its end where a folder stands at a draft's path of the career, so that the result's
    /// save meets it. Nothing in the way of a draft may make a save fail.
    /// </summary>
    private void PlayOnWhereADraftIsInTheWay(GameHarness game)
    {
        if (!harms.Any(harm => harm.Damage == Damage.FolderAtDraft))
        {
            return;
        }

        var errors = game.Provoke(() =>
        {
            if (!harms.Any(harm => IsInBackup(harm.Target)) && game.Screen is NextGameScreen)
            {
                game.Await(() => game.Career.PlayGameAsync());
            }
        });
        faults.AddRange(logged.Concat(errors.Select(error => error.Message)).Take(1)
            .Select(error => $"a folder at a draft made something fail: {error.Split('\n')[0]}"));
    }

    /// <summary>
    /// Every line of damage names what it found, and each damaged record that the game had to find is named once at
    /// least: by its key, in a line of its own or in the list of a line about the career.
    /// </summary>
    private void CheckLog(GameHarness game)
    {
        logged.AddRange(game.Host.Log.Lines);
        faults.AddRange(logged.Where(line => NamesNoKey().IsMatch(line)).Take(1)
            .Select(line => $"a line of damage names no key: {line.Split('\n')[0]}"));
        foreach (var (target, damage) in harms.Where(harm => MustBeNamed(harm.Target, harm.Damage)))
        {
            var key = Path.GetFileNameWithoutExtension(target.Path);
            if (!logged.Exists(line => line.Contains(key, StringComparison.Ordinal)))
            {
                faults.Add($"no line of the log names the damaged {key}");
            }
        }
    }

    // A record deleted is damage that the game can find only where it is a day of the season, or one that the
    // career has lost and its backup still holds.
    private bool MustBeNamed(Target target, Damage damage) => damage != Damage.Deleted
        ? damage.IsDamageOf(target)
        : !target.IsGlobal
            && (Path.GetFileName(target.Path).StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal)
                || (!IsInBackup(target) && career.Files.ContainsKey(target.InBackup(career).Path)));

    [GeneratedRegex(@"\(\s*\)")]
    private static partial Regex NamesNoKey();

    private void Dispose(GameHarness? game)
    {
        try
        {
            game?.Host.Log.TakeErrors();
            game?.Dispose();
        }
        catch (Exception failure)
        {
            faults.Add($"on closing, {failure.GetType().Name}: {failure.Message.Split('\n')[0]}");
        }
    }

    private (string Seen, int Offered, string Answer) Open(GameHarness game)
    {
        if (!game.CanClick("Continue"))
        {
            return ("main menu without Continue", 0, "-");
        }

        game.Click("Continue");
        WaitForScreen(game, SceneNames.Game);
        var seen = Describe(game);
        if (game.Screen is DamagedCareerScreen && harms.Any(harm => harm.Target.IsInReplay))
        {
            faults.Add("a replay cut short left the career damaged, rather than whole as it was before");
        }

        if (game.Screen is not DamagedCareerScreen)
        {
            return (seen, 0, "-");
        }

        var offered = Answers.Where(choice => game.CanClick(choice.Caption)).ToList();
        var (name, caption) = offered[Math.Min(answerIndex, offered.Count - 1)];
        var screen = game.Screen;
        game.Click(caption);
        game.WaitUntil(
            () => game.App.ScreenManager?.currentScreen is { } next && next != screen,
            Patience,
            $"a screen after '{caption}'");
        return (seen, offered.Count, name);
    }

    private static void WaitForScreen(GameHarness game, string scene) => game.WaitUntil(
        () => game.App.SceneName == scene && game.App.ScreenManager?.currentScreen is not null,
        Patience,
        $"a screen of the scene {scene}");

    private static string Describe(GameHarness game) => game.Screen switch
    {
        DamagedCareerScreen when game.Sees("no longer in the game's data folder") => "damage: files gone",
        DamagedCareerScreen when game.Sees("cannot be opened as it is") => "damage: season",
        DamagedCareerScreen => "damage: records",
        NextGameScreen => $"hub, day {game.Career.Season.currentDay + 1}",
        var other => other.GetType().Name,
    };

    /// <summary>Looks at what the answer left, and says it in a few words.</summary>
    private string Inspect(GameHarness game, string answer)
    {
        var screen = game.App.ScreenManager?.currentScreen;
        var saver = game.Host.Saver;
        var backup = new DataSaver(career.GameId + "_bck");
        var isBackupKept = SameFiles(BackupFiles(game), backupAtStart);
        List<string> kept = [answer == "restore" ? "backup restored" : isBackupKept ? "backup kept" : "backup renewed"];
        if (answer == "restore")
        {
            // What was damaged in the backup too may be set aside by the restore; nothing else may go.
            var slot = Path.Join(game.Host.DataFolder, career.SlotFolder);
            var harmedInBackup = harms.Where(harm => IsInBackup(harm.Target))
                .Select(harm => Path.GetFileName(harm.Target.Path))
                .ToHashSet();
            faults.AddRange(career.BackupFiles().Keys
                .Where(name => !harmedInBackup.Contains(name) && !File.Exists(Path.Join(slot, name)))
                .Select(name => $"the restore lost {name}"));
        }
        else if (!isBackupKept)
        {
            // A career never loses a record in play that its backup of the day before holds.
            var renewed = BackupFiles(game);
            if (backup.ListDamagedKeys() is [_, ..] damagedInBackup)
            {
                faults.Add($"the backup was replaced by a damaged career ({string.Join(", ", damagedInBackup)})");
            }

            faults.AddRange(career.BackupFiles().Keys
                .Where(name => !renewed.ContainsKey(name) && !harms.Any(harm => harm.Target == career.TheBackup))
                .Select(name => $"the backup was replaced by a career without {name}"));
            faults.AddRange(renewed
                .Where(file => damaged.TryGetValue(file.Key, out var bytes) && file.Value.AsSpan().SequenceEqual(bytes))
                .Select(file => $"the backup was replaced by a career with a damaged {file.Key}"));
        }

        switch (screen)
        {
            case null:
                faults.Add("no screen");
                break;
            case CreateTeamScreen:
                faults.Add("team creation opened over the career");
                break;
            case MainMenuScreen:
                var isListed = DataContainer.Instance.GetListGameSaves()?.Exists(save => save.GameId == career.GameId);
                kept.Add(isListed == true ? "career listed" : "career off the list");
                if (isListed != true && answer != "remove")
                {
                    faults.Add("the career is no longer listed");
                }

                break;
            case NextGameScreen:
                CheckCareer(game, saver, kept, answer == "restore" ? career.BackupDay : career.Day);
                break;
            case DamagedCareerScreen when answer is "restore" or "play on":
                faults.Add($"still damaged after '{answer}'");
                break;
        }

        if (answer == "restore" && screen is not NextGameScreen)
        {
            faults.Add("the backup did not bring the career back");
        }

        return string.Join(", ", kept);
    }

    private void CheckCareer(GameHarness game, IDataSaver saver, List<string> kept, int day)
    {
        if (saver.GetCurrentGameId() != career.GameId)
        {
            faults.Add($"another career opened: {saver.GetCurrentGameId()}");
            return;
        }

        var season = game.Career.Season;
        kept.Add($"career at day {season.currentDay + 1}");
        if (season.currentDay != day)
        {
            faults.Add($"the career opened at day {season.currentDay + 1}, not {day + 1}");
        }

        CheckStandings(season);

        // Read as the settlement reads them, rather than asking the store's own check.
        var coming = Enumerable.Range(season.currentDay, season.listGamedaysIds.Count - season.currentDay);
        if (coming.FirstOrDefault(day => season.getGameDay(day) is null, -1) is var lost and >= 0)
        {
            faults.Add($"the season would skip day {lost + 1}");
        }

        if (saver.ListDamagedKeys() is [_, ..] damaged)
        {
            faults.Add($"the career plays on damaged: {string.Join(", ", damaged)}");
        }

        if (BasketballDataContainer.Instance.GetCurrentGame() is not null)
        {
            kept.Add("game under way");
        }
    }

    /// <summary>
    /// The standings must count the results of the stored days up to today, give or take a game a club for each day
    /// that was set aside.
    /// </summary>
    private void CheckStandings(BasketballSeason season)
    {
        var counted = Enumerable.Range(0, Math.Min(season.currentDay + 1, season.daysInSeason))
            .Select(day => season.getGameDay(day))
            .ToList();
        var results = counted.OfType<BasketballGameDay>()
            .SelectMany(day => day.listGameScores)
            .Where(score => score.hasBeenPlayed())
            .ToList();
        var setAside = counted.Count(day => day is null);
        foreach (var row in season.ListTeamsStats)
        {
            var wins = results.Count(score => score.getWinnerTeamId() == row.teamId);
            var losses = results.Count(score => score.getLoserTeamId() == row.teamId);
            if (wins > row.wins || losses > row.loses || row.wins + row.loses - wins - losses > setAside)
            {
                faults.Add($"{row.teamId} stands at {row.wins}-{row.loses}, the stored days say {wins}-{losses}");
                return;
            }
        }
    }

    private static Dictionary<string, byte[]> FilesIn(string folder) => !Directory.Exists(folder)
        ? []
        : Directory.EnumerateFiles(folder)
            .Where(path => path.EndsWith(".binary", StringComparison.Ordinal) && new FileInfo(path).LinkTarget is null)
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    private Dictionary<string, byte[]> BackupFiles(GameHarness game) =>
        FilesIn(Path.Join(game.Host.DataFolder, career.BackupFolder));

    private static bool SameFiles(Dictionary<string, byte[]> files, Dictionary<string, byte[]> others) =>
        files.Count == others.Count
        && files.All(file => others.TryGetValue(file.Key, out var other) && other.AsSpan().SequenceEqual(file.Value));
}
