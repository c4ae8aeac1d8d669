namespace Zlt20.Workbench.Damage;

/// <summary>One record to damage: what to call it and where its file is, from the data folder.</summary>
/// <param name="IsInReplay">
/// Whether it is a draft of the journal that a step cut short left, which the next start must replay.
/// </param>
internal sealed record Target(string Name, string Path, bool IsGlobal, bool IsInReplay = false)
{
    /// <summary>The record's copy in the backup.</summary>
    public Target InBackup(PlayedCareer career) => this with
    {
        Name = "backup's " + Name,
        Path = System.IO.Path.Join(career.BackupFolder, System.IO.Path.GetFileName(Path)),
    };
}

/// <summary>
/// A career in mid-season with a game under way, a day after the backup that Continue made, kept as the files of its
/// data folder.
/// </summary>
internal sealed class PlayedCareer
{
    private const string Extension = ".binary";

    private readonly List<string> dayIds;

    private PlayedCareer(
        string gameId,
        int day,
        Dictionary<string, byte[]> files,
        Dictionary<string, byte[]> cutShort,
        List<string> dayIds)
    {
        this.dayIds = dayIds;
        GameId = gameId;
        Day = day;
        Files = files;
        CutShort = cutShort;
    }

    public string GameId { get; }

    /// <summary>The day of the season, from 0, in the career. Its backup is a day behind.</summary>
    public int Day { get; }

    public int BackupDay => Day - 1;

    /// <summary>Each file, by its path from the data folder.</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; }

    /// <summary>
    /// The files as the coach's game left them when the recording of its result stopped before its first rename: the
    /// records of <see cref="Files"/>, the drafts of the new ones and the journal that names them.
    /// </summary>
    public IReadOnlyDictionary<string, byte[]> CutShort { get; }

    public string SlotFolder => Path.Join("ZLT20", "Save_" + GameId);

    public string BackupFolder => SlotFolder + "_bck";

    public static PlayedCareer Play()
    {
        using var game = new GameHarness(CareerPoint.MidSeason);

        // A career begun later and never played, which Continue must not take for the one played last.
        var played = game.Host.Saver.GetCurrentGameId() ?? "";
        game.Do(() =>
        {
            DataContainer.Instance.AddNewSave();
            DataContainer.Instance.SetGameSaveId(played);
        });
        game.Do(() => ScreenManager.DisplayScene(SceneNames.Loading));
        game.WaitUntil(
            () => game.App.SceneName == SceneNames.Game && game.App.ScreenManager?.currentScreen is not null);
        var season = game.Career.Season;
        game.Await(() => game.Career.PlayToDayAsync(season.currentDay + 1));
        game.Do(game.Career.BeginGame);
        SaveManager.Flush();
        season = game.Career.Season;
        if (!game.Host.Saver.HasBackup() || BasketballDataContainer.Instance.GetCurrentGame() is null)
        {
            throw new InvalidOperationException("The career has no backup, or no game under way.");
        }

        var files = FilesOf(game.Host.DataFolder);
        var cutShort = CutShortResult(game);
        return new PlayedCareer(
            game.Host.Saver.GetCurrentGameId() ?? "",
            season.currentDay,
            files,
            cutShort,
            [.. season.listGamedaysIds]);
    }

    /// <summary>Plays the coach's game to its end, and stops the saving of its result at its first rename.</summary>
    private static Dictionary<string, byte[]> CutShortResult(GameHarness game)
    {
        var slot = Path.Join(game.Host.DataFolder, "ZLT20", "Save_" + game.Host.Saver.GetCurrentGameId());
        game.Host.Files.FailsWhen = path =>
            path.StartsWith(slot + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            && path.EndsWith(Extension, StringComparison.Ordinal);
        game.Provoke(() =>
        {
            try
            {
                game.Await(() => game.Career.PlayGameAsync());
            }
            catch (Exception failure) when (failure.GetBaseException() is IOException)
            {
            }

            SaveManager.Flush();
        });
        var files = FilesOf(game.Host.DataFolder);
        game.Host.Files.FailsWhen = null;
        if (!files.ContainsKey(Path.Join("ZLT20", "journal")))
        {
            throw new InvalidOperationException("The result of the coach's game left no journal to replay.");
        }

        return files;
    }

    private static Dictionary<string, byte[]> FilesOf(string dataFolder) =>
        Directory.EnumerateFiles(dataFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != "lock")
            .ToDictionary(path => Path.GetRelativePath(dataFolder, path), File.ReadAllBytes);

    /// <summary>
    /// Every record of the career and of the installation; of the game days a past one, today's and a later one, and
    /// of the articles one.
    /// </summary>
    public IEnumerable<Target> ListTargets()
    {
        var days = new Dictionary<string, string>
        {
            [dayIds[Day - 1]] = "past game day",
            [dayIds[Day]] = "today's game day",
            [dayIds[Day + 1]] = "later game day",
        };
        var isFirstArticle = true;
        foreach (var path in RecordsIn(SlotFolder))
        {
            var key = Path.GetFileNameWithoutExtension(path);
            if (key.StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal))
            {
                if (days.TryGetValue(key[DataContainer.PREFS_GAMEDAY.Length..], out var name))
                {
                    yield return new(name, path, IsGlobal: false);
                }
            }
            else if (!key.StartsWith("zembli_", StringComparison.Ordinal) || isFirstArticle)
            {
                isFirstArticle &= !key.StartsWith("zembli_", StringComparison.Ordinal);
                yield return new(key.StartsWith("zembli_", StringComparison.Ordinal) ? "an article" : key, path, false);
            }
        }

        foreach (var path in RecordsIn(Path.Join("ZLT20", "Save")))
        {
            yield return new("global " + Path.GetFileNameWithoutExtension(path), path, IsGlobal: true);
        }

        yield return new("the lock", Path.Join("ZLT20", "lock"), IsGlobal: true);
    }

