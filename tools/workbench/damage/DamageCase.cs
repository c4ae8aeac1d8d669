namespace Zlt20.Workbench.Damage;

/// <summary>What one case showed the player and left on the disk. A case with faults has failed.</summary>
internal sealed record Outcome(
    Target Target, Damage Damage, string Answer, string Seen, string Kept, List<string> Faults)
{
    /// <summary>How many answers the screen offered.</summary>
    public int Offered { get; init; }

    public string ToLine() =>
        string.Join('\t', Target.Name, Damage.Name(), Answer, Seen, Faults.Count == 0 ? Kept : Failure);

    private string Failure => "FAILED: " + string.Join("; ", Faults);
}

/// <summary>Damages a fresh copy of the career, opens it from the main menu and gives one of the answers.</summary>
internal sealed class DamageCase(PlayedCareer career, Target target, Damage damage, int answerIndex)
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

    // What the damaged file held, to look for it in a new backup without asking the game.
    private byte[]? damaged;

    public Outcome Run(string folder)
    {
        career.LayInto(folder);
        var path = Path.Join(folder, target.Path);
        damage.Apply(path, career.StrangerFor(target));
        damaged = File.Exists(path) ? File.ReadAllBytes(path) : null;
        var (answer, seen, kept, offered) = ("-", "", "", 0);
        GameHarness? game = null;
        try
        {
            game = new GameHarness(new TestHost(dataFolder: folder));
            game.Provoke(() =>
            {
                (seen, offered, answer) = Open(game);
                kept = Inspect(game, answer);
            });
        }
        catch (Exception failure)
        {
            faults.Add($"{failure.GetType().Name}: {failure.Message.Split('\n')[0]}");
        }
        finally
        {
            Dispose(game);
        }

        return new Outcome(target, damage, answer, seen, kept, faults) { Offered = offered };
    }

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
        var isBackupKept = SameFiles(BackupFiles(game), career.BackupFiles());
        List<string> kept = [answer == "restore" ? "backup restored" : isBackupKept ? "backup kept" : "backup renewed"];
        if (answer == "restore")
        {
            var slot = Path.Join(game.Host.DataFolder, career.SlotFolder);
            faults.AddRange(career.BackupFiles().Keys
                .Where(name => !File.Exists(Path.Join(slot, name)))
                .Select(name => $"the restore lost {name}"));
        }
        else if (!isBackupKept)
        {
            // The career is opened on the day that its backup was taken, so a new backup has every record of the old.
            var renewed = BackupFiles(game);
            if (backup.ListDamagedKeys() is [_, ..] damagedInBackup)
            {
                faults.Add($"the backup was replaced by a damaged career ({string.Join(", ", damagedInBackup)})");
            }

            faults.AddRange(career.BackupFiles().Keys
                .Where(name => !renewed.ContainsKey(name))
                .Select(name => $"the backup was replaced by a career without {name}"));
            faults.AddRange(renewed
                .Where(file => damaged is not null && file.Value.AsSpan().SequenceEqual(damaged))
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
                CheckCareer(game, saver, kept);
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

    private void CheckCareer(GameHarness game, IDataSaver saver, List<string> kept)
    {
        if (saver.GetCurrentGameId() != career.GameId)
        {
            faults.Add($"another career opened: {saver.GetCurrentGameId()}");
            return;
        }

        var season = game.Career.Season;
        kept.Add($"career at day {season.currentDay + 1}");
        if (season.currentDay != career.Day)
        {
            faults.Add($"the career opened at day {season.currentDay + 1}, not {career.Day + 1}");
        }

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

    private Dictionary<string, byte[]> BackupFiles(GameHarness game)
    {
        var folder = Path.Join(game.Host.DataFolder, career.BackupFolder);
        return !Directory.Exists(folder)
            ? []
            : Directory.EnumerateFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    }

    private static bool SameFiles(Dictionary<string, byte[]> files, Dictionary<string, byte[]> others) =>
        files.Count == others.Count
        && files.All(file => others.TryGetValue(file.Key, out var other) && other.AsSpan().SequenceEqual(file.Value));
}
