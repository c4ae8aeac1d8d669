namespace QuorEngine20.Core.Store;

public sealed partial class DataContainer
{
    public const string PREFS_GAME_SAVES = "PREFS_GAME_SAVES";
    public const string PREFS_LAST_GAME_SAVE = "PREFS_LAST_GAME_SAVE";

    /// <summary>The player's settings, kept beside the careers and not in one.</summary>
    public const string PREFS_SETTINGS = "PREFS_SETTINGS";

    /// <summary>Marks, in its own folder, a career taken off the list, so that no rebuilt list has it again.</summary>
    public const string PREFS_DELETED = "PREFS_DELETED";

    /// <summary>
    /// A career's own line of the list, kept in its folder, so that a list rebuilt from the folders need not read
    /// every career's season to name its club. Careers saved before there was one are named from their season.
    /// </summary>
    public const string PREFS_SLOT_SUMMARY = "PREFS_SLOT_SUMMARY";

    /// <summary>
    /// The careers; none on a fresh installation. A damaged or lost list is rebuilt from the careers' own folders.
    /// </summary>
    public List<GameSaveMetadata>? GetListGameSaves()
    {
        var (state, saves) = DataSaver.LoadRecord<List<GameSaveMetadata>>(PREFS_GAME_SAVES, useGameId: false);
        if (state == RecordState.Intact)
        {
            return saves;
        }

        var rebuilt = DataSaver.ListSlots().Select(Summarise).OfType<GameSaveMetadata>().ToList();
        if (state == RecordState.Absent && rebuilt.Count == 0)
        {
            return null;
        }

        Logger.Guard(() => SaveSlots(rebuilt));
        return rebuilt;
    }

    /// <summary>Opens an empty career and makes it the current one.</summary>
    /// <returns>Its id.</returns>
    public string AddNewSave()
    {
        var gameId = RandomExtension.GenerateId();
        using var batch = DataSaver.BeginBatch();
        List<GameSaveMetadata> saves = [.. GetListGameSaves() ?? [], new GameSaveMetadata(gameId)];
        MarkPlayedLast(saves, gameId);
        SaveSlots(saves);
        DataSaver.SetCurrentGameId(gameId);
        DataSaver.Save(PREFS_LAST_GAME_SAVE, gameId, useGameId: false);
        batch.Commit();
        return gameId;
    }

    /// <summary>Makes a career the current one, and the one to continue at the next start.</summary>
    public void SetGameSaveId(string gameId)
    {
        DataSaver.SetCurrentGameId(gameId);
        using var batch = DataSaver.BeginBatch();
        if (GetListGameSaves() is { } saves && MarkPlayedLast(saves, gameId))
        {
            SaveSlots(saves);
        }

        DataSaver.Save(PREFS_LAST_GAME_SAVE, gameId, useGameId: false);
        batch.Commit();
    }

    /// <summary>
    /// The career to continue; none when no career was ever chosen. A damaged record of it is rebuilt from the list,
    /// with the career played last, so that it is set aside and logged once.
    /// </summary>
    public string? GetLastGameSaveId()
    {
        var (state, gameId) = DataSaver.LoadRecord<string>(PREFS_LAST_GAME_SAVE, useGameId: false);
        if (state != RecordState.Damaged)
        {
            return gameId;
        }

        // Of lines written before the order was kept, the one begun last.
        var rebuilt = GetListGameSaves()?.OrderBy(save => save.PlayedOrder).LastOrDefault()?.GameId;
        Logger.Guard(() => DataSaver.Save(PREFS_LAST_GAME_SAVE, rebuilt, useGameId: false));
        return rebuilt;
    }

    /// <summary>Refreshes what the menu shows of a career, if it is listed.</summary>
    public void UpdateGameSaveMetadata(string? gameSaveId, Season season, SportsTeam team)
    {
        if (GetListGameSaves() is { } saves && saves.Find(save => save.GameId == gameSaveId) is { } entry)
        {
            entry.Describe(season, team);
            SaveSlots(saves);
            if (gameSaveId == DataSaver.GetCurrentGameId())
            {
                Save(PREFS_SLOT_SUMMARY, entry);
            }
        }
    }

    /// <summary>
    /// Takes a career off the list, so that it can no longer be continued. Its folder stays, marked so that a list
    /// rebuilt from the folders leaves it out.
    /// </summary>
    public async Task DeleteGameSave(GameSaveMetadata gameSave)
    {
        using var batch = DataSaver.BeginBatch();
        new Store.DataSaver(gameSave.GameId).Save(PREFS_DELETED, true, useGameId: true);
        SaveSlots(GetListGameSaves()?.FindAll(save => save.GameId != gameSave.GameId) ?? []);
        if (GetLastGameSaveId() == gameSave.GameId)
        {
            DataSaver.Delete(PREFS_LAST_GAME_SAVE, useGameId: false);
        }

        await batch.CommitAsync().ConfigureAwait(false);
    }