    /// <summary>The drafts of the journal that <see cref="CutShort"/> holds, which its replay must move in.</summary>
    public IEnumerable<Target> ListReplayedDrafts() => CutShort.Keys
        .Where(path => path.EndsWith(Extension + ".new", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .Select(path => new Target(
            "replayed draft of " + Path.GetFileNameWithoutExtension(path[..^4]),
            path,
            IsGlobal: false,
            IsInReplay: true));

    /// <summary>The records of the career that its backup holds too.</summary>
    public IEnumerable<Target> ListBackedUpTargets() =>
        ListTargets().Where(target => !target.IsGlobal && Files.ContainsKey(target.InBackup(this).Path));

    /// <summary>The backup's folder as a whole, for a career that has none yet.</summary>
    public Target TheBackup => new("the backup", BackupFolder, IsGlobal: false);

    /// <summary>Whether a target is the lock, which is no record and holds nothing.</summary>
    public static bool IsLock(Target target) => Path.GetFileName(target.Path) == "lock";

    /// <summary>What a damage of a target copies in, and where a link of it leads.</summary>
    public DamageParts PartsFor(Target target, string outside) =>
        new(StrangerFor(target), SameTypeFor(target), OlderFor(target), outside);

    /// <summary>The bytes of one record, of the career or of its backup, as the case began.</summary>
    public byte[]? Bytes(Target target) => Files.GetValueOrDefault(target.Path);

    // Another day's games for a game day, as one copied over the next would be; another article for an article.
    private byte[]? SameTypeFor(Target target)
    {
        var key = Path.GetFileNameWithoutExtension(target.Path);
        var folder = Path.GetDirectoryName(target.Path) ?? "";
        string? other = null;
        if (key.StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal)
            && dayIds.IndexOf(key[DataContainer.PREFS_GAMEDAY.Length..]) is var day and >= 0)
        {
            other = DataContainer.PREFS_GAMEDAY + dayIds[day > Day ? day + 1 : day - 1];
        }
        else if (key.StartsWith("zembli_", StringComparison.Ordinal))
        {
            other = RecordsIn(folder).Select(path => Path.GetFileNameWithoutExtension(path))
                .FirstOrDefault(name => name.StartsWith("zembli_", StringComparison.Ordinal) && name != key);
        }

        return other is null ? null : Files.GetValueOrDefault(Path.Join(folder, other + Extension));
    }

    private byte[]? OlderFor(Target target) =>
        !target.IsGlobal && !target.IsInReplay && Files.GetValueOrDefault(target.InBackup(this).Path) is { } older
            && !older.AsSpan().SequenceEqual(Files[target.Path])
            ? older
            : null;

    /// <summary>A sound record that holds another type than the target's.</summary>
    private byte[] StrangerFor(Target target)
    {
        var other = target.Name.EndsWith(DataContainer.PREFS_LAST_GAME_SAVE, StringComparison.Ordinal)
            ? DataContainer.PREFS_GAME_SAVES
            : DataContainer.PREFS_LAST_GAME_SAVE;
        return Files[Path.Join("ZLT20", "Save", other + Extension)];
    }

    /// <summary>The backup's files, by name.</summary>
    public Dictionary<string, byte[]> BackupFiles() => FilesIn(BackupFolder);

    /// <summary>Empties a data folder and puts the career's files in it.</summary>
    /// <param name="isCutShort">Whether to put those of <see cref="CutShort"/> instead.</param>
    public void LayInto(string folder, bool isCutShort = false)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        foreach (var (path, bytes) in isCutShort ? CutShort : Files)
        {
            var full = Path.Join(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(full) ?? folder);
            File.WriteAllBytes(full, bytes);
        }
    }

    private Dictionary<string, byte[]> FilesIn(string folder) => Files
        .Where(file => Path.GetDirectoryName(file.Key) == folder)
        .ToDictionary(file => Path.GetFileName(file.Key), file => file.Value);

    private IEnumerable<string> RecordsIn(string folder) => Files.Keys
        .Where(path => Path.GetDirectoryName(path) == folder && path.EndsWith(Extension, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);
}
