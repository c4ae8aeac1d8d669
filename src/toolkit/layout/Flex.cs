namespace Zlt20.Toolkit.Layout;

/// <summary>One child's claim on the length of a row or column.</summary>
internal readonly record struct Claim(float Wanted, float Min, float Max, float Grow);

/// <summary>Shares out the length of a row or column.</summary>
internal static class Flex
{
    /// <summary>
    /// Children that grow split what the others leave. When there is too little, the longest of the others give way
    /// first, so that a long name is cut before the figure beside it.
    /// </summary>
    public static float[] Share(Claim[] claims, float room)
    {
        var lengths = Array.ConvertAll(claims, claim => claim.Grow > 0 ? claim.Min : claim.Wanted);
        var needed = lengths.Sum();
        if (needed > room)
        {
            Fill(lengths, room, room, (i, level) => Math.Max(claims[i].Min, Math.Min(lengths[i], level)));
        }
        else if (Array.Exists(claims, claim => claim.Grow > 0))
        {
            var highest = room / claims.Where(claim => claim.Grow > 0).Min(claim => claim.Grow);
            Fill(lengths, room, highest, (i, level) => claims[i] is { Grow: > 0 } claim
                ? Math.Max(claim.Min, Math.Min(claim.Max, level * claim.Grow))
                : lengths[i]);
        }

        return lengths;
    }

    /// <summary>Finds by bisection the highest level at which the lengths still fit, and stores them.</summary>
    private static void Fill(float[] lengths, float room, float highest, Func<int, float, float> lengthAt)
    {
        const float Precision = 1f / 256;
        float low = 0, high = highest;
        for (var span = highest; span > Precision; span /= 2)
        {
            var level = (low + high) / 2;
            var total = 0f;
            for (var i = 0; i < lengths.Length; i++)
            {
                total += lengthAt(i, level);
            }

            (low, high) = total > room ? (low, level) : (level, high);
        }

        for (var i = 0; i < lengths.Length; i++)
        {
            // Rounding away the search's error keeps a child that fits exactly from losing a sliver.
            lengths[i] = MathF.Round(lengthAt(i, high) * 16) / 16;
        }
    }
}