    private static GameSaveMetadata? Summarise(IDataSaver slot)
    {
        var profile = slot.LoadRecord<PlayerProfile>(PREFS_PLAYER, useGameId: true);
        if (profile.State == RecordState.Absent
            || slot.GetCurrentGameId() is not { } gameId
            || slot.LoadRecord<bool>(PREFS_DELETED, useGameId: true).State != RecordState.Absent)
        {
            return null;
        }

        if (slot.Load<GameSaveMetadata>(PREFS_SLOT_SUMMARY, useGameId: true) is { } kept && kept.GameId == gameId)
        {
            return kept;
        }

        var summary = new GameSaveMetadata(gameId);
        if (slot.Load<Season>(PREFS_SEASON, useGameId: true) is { } season
            && season.getTeamById(profile.Value?.TeamId) is { } team)
        {
            summary.Describe(season, team);
        }

        return summary;
    }

    /// <summary>
    /// The records that the backup holds and the current career has lost: none of those that come and go in play (the
    /// match under way, the draft class, the game days of another season), nor those the player chose to do without.
    /// </summary>
    /// <param name="includeMatch">Whether the match under way counts, which only the sport can tell.</param>
    public List<string> ListLostKeys(Season? season, bool includeMatch = false)
    {
        if (!DataSaver.HasBackup() || DataSaver.GetCurrentGameId() is not { } gameId)
        {
            return [];
        }

        var kept = DataSaver.ListKeys().ToHashSet();
        var setAside = Load<List<string>>(PREFS_SET_ASIDE) ?? [];
        var calendar = season?.listGamedaysIds.Select(id => PREFS_GAMEDAY + id).ToHashSet() ?? [];
        return new Store.DataSaver(gameId + Store.DataSaver.BackupSuffix).ListKeys()
            .Where(key => !kept.Contains(key) && !setAside.Contains(key) && !ComesAndGoes(key))
            .ToList();

        bool ComesAndGoes(string key) =>
            key is PREFS_DRAFT or PREFS_SET_ASIDE
            || (key == "PREFS_CURRENT_GAME" && !includeMatch)
            || (key.StartsWith(PREFS_GAMEDAY, StringComparison.Ordinal) && !calendar.Contains(key));
    }

    /// <summary>Goes on without lost records, which their holders make anew, until the next backup.</summary>
    public void SetAside(IReadOnlyList<string> lostKeys)
    {
        if (lostKeys.Count > 0)
        {
            Save(PREFS_SET_ASIDE, (Load<List<string>>(PREFS_SET_ASIDE) ?? []).Union(lostKeys).ToList());
        }
    }

    /// <summary>After a backup, which lacks them as well, the lost records need no longer be listed.</summary>
    public void ForgetSetAside()
    {
        if (DataSaver.Inspect(PREFS_SET_ASIDE, useGameId: true) != RecordState.Absent)
        {
            Save(PREFS_SET_ASIDE, null);
        }
    }

    /// <summary>Where the current career's backup stands; none without a backup, or with one that cannot say.</summary>
    public BackupSummary? DescribeBackup()
    {
        if (!DataSaver.HasBackup() || DataSaver.GetCurrentGameId() is not { } gameId)
        {
            return null;
        }

        var backup = new Store.DataSaver(gameId + Store.DataSaver.BackupSuffix);
        return backup.Load<Season>(PREFS_SEASON, useGameId: true) is { } season
            && backup.Load<PlayerProfile>(PREFS_PLAYER, useGameId: true) is { } profile
            ? new BackupSummary(season.currentDay + 1, profile.SeasonsCount)
            : null;
    }

    /// <returns>
    /// Whether the list changed: a career that is not listed, or already the last played, changes nothing.
    /// </returns>
    private static bool MarkPlayedLast(List<GameSaveMetadata> saves, string gameId)
    {
        var latest = saves.Max(save => (int?)save.PlayedOrder) ?? 0;
        if (saves.Find(save => save.GameId == gameId) is not { } entry
            || (entry.PlayedOrder == latest && saves.Count(save => save.PlayedOrder == latest) == 1 && latest > 0))
        {
            return false;
        }

        entry.PlayedOrder = latest + 1;
        return true;
    }

    private void SaveSlots(List<GameSaveMetadata> saves) => DataSaver.Save(PREFS_GAME_SAVES, saves, useGameId: false);
}
