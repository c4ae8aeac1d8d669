using Zlt20.Platform;

namespace QuorEngine20.Core.Store;

/// <summary>
/// The files of the store, held against other processes for as long as this lives. Whenever an operation is cut short,
/// the folder reopens with all of its effect or none. Not thread-safe: <see cref="SaveQueue"/> lets in one caller at
/// a time.
/// </summary>
internal sealed class SaveDirectory : IDisposable
{
    public const string RecordExtension = ".binary";

    private readonly IFileSystem files;
    private readonly string root;
    private readonly IDisposable claim;
    private readonly Journal journal;

    /// <exception cref="DataFolderBusyException">Another process holds the folder.</exception>
    public SaveDirectory(IFileSystem files, string root)
    {
        this.files = files;
        this.root = root;
        files.CreateFolder(root);
        claim = files.TryLock(Path.Join(root, "lock")) ?? throw new DataFolderBusyException(root);
        journal = new Journal(files, root);
    }

    public void Dispose() => claim.Dispose();

    public bool HasFolder(string folder)
    {
        journal.Finish();
        return files.FolderExists(PathOf(folder));
    }

    public IReadOnlyList<string> ListFolders()
    {
        journal.Finish();
        return files.ListFolders(root);
    }

    public List<RecordAddress> ListRecords(string folder) => !HasFolder(folder)
        ? []
        :
        [
            .. files.ListFiles(PathOf(folder))
                .Where(name => name.EndsWith(RecordExtension, StringComparison.Ordinal))
                .Select(name => name[..^RecordExtension.Length])
                .Where(RecordAddress.IsValidName)
                .Select(key => new RecordAddress(folder, key)),
        ];

    /// <summary>The bytes of a record; none when it is not stored.</summary>
    public byte[]? Read(RecordAddress address)
    {
        journal.Finish();
        var path = PathOf(NameOf(address));
        return files.FileExists(path) ? files.Read(path) : null;
    }

    public void Write(IReadOnlyList<RecordChange> changes)
    {
        journal.Finish();
        List<Journal.Step> steps = [];
        foreach (var (address, bytes) in changes)
        {
            var name = NameOf(address);
            if (bytes is null)
            {
                steps.Add(new(Journal.Verb.DeleteFile, name, name));
                continue;
            }

            files.CreateFolder(PathOf(address.Folder));
            files.Write(PathOf(name + Journal.DraftSuffix), bytes);
            steps.Add(new(Journal.Verb.MoveFile, name + Journal.DraftSuffix, name));
        }

        journal.Commit(steps);
    }

    /// <summary>Copies a damaged record to where no save overwrites it. The same damage is kept only once.</summary>
    public void KeepAside(RecordAddress address, byte[] bytes)
    {
        var path = PathOf($"{NameOf(address)}.damaged-{RecordCodec.Checksum(bytes):x8}");
        if (!files.FileExists(path))
        {
            files.Write(path, bytes);
        }
    }

    /// <summary>Makes one folder an exact copy of another's records.</summary>
    /// <exception cref="InvalidDataException">A record is damaged; the destination is left as it was.</exception>
    public void Copy(string source, string destination)
    {
        var records = ListRecords(source);
        var draft = destination + Journal.DraftSuffix;
        files.DeleteFolder(PathOf(draft));
        files.CreateFolder(PathOf(draft));
        foreach (var record in records)
        {
            var bytes = Read(record);
            if (!RecordCodec.IsIntact(bytes))
            {
                throw new InvalidDataException($"{NameOf(record)} is damaged, so its folder is not copied.");
            }

            files.Write(Path.Join(PathOf(draft), record.Key + RecordExtension), bytes);
        }

        Move(draft, destination);
    }

    /// <summary>Puts one folder in the place of another.</summary>
    public void Move(string source, string destination)
    {
        journal.Finish();
        journal.Commit([new(Journal.Verb.MoveFolder, source, destination)]);
    }

    private static string NameOf(RecordAddress address) => $"{address.Folder}/{address.Key}{RecordExtension}";

    private string PathOf(string name) => Path.Join(root, name);
}
