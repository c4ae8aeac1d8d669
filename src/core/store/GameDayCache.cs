using System.Security.Cryptography;
using System.Text.Json;

namespace QuorEngine20.Core.Store;

/// <summary>
/// The few game days that a season keeps in memory. A day that has changed in any way since it was read or stored is
/// never dropped: it waits for <see cref="SaveChanges"/>, so that it reaches the disk together with the standings that
/// count its results.
/// </summary>
public sealed class GameDayCache<TDay>
    where TDay : GameDay
{
    private const int Capacity = 8;

    private readonly Dictionary<string, Entry> entries = [];

    /// <summary>Null when the day's record is missing or damaged. The next call looks again.</summary>
    public TDay? Find(string id)
    {
        if (entries.TryGetValue(id, out var entry))
        {
            return entry.Day;
        }

        var day = DataContainer.Instance.getGameDay<TDay>(id);
        if (day is not null)
        {
            Keep(day);
        }

        return day;
    }

    /// <summary>As <see cref="Find"/>, but a day that has to be read is not kept.</summary>
    public TDay? Peek(string id) => entries.GetValueOrDefault(id)?.Day ?? DataContainer.Instance.getGameDay<TDay>(id);

    /// <summary>Stores a day at once, and keeps it.</summary>
    public void Add(TDay day)
    {
        if (!day.IsStoredWhole)
        {
            day.prepareForSave();
        }

        DataContainer.Instance.saveGameDay(day);
        Keep(day);
    }

    /// <summary>Stores every day that has changed since it was read or stored.</summary>
    public void SaveChanges()
    {
        foreach (var entry in entries.Values.Where(HasChanged).ToList())
        {
            Add(entry.Day);
        }
    }

    /// <summary>Forgets every day and deletes the given ones. One that cannot be deleted is logged and left.</summary>
    public void Delete(IEnumerable<string> ids)
    {
        entries.Clear();
        foreach (var id in ids)
        {
            Logger.Guard(() => DataContainer.Instance.deleteGameDay(id));
        }
    }

    private void Keep(TDay day)
    {
        if (entries.Count >= Capacity)
        {
            entries.Values.Where(entry => !HasChanged(entry)).ToList().ForEach(entry => entries.Remove(entry.Day.id));
        }

        entries[day.id] = new Entry(day, Fingerprint(day));
    }

    private static bool HasChanged(Entry entry) => !Fingerprint(entry.Day).AsSpan().SequenceEqual(entry.Stored);

    /// <summary>A digest of the day as the store writes it, so that a change to any of its fields shows.</summary>
    private static byte[] Fingerprint(TDay day)
    {
        using var digest = new DigestStream();
        JsonSerializer.Serialize(digest, day, day.GetType(), StoredTypes.Current.Options);
        return digest.Hash.GetHashAndReset();
    }

    private sealed record Entry(TDay Day, byte[] Stored);

    /// <summary>Hashes what is written to it and keeps nothing else, so that no copy of the day is made.</summary>
    private sealed class DigestStream : Stream
    {
        public IncrementalHash Hash { get; } = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Write(ReadOnlySpan<byte> buffer) => Hash.AppendData(buffer);

        public override void Write(byte[] buffer, int offset, int count) => Hash.AppendData(buffer, offset, count);

        public override void Flush() { }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                Hash.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
