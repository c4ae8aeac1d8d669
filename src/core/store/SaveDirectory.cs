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

    // The records whose last read failed. Their holders took them for empty, and may be about to save just that.
    private readonly HashSet<RecordAddress> unread = [];

    // The fingerprint of each record last known to be whole, so that a record is decoded once.
    private readonly Dictionary<RecordAddress, ulong> whole = [];

    // Damage that has been logged and kept aside since the folder was opened.
    private readonly HashSet<(RecordAddress, ulong)> reported = [];

    // The records whose failure to be read has been logged, until they are read again.
    private readonly HashSet<RecordAddress> reportedUnread = [];

    // The records that the others say should be there and are not, logged once until they are written.
    private readonly HashSet<RecordAddress> reportedMissing = [];

    // By folder, the records last found to disagree with the others, and the fingerprint of all that was compared.
    private readonly Dictionary<string, (ulong Print, List<RecordAddress> Found)> agreement = [];

    /// <exception cref="DataFolderBusyException">Another process holds the folder.</exception>
    public SaveDirectory(IFileSystem files, string root)
    {
        this.files = files;
        this.root = root;
        files.CreateFolder(root);
        journal = new Journal(files, root);

        // A folder at the lock's path would stop every start, and a link would have its target made and held.
        journal.ClearTheWay(Path.Join(root, "lock"));
        claim = files.TryLock(Path.Join(root, "lock")) ?? throw new DataFolderBusyException(root);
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

    /// <summary>The records of a folder, and whatever else stands under a record's name, such as a folder.</summary>
    public List<RecordAddress> ListRecords(string folder) => !HasFolder(folder)
        ? []
        :
        [
            .. files.ListFiles(PathOf(folder))
                .Union(files.ListFolders(PathOf(folder)))
                .Where(name => name.EndsWith(RecordExtension, StringComparison.Ordinal))
                .Select(name => name[..^RecordExtension.Length])
                .Where(RecordAddress.IsValidName)
                .Select(key => new RecordAddress(folder, key)),
        ];

    /// <summary>The bytes of a record; none when it is not stored.</summary>
    /// <exception cref="IOException">Also when a folder or a link stands where the record should be.</exception>
    public byte[]? Read(RecordAddress address)
    {
        unread.Add(address);
        journal.Finish();
        var path = PathOf(NameOf(address));
        if (files.IsLink(path) || files.FolderExists(path))
        {
            throw new IOException($"{path} is a {(files.IsLink(path) ? "link" : "folder")}, not a record.");
        }

        var bytes = files.FileExists(path) ? files.Read(path) : null;
        unread.Remove(address);
        reportedUnread.Remove(address);
        return bytes;
    }

    /// <summary>Logs a record that could not be read, once until it can be.</summary>
    public void ReportUnread(RecordAddress address, Exception failure)
    {
        if (reportedUnread.Add(address))
        {
            EngineHost.Log.Error($"Cannot read {address.Key} in {address.Folder}: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Whether a record is not whole, which has it logged and kept aside, or cannot be read at all. A whole record's
    /// checksum holds, and it decodes into what its key holds.
    /// </summary>
    public bool IsDamaged(RecordAddress address) => IsDamaged(address, out _);

    /// <summary>
    /// The records of a folder that are not whole or cannot be read, and those that are whole each but disagree with
    /// the others: its season and the game days that it counts on (<see cref="Season.FindDisagreements"/>). Each is
    /// logged and kept aside once.
    /// </summary>
    public List<RecordAddress> ListDamaged(string folder) => ListDamaged(folder, out _);

    /// <inheritdoc cref="ListDamaged(string)"/>
    /// <param name="records">The folder's records, each with its bytes, or none where it is not whole.</param>
    private List<RecordAddress> ListDamaged(string folder, out Dictionary<RecordAddress, byte[]?> records)
    {
        List<RecordAddress> damaged = [];
        records = [];
        foreach (var address in ListRecords(folder))
        {
            if (IsDamaged(address, out var bytes))
            {
                damaged.Add(address);
            }

            records[address] = damaged.Contains(address) ? null : bytes;
        }

        return [.. damaged.Union(ListDisagreeing(folder, records))];
    }

    /// <summary>
    /// The whole records of a folder that disagree with the others: a season and a profile of two clubs, a record of
    /// another career's clubs (<see cref="StoredKeys.DeclareClubs"/>), and the season and the game days that
    /// it counts on (<see cref="Season.FindDisagreements"/>), a day still to be played that is not stored among them.
    /// Each is logged and kept aside once, and a past day that is not stored is logged once as played on without.
    /// </summary>
    /// <param name="records">The folder's records, each with its bytes, or none where it is not whole.</param>
    private List<RecordAddress> ListDisagreeing(string folder, IReadOnlyDictionary<RecordAddress, byte[]?> records)
    {
        var seasonAddress = new RecordAddress(folder, DataContainer.PREFS_SEASON);
        if (records.GetValueOrDefault(seasonAddress) is not { } seasonBytes)
        {
            return [];
        }

        Dictionary<string, byte[]?> days = [];
        var print = RecordCodec.Fingerprint(seasonBytes);
        foreach (var (address, bytes) in records.OrderBy(record => record.Key.Key, StringComparer.Ordinal))
        {
            var isDay = address.Key.StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal);
            if (isDay)
            {
                days[address.Key[DataContainer.PREFS_GAMEDAY.Length..]] = bytes;
            }

            if (isDay || address.Key == DataContainer.PREFS_PLAYER || StoredKeys.NamesClubs(address.Key))
            {
                print = (print * 31) + (bytes is null ? (ulong)address.Key.Length : RecordCodec.Fingerprint(bytes));
            }
        }

        if (agreement.TryGetValue(folder, out var known) && known.Print == print)
        {
            return known.Found;
        }

        List<RecordAddress> found = [];
        if (RecordCodec.Decode(seasonBytes, seasonAddress.Key) is Season season)
        {
            var profileAddress = new RecordAddress(folder, DataContainer.PREFS_PLAYER);
            var clubId = records.GetValueOrDefault(profileAddress) is { } profileBytes
                && RecordCodec.Decode(profileBytes, profileAddress.Key) is PlayerProfile profile
                ? profile.TeamId
                : null;
            if (clubId is not null && season.getTeamById(clubId) is null)
            {
                // One of the two is another career's: the season, when none of the stored days is of its calendar.
                var isSeasonForeign = !season.listGamedaysIds.Exists(days.ContainsKey);
                var blamed = isSeasonForeign ? seasonAddress : profileAddress;
                Blame(blamed, $"The season has no club {clubId}, which the profile names as the coach's.");
                if (isSeasonForeign)
                {
                    agreement[folder] = (print, found);
                    return found;
                }

                clubId = null;
            }

            var namingClubs = records.Where(
                record => record.Value is not null && StoredKeys.NamesClubs(record.Key.Key));
            foreach (var (address, bytes) in clubId is null ? [] : namingClubs)
            {
                if (StoredKeys.IsOfAnotherCareer(address.Key, RecordCodec.Decode(bytes!, address.Key), clubId!, season))
                {
                    Blame(address, $"It names clubs of another career than that of the club {clubId}.");
                }
            }

            foreach (var disagreement in season.FindDisagreements(ReadDay))
            {
                var dayId = disagreement.GameDayId;
                var address = dayId is null ? seasonAddress : new RecordAddress(folder, DataContainer.PREFS_GAMEDAY + dayId);
                if (dayId is not null && !days.ContainsKey(dayId))
                {
                    ReportMissing(address, disagreement.Reason, isDamage: true);
                    found.Add(address);
                }
                else if (dayId is null || days[dayId] is not null)
                {
                    Blame(address, disagreement.Reason);
                }
            }

            var past = season.listGamedaysIds.Take(Math.Max(season.currentDay, 0));
            foreach (var id in past.Where(id => !days.ContainsKey(id)))
            {
                ReportMissing(
                    new RecordAddress(folder, DataContainer.PREFS_GAMEDAY + id),
                    "the game day is past, so the standings keep its results, but its box scores are gone.",
                    isDamage: false);
            }
        }

        agreement[folder] = (print, found);
        return found;

        GameDay? ReadDay(string id) =>
            days.GetValueOrDefault(id) is { } bytes ? RecordCodec.Decode(bytes) as GameDay : null;

        void Blame(RecordAddress address, string reason)
        {
            ReportDamage(address, records[address]!, new InvalidDataException(reason));
            if (!found.Contains(address))
            {
                found.Add(address);
            }
        }
    }

    /// <summary>Logs, once until it is stored again, a record that the others say should be there.</summary>
    /// <param name="isDamage">Whether the folder cannot be played without it, or merely goes on without it.</param>
    private void ReportMissing(RecordAddress address, string reason, bool isDamage)
    {
        if (!reportedMissing.Add(address))
        {
            return;
        }

        if (isDamage)
        {
            EngineHost.Log.Error($"{address.Key} in {address.Folder} is missing, and is counted as damaged: {reason}");
        }
        else
        {
            EngineHost.Log.Warning($"{address.Key} in {address.Folder} is missing: {reason}");
        }
    }

    /// <summary>Remembers a record just decoded, so that a check of it needs no second decoding.</summary>
    public void NoteWhole(RecordAddress address, byte[] bytes) => whole[address] = RecordCodec.Fingerprint(bytes);

    public RecordState Inspect(RecordAddress address) =>
        IsDamaged(address) ? RecordState.Damaged
        : files.FileExists(PathOf(NameOf(address))) ? RecordState.Intact
        : RecordState.Absent;

    /// <summary>Logs a record that is not whole, by its key, and keeps a copy of it aside; each damage once.</summary>
    public void ReportDamage(RecordAddress address, byte[] bytes, Exception failure)
    {
        if (reported.Add((address, RecordCodec.Fingerprint(bytes))))
        {
            EngineHost.Log.Error($"{address.Key} in {address.Folder} is damaged: {failure.Message}", failure);
        }

        Logger.Guard(() => KeepAside(address, bytes));
    }

    /// <exception cref="IOException">Also when it would replace a sound record that a load missed.</exception>
    /// <remarks>A write that fails before its journal is in place removes its drafts, which may hold the disk.</remarks>
    public void Write(IReadOnlyList<RecordChange> changes)
    {
        journal.Finish();
        List<Journal.Step> steps = [];
        try
        {
            foreach (var (address, bytes) in changes)
            {
                var name = NameOf(address);
                if (bytes is null)
                {
                    steps.Add(new(Journal.Verb.DeleteFile, name, name));
                    continue;
                }

                files.CreateFolder(PathOf(address.Folder));
                steps.Add(new(Journal.Verb.MoveFile, name + Journal.DraftSuffix, name));
                journal.ClearTheWay(PathOf(name + Journal.DraftSuffix));
                reportedMissing.Remove(address);
                files.Write(PathOf(name + Journal.DraftSuffix), bytes);
                whole[address] = RecordCodec.Fingerprint(bytes);
            }

            SpareUnread([.. changes.Select(change => change.Address).Where(unread.Contains)]);
            journal.Commit(steps);
        }
        catch when (!journal.IsPending)
        {
            foreach (var step in steps.Where(step => step.Verb == Journal.Verb.MoveFile))
            {
                TryDelete(PathOf(step.Source));
            }

            throw;
        }
    }

    /// <summary>Copies a damaged record to where no save overwrites it. The same damage is kept only once.</summary>
    public void KeepAside(RecordAddress address, byte[] bytes)
    {
        var path = PathOf($"{NameOf(address)}.damaged-{RecordCodec.Fingerprint(bytes):x16}");
        journal.ClearTheWay(path);
        if (!files.FileExists(path))
        {
            files.Write(path, bytes);
        }
    }

    /// <summary>Makes one folder an exact copy of another's records.</summary>
    /// <exception cref="InvalidDataException">A record is damaged; the destination is left as it was.</exception>
    public void Copy(string source, string destination)
    {
        var records = ListRecords(source).ToDictionary(record => record, ReadWhole);
        if (ListDisagreeing(source, records!) is [var first, ..])
        {
            throw new InvalidDataException($"{NameOf(first)} disagrees with the rest, so its folder is not copied.");
        }

        if (HasFolder(destination))
        {
            // What the copy replaces is logged as any damage found, and a copy of each is kept, before it goes.
            if (ListDamaged(destination, out var held) is [_, ..] damaged)
            {
                EngineHost.Log.Warning(
                    $"{destination} held damage, which the copy of {source} replaces: "
                    + string.Join(", ", damaged.Select(address => address.Key)));
            }

            Update(records, destination, held);
            return;
        }

        var draft = destination + Journal.DraftSuffix;
        journal.ClearTheWay(PathOf(draft), isFolder: true);
        files.DeleteFolder(PathOf(draft));
        try
        {
            CopyRecords(records, draft);
        }
        catch
        {
            // Half a copy may be holding the last of the disk, which the next save needs.
            files.DeleteFolder(PathOf(draft));
            throw;
        }

        Move(draft, destination);
        files.DeleteFolder(PathOf(destination + Journal.ReplacedSuffix));
    }

    /// <summary>Puts one folder in the place of another, which is kept beside it until the next such move.</summary>
    public void Move(string source, string destination)
    {
        journal.Finish();
        files.DeleteFolder(PathOf(destination + Journal.ReplacedSuffix));
        journal.Commit([new(Journal.Verb.MoveFolder, source, destination)]);
    }

    private static string NameOf(RecordAddress address) => $"{address.Folder}/{address.Key}{RecordExtension}";

    private void CopyRecords(Dictionary<RecordAddress, byte[]> records, string folder)
    {
        files.CreateFolder(PathOf(folder));
        foreach (var (record, bytes) in records)
        {
            files.Write(Path.Join(PathOf(folder), record.Key + RecordExtension), bytes);
        }

        files.FlushFolder(PathOf(folder));
    }

    /// <summary>
    /// Makes a folder that is there a copy of another by writing only the records that differ, and deleting those
    /// that the source lacks, all in one step. A copy that has the same bytes is left as it is.
    /// </summary>
    /// <param name="held">The destination's records as they were just read, each with its bytes, or none where it is
    /// not whole.</param>
    private void Update(
        Dictionary<RecordAddress, byte[]> records, string destination, Dictionary<RecordAddress, byte[]?> held)
    {
        var stale = held.Keys.ToDictionary(address => address.Key);
        List<RecordChange> changes = [];
        foreach (var (record, bytes) in records)
        {
            var copy = new RecordAddress(destination, record.Key);
            if (!stale.Remove(record.Key) || held[copy] is not { } kept || !bytes.AsSpan().SequenceEqual(kept))
            {
                changes.Add(new RecordChange(copy, bytes));
            }
        }

        changes.AddRange(stale.Values.Select(address => new RecordChange(address, null)));
        if (changes.Count > 0)
        {
            Write(changes);
        }

        files.DeleteFolder(PathOf(destination + Journal.ReplacedSuffix));
    }

    /// <exception cref="InvalidDataException">The record is damaged, or was not there after all.</exception>
    private byte[] ReadWhole(RecordAddress record) =>
        !IsDamaged(record, out var bytes) && bytes is not null
            ? bytes
            : throw new InvalidDataException($"{NameOf(record)} is damaged, so its folder is not copied.");

    private bool IsDamaged(RecordAddress address, out byte[]? bytes)
    {
        if (!TryRead(address, out bytes))
        {
            return true;
        }

        if (bytes is null || (whole.TryGetValue(address, out var known) && known == RecordCodec.Fingerprint(bytes)))
        {
            return false;
        }

        try
        {
            RecordCodec.Decode(bytes, address.Key);
        }
        catch (Exception failure)
        {
            ReportDamage(address, bytes, failure);
            return true;
        }

        whole[address] = RecordCodec.Fingerprint(bytes);
        return false;
    }

    private bool TryRead(RecordAddress address, out byte[]? bytes)
    {
        try
        {
            bytes = Read(address);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            ReportUnread(address, failure);
            bytes = null;
            return false;
        }
    }

    /// <summary>
    /// A record that still cannot be read makes way under another name. One that can was only busy: the write fails,
    /// once, so that its step is undone and reads the record again.
    /// </summary>
    private void SpareUnread(List<RecordAddress> addresses)
    {
        List<string> missed = [];
        foreach (var address in addresses)
        {
            var name = NameOf(address);
            if (!TryRead(address, out var bytes))
            {
                var (path, aside) = (PathOf(name), PathOf($"{name}.unreadable-{Guid.NewGuid():N}"));
                if (files.FolderExists(path) && !files.IsLink(path))
                {
                    files.MoveFolder(path, aside);
                }
                else
                {
                    files.MoveFile(path, aside);
                }

                unread.Remove(address);
                EngineHost.Log.Warning($"{address.Key} in {address.Folder} could not be read, and is set aside as {aside}");
            }
            else if (bytes is not null)
            {
                KeepAside(address, bytes);
                missed.Add(name);
            }
        }

        if (missed.Count > 0)
        {
            throw new IOException($"The save would replace what could not be read: {string.Join(", ", missed)}.");
        }
    }

    private string PathOf(string name) => Path.Join(root, name);

    // A disk that has just refused a write may refuse this too; the failure that matters is the write's.
    private void TryDelete(string path)
    {
        try
        {
            files.DeleteFile(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }
}
