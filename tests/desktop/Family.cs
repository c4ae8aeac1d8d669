namespace Zlt20.Desktop.Tests;

/// <summary>Sets that are joined, never split: each item is found by the one that stands for its set.</summary>
internal sealed class Family<T>
    where T : notnull
{
    private readonly Dictionary<T, T> parents = [];

    public T Find(T item)
    {
        var parent = parents.GetValueOrDefault(item, item);
        if (EqualityComparer<T>.Default.Equals(parent, item))
        {
            return item;
        }

        var root = Find(parent);
        parents[item] = root;
        return root;
    }

    public void Join(IEnumerable<T> items)
    {
        using var each = items.GetEnumerator();
        if (!each.MoveNext())
        {
            return;
        }

        var root = Find(each.Current);
        while (each.MoveNext())
        {
            if (Find(each.Current) is var other && !EqualityComparer<T>.Default.Equals(other, root))
            {
                parents[other] = root;
            }
        }
    }
}
