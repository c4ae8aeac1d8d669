namespace QuorEngine20.Core.Store;

/// <summary>
/// Names the folders of the installation and of the current career, and leaves the files to <see cref="SaveManager"/>.
/// </summary>
public sealed class DataSaver(string? currentGameId = null) : IDataSaver
{
    private const string GlobalFolder = "Save";
    private const string SlotPrefix = GlobalFolder + "_";
    internal const string BackupSuffix = "_bck";

    private string? currentGameId = currentGameId;

    private string SlotFolder => getFolderName(useGameId: true);

    private string BackupFolder => SlotFolder + BackupSuffix;

    public void Init() => SaveManager.Init();

    public void Save(string key, object? data, bool useGameId) => SaveManager.Save(data, key, getFolderName(useGameId));

    public Task SaveAsync(string key, object? data, bool useGameId) =>
        SaveManager.SaveAsync(data, key, getFolderName(useGameId));

    public void Delete(string key, bool useGameId) => SaveManager.Delete(key, getFolderName(useGameId));

    public void DeleteAll() => SaveManager.DeleteAll(GlobalFolder);

    public T? Load<T>(string key, bool useGameId) => LoadRecord<T>(key, useGameId).Value;

    public StoredRecord<T> LoadRecord<T>(string key, bool useGameId)
    {
        var (state, value) = SaveManager.Load(key, getFolderName(useGameId), typeof(T));
        return new(state, value is null ? default : (T)value);
    }

    public RecordState Inspect(string key, bool useGameId) => SaveManager.Inspect(key, getFolderName(useGameId));

    public SaveBatch BeginBatch() => new();

    public string? GetCurrentGameId() => currentGameId;

    public void SetCurrentGameId(string? gameId)
    {
        if (gameId != currentGameId)
        {
            currentGameId = gameId is null ? null : RecordAddress.CheckName(gameId);
            CareerSignal.Raise();
        }
    }

    public string getFolderName(bool useGameId) => useGameId ? SlotPrefix + currentGameId : GlobalFolder;

    /// <summary>Replaces the current career's backup by an exact copy of the career.</summary>
    /// <exception cref="InvalidDataException">The career is damaged; the old backup stays.</exception>
    public void CopySaveFolder() => SaveManager.CopyFolder(SlotFolder, BackupFolder);

    public void RestoreSaveFolder()
    {
        LetWorkersEnd();
        SaveManager.RestoreFolder(BackupFolder, SlotFolder);
        CareerSignal.Raise();
    }

    /// <summary>
    /// Restores a backup of which some records are damaged, and goes on without them: they are deleted, and listed
    /// as set aside.
    /// </summary>
    /// <exception cref="InvalidDataException">Another record of the backup is damaged; nothing has changed.</exception>
    public void RestoreSaveFolder(IReadOnlyCollection<string> setAside)
    {
        LetWorkersEnd();
        SaveManager.RestoreFolder(BackupFolder, SlotFolder, setAside);
        CareerSignal.Raise();
        if (setAside.Count > 0)
        {
            using var batch = BeginBatch();
            foreach (var key in setAside)
            {
                Delete(key, useGameId: true);
            }

            Save(DataContainer.PREFS_SET_ASIDE, setAside.ToList(), useGameId: true);
            batch.Commit();
            EngineHost.Log.Warning($"Restored the backup without {string.Join(", ", setAside)}");
        }
    }

    // A worker's save of the career that is being replaced must land before the restore, never after it.
    private static void LetWorkersEnd() => BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(30));

    /// <summary>The current career's backup, to read as a career of its own.</summary>
    public IDataSaver OpenBackup() => new DataSaver(currentGameId + BackupSuffix);

    public bool HasBackup() => SaveManager.ListFolders().Contains(BackupFolder);

    public IReadOnlyList<string> ListDamagedKeys() => SaveManager.ListDamagedKeys(SlotFolder);

    public IReadOnlyList<string> ListKeys() => SaveManager.ListKeys(SlotFolder);

    public IEnumerable<IDataSaver> ListSlots() => SaveManager.ListFolders()
        .Where(folder => folder.StartsWith(SlotPrefix, StringComparison.Ordinal))
        .Select(folder => folder[SlotPrefix.Length..])
        .Where(gameId => Guid.TryParseExact(gameId, "D", out _))
        .Order(StringComparer.Ordinal)
        .Select(gameId => new DataSaver(gameId));
}
