namespace QuorEngine20.Core.Store;

/// <summary>
/// The few game days that a season keeps in memory. A day with results that are not stored yet is never dropped: it
/// waits for <see cref="SaveChanges"/>, so that it reaches the disk together with the standings that count them.
/// </summary>
/// <param name="countResults">How many of a day's games have been played.</param>
public sealed class GameDayCache<TDay>(Func<TDay, int> countResults)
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

    /// <summary>Stores the days that have gained results.</summary>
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

        entries[day.id] = new Entry(day, countResults(day));
    }

    private bool HasChanged(Entry entry) => countResults(entry.Day) != entry.StoredResults;

    private sealed record Entry(TDay Day, int StoredResults);
}
