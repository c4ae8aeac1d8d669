namespace QuorEngine20.Core.Helpers;

/// <summary>The one source of chance of the rules. Integer ranges include both ends.</summary>
public static class RandomExtension
{
    private static readonly SplitMix64 rnd = new(System.Random.Shared.NextInt64());

    /// <summary>Makes the draws that follow repeatable, whichever threads take their turns at them.</summary>
    public static void Seed(long seed) => rnd.Seed(seed);

    /// <summary>Grows by one with every number drawn: two readings tell how many were drawn between them.</summary>
    public static ulong Draws => rnd.Draws;

    public static int NextInt(int max) => NextInt(0, max);

    /// <summary>
    /// A number from <paramref name="min"/> to <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int NextInt(int min, int max)
    {
        var count = (long)max - min + 1;
        ArgumentOutOfRangeException.ThrowIfNegative(count, nameof(max));
        return (int)(min + (long)Math.BigMul(rnd.Next(), (ulong)count, out _));
    }

    /// <summary>A real in [0, 1).</summary>
    public static double NextDouble() => (long)(rnd.Next() >> 11) * (1.0 / (1L << 53));

    public static double NextDouble(double min, double max) => min + (NextDouble() * (max - min));

    public static bool GetRandomBool() => NextInt(0, 1) == 0;

    public static int RollD100() => RollDie(100);

    public static int RollD20() => RollDie(20);

    public static int RollDie(int faces) => NextInt(1, faces);

    public static int RollDice(int number, int faces)
    {
        var sum = 0;
        for (var die = 0; die < number; die++)
        {
            sum += RollDie(faces);
        }

        return sum;
    }

    /// <summary>Any element; the type's default, and no draw, when there is none.</summary>
    public static T? GetRandomElementOfList<T>(IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[NextInt(list.Count - 1)] : default;

    /// <summary>A new GUID text. It ignores the seed, so two seeded runs never hand out the same id.</summary>
    public static string GenerateId() => Guid.NewGuid().ToString();

    public static string GenerateGamertag() => GenerateId()[..7].ToUpperInvariant();
}
