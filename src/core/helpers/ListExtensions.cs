namespace QuorEngine20.Core.Helpers;

public static class ListExtensions
{
    /// <inheritdoc cref="RandomExtension.GetRandomElementOfList"/>
    public static T? Sample<T>(this IReadOnlyList<T>? list) => RandomExtension.GetRandomElementOfList(list);

    /// <summary>Any element of a list that the caller knows to have one.</summary>
    /// <exception cref="InvalidOperationException">The list is empty.</exception>
    public static T Draw<T>(this IReadOnlyList<T> list) => list.Count > 0
        ? list[RandomExtension.NextInt(list.Count - 1)]
        : throw new InvalidOperationException($"There is no {typeof(T).Name} to draw.");

    /// <summary>Shuffles in place, from the rules' own source of chance.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var index = list.Count - 1; index > 0; index--)
        {
            list.Swap(index, RandomExtension.NextInt(index));
        }
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>The earliest element with the greatest value; none when no value is above 0.</summary>
    public static T? MaxByOrDefault<T>(this IEnumerable<T> list, Func<T, double> selector)
    {
        T? best = default;
        var bestValue = 0.0;
        foreach (var element in list)
        {
            var value = selector(element);
            if (value > bestValue)
            {
                (best, bestValue) = (element, value);
            }
        }

        return best;
    }

    public static bool ContainsAll<T>(this IEnumerable<T> source, IEnumerable<T> values) => values.All(source.Contains);

    public static bool isEmpty<T>(this IReadOnlyCollection<T> list) => list.Count == 0;

    /// <summary>
    /// A new list of the elements after index <paramref name="n"/>, followed by the first. A negative index gives the
    /// list itself.
    /// </summary>
    public static List<T> Rotate<T>(this List<T> list, int n) => n < 0 ? list : [.. list.Skip(n + 1), list[0]];
}
