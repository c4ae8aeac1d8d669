namespace QuorEngine20.Core.Store;

/// <summary>
/// The process's one save folder, with its subfolders given by name. A value is encoded the moment its save is asked
/// for, and saves land in that order.
/// </summary>
public static class SaveManager
{
    private const string _baseFolderName = "/ZLT20/";

    private static SaveQueue? queue;

    /// <summary>Raised, on any thread, when a save could not be written, so that the player can be told.</summary>
    public static event Action<Exception>? SaveFailed;

    public static string baseSavePath => EngineHost.DataFolder + _baseFolderName;

    private static SaveQueue Queue => queue ?? throw new InvalidOperationException("The save store is not open.");

    /// <summary>Opens the save folder, unless it is open already.</summary>
    /// <exception cref="DataFolderBusyException">Another copy of the game holds it.</exception>
    public static void Init() => queue ??= new SaveQueue(new SaveDirectory(EngineHost.Files, baseSavePath));

    /// <summary>Returns once the background saves asked for so far have ended.</summary>
    public static void Flush() => queue?.Flush();

    /// <summary>Finishes the background saves and frees the folder.</summary>
    public static void Shutdown()
    {
        queue?.Dispose();
        queue = null;
    }

    public static string DetermineSavePath(string folderName) =>
        baseSavePath + RecordAddress.CheckName(folderName) + "/";

    public static string DetermineSaveFileName(string fileName) =>
        RecordAddress.CheckName(fileName) + SaveDirectory.RecordExtension;

    /// <summary>Stores a value, or deletes the record when there is none.</summary>
    public static void Save(object? saveObject, string fileName, string foldername) =>
        Write([Change(saveObject, fileName, foldername)]);

    public static Task SaveAsync(object? saveObject, string fileName, string foldername) =>
        WriteAsync([Change(saveObject, fileName, foldername)]);

    public static void Delete(string fileName, string foldername) => Save(null, fileName, foldername);

    public static void DeleteAll(string foldername) =>
        Write(ListRecords(foldername).ConvertAll(address => new RecordChange(address, null)));

    /// <summary>
    /// Reads a record. One that is not whole is logged once and a copy of it is kept aside; one that cannot be read at
    /// all is logged once, until it can be.
    /// </summary>
    /// <param name="expected">What the caller takes the record for; one that holds something else is damaged.</param>
    public static StoredRecord<object> Load(string fileName, string foldername, Type? expected = null)
    {
        var address = new RecordAddress(foldername, fileName);
        var store = Queue;
        byte[]? bytes = null;
        try
        {
            if (SaveBatch.Current?.TryRead(address, out bytes) != true)
            {
                bytes = store.Run(directory => directory.Read(address));
            }
        }
        catch (Exception failure)
        {
            Logger.Guard(() => store.Run(directory => directory.ReportUnread(address, failure)));
            return new(RecordState.Damaged);
        }

        if (bytes is null)
        {
            return new(RecordState.Absent);
        }

        try
        {
            var value = RecordCodec.Decode(bytes, fileName);
            if (expected is not null && !expected.IsInstanceOfType(value))
            {
                throw new InvalidDataException($"The record holds a {value.GetType().Name}, not a {expected.Name}.");
            }

            store.NoteDecoded(address, bytes);
            return new(RecordState.Intact, value);
        }
        catch (Exception failure)
        {
            Logger.Guard(() => store.Run(directory => directory.ReportDamage(address, bytes, failure)));
            return new(RecordState.Damaged);
        }
    }

    /// <summary>
    /// Replaces a folder, in one step, by an exact copy of another. A missing source changes nothing.
    /// </summary>
    /// <exception cref="InvalidDataException">The source holds a damaged record.</exception>
    public static void CopyFolder(string sourceDirName, string destDirName) => Queue.Run(directory =>
    {
        var sourcePath = DetermineSavePath(sourceDirName);
        if (directory.HasFolder(sourceDirName))
        {
            directory.Copy(sourceDirName, RecordAddress.CheckName(destDirName));
        }
        else
        {
            EngineHost.Log.Info("Dir for copy doesn't exist: " + sourcePath);
        }
    });

