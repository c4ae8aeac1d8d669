namespace QuorEngine20.Core.Store;

/// <summary>
/// The save store: one record for each key. With <c>useGameId</c> a record belongs to the current career, and without
/// it to the installation.
/// </summary>
public interface IDataSaver
{
    /// <summary>
    /// Stores a value, or deletes the record when there is none. A failure leaves the old record and reaches the
    /// caller.
    /// </summary>
    void Save(string key, object? data, bool useGameId);

    /// <summary>
    /// Takes the value and the slot as they are now, and writes on a worker task with one retry. Saves and deletions
    /// land in the order they were asked for.
    /// </summary>
    Task SaveAsync(string key, object? data, bool useGameId);

    /// <summary>Opens the store. It comes before every other operation.</summary>
    /// <exception cref="DataFolderBusyException">Another copy of the game holds the data folder.</exception>
    void Init();

    void Delete(string key, bool useGameId);

    /// <summary>
    /// The stored value; none when the record is absent or damaged, and a record that holds another type than a T is
    /// damaged.
    /// </summary>
    T? Load<T>(string key, bool useGameId);

    /// <summary>Like <see cref="Load"/>, for a caller that must tell damaged from absent.</summary>
    StoredRecord<T> LoadRecord<T>(string key, bool useGameId);

    /// <summary>Whether a record is there and whole, without handing out its value.</summary>
    RecordState Inspect(string key, bool useGameId);

    /// <summary>Deletes the installation's records, and no career's.</summary>
    void DeleteAll();

    /// <summary>Chooses the career. A change raises <see cref="CareerSignal"/>.</summary>
    void SetCurrentGameId(string? gameId);

    string? GetCurrentGameId();

    /// <summary>
    /// Replaces the current career by its backup, which is used up, and raises <see cref="CareerSignal"/>.
    /// </summary>
    /// <exception cref="DirectoryNotFoundException">There is no backup.</exception>
    /// <exception cref="InvalidDataException">The backup is damaged.</exception>
    void RestoreSaveFolder();

    /// <summary>As <see cref="RestoreSaveFolder()"/>, going on without some damaged records of the backup.</summary>
    /// <param name="setAside">The backup's damaged records that may be let go: they are deleted, and listed so.</param>
    /// <exception cref="InvalidDataException">Another record of the backup is damaged.</exception>
    void RestoreSaveFolder(IReadOnlyCollection<string> setAside);

    /// <summary>The current career's backup, read as a career of its own.</summary>
    IDataSaver OpenBackup();

    /// <summary>Whether the current career has a backup.</summary>
    bool HasBackup();

    /// <summary>
    /// The keys of the current career's records that are not whole (their checksum fails, or they do not decode into
    /// what their key holds) or cannot be read. Any of them stops a
    /// backup, and none is lost by being deleted: its file is kept aside.
    /// </summary>
    IReadOnlyList<string> ListDamagedKeys();

    /// <summary>The keys of the current career's records, whole or not.</summary>
    IReadOnlyList<string> ListKeys();

    /// <inheritdoc cref="SaveBatch"/>
    SaveBatch BeginBatch();

    /// <summary>A store on each career that has a folder, whether or not the slot list knows it.</summary>
    IEnumerable<IDataSaver> ListSlots();
}