    /// <summary>
    /// Moves a backup into the place of the folder it was taken from, even one that has been lost. What it replaces
    /// stays on the disk until the next restore.
    /// </summary>
    /// <param name="damageLetGo">Damaged records of the backup that may come with it, to be deleted afterwards.</param>
    /// <exception cref="DirectoryNotFoundException">There is no backup.</exception>
    /// <exception cref="InvalidDataException">The backup itself is damaged, beyond what may be let go.</exception>
    public static void RestoreFolder(
        string source, string destination, IReadOnlyCollection<string>? damageLetGo = null) => Queue.Run(directory =>
    {
        var (sourcePath, destinationPath) = (DetermineSavePath(source), DetermineSavePath(destination));
        EngineHost.Log.Warning($"Restoring backup {sourcePath} to {destinationPath}");
        if (!directory.HasFolder(source))
        {
            throw new DirectoryNotFoundException(
                $"Either backup source {sourcePath} or destination {destinationPath} folder does not exist");
        }

        if (ListDamagedKeys(source).Except(damageLetGo ?? []).FirstOrDefault() is { } key)
        {
            throw new InvalidDataException($"The backup's {key} is damaged.");
        }

        directory.Move(source, destination);
    });

    internal static RecordState Inspect(string fileName, string foldername)
    {
        var address = new RecordAddress(foldername, fileName);
        if (SaveBatch.Current?.TryRead(address, out var staged) == true)
        {
            return staged is null ? RecordState.Absent : RecordState.Intact;
        }

        return Queue.Run(directory => directory.Inspect(address));
    }

    internal static IReadOnlyList<string> ListFolders() => Queue.Run(directory => directory.ListFolders());

    internal static List<string> ListKeys(string foldername) =>
        ListRecords(foldername).ConvertAll(address => address.Key);

    /// <summary>The records that are not whole, cannot be read, or disagree with the others of their folder.</summary>
    internal static List<string> ListDamagedKeys(string foldername) => Queue.Run(directory =>
        directory.ListDamaged(RecordAddress.CheckName(foldername)).ConvertAll(address => address.Key));

    internal static void Write(IReadOnlyList<RecordChange> changes)
    {
        if (TryStage(changes))
        {
            return;
        }

        try
        {
            Queue.Run(directory => directory.Write(changes));
        }
        catch (Exception failure)
        {
            SaveFailed?.Invoke(failure);
            throw;
        }
    }

    /// <remarks>
    /// The task is the queue's own, which its worker completes: the caller's code after an await is on its way before
    /// that worker ends, and no other hop of the pool stands between.
    /// </remarks>
    internal static Task WriteAsync(IReadOnlyList<RecordChange> changes)
    {
        if (TryStage(changes))
        {
            return Task.CompletedTask;
        }

        try
        {
            return Queue.WriteInBackground(changes);
        }
        catch (Exception failure)
        {
            ReportSaveFailed(failure);
            return Task.FromException(failure);
        }
    }

    internal static void ReportSaveFailed(Exception failure) => SaveFailed?.Invoke(failure);

    /// <returns>Whether nothing is left to write now.</returns>
    private static bool TryStage(IReadOnlyList<RecordChange> changes)
    {
        var batch = SaveBatch.Current;
        batch?.Stage(changes);
        return batch is not null || changes.isEmpty();
    }

    private static List<RecordAddress> ListRecords(string foldername) =>
        Queue.Run(directory => directory.ListRecords(RecordAddress.CheckName(foldername)));

    private static RecordChange Change(object? value, string key, string folder) =>
        new(new RecordAddress(folder, key), value is null ? null : RecordCodec.Encode(value));
}
