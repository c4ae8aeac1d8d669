namespace QuorEngine20.Core.Helpers;

/// <summary>
/// A generator whose whole state is a counter. One atomic addition makes a draw safe from any thread, and all
/// threads share a single sequence.
/// </summary>
internal sealed class SplitMix64(long seed)
{
    private const ulong GoldenGamma = 0x9E3779B97F4A7C15;

    /// <summary>The odd number that undoes a multiplication by the gamma, modulo 2^64.</summary>
    private static readonly ulong InverseGamma = Invert(GoldenGamma);

    private ulong counter = (ulong)seed;

    /// <summary>
    /// Grows by one with every draw, from any thread, so that two readings tell how many numbers were drawn between
    /// them. Readings on either side of a seed do not compare.
    /// </summary>
    public ulong Draws => Volatile.Read(ref counter) * InverseGamma;

    public void Seed(long value) => Interlocked.Exchange(ref counter, (ulong)value);

    public ulong Next()
    {
        var bits = Interlocked.Add(ref counter, GoldenGamma);
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    /// <summary>
    /// By Newton's iteration: an odd number is its own inverse to three bits, and each step doubles the bits that are
    /// right.
    /// </summary>
    private static ulong Invert(ulong odd)
    {
        var inverse = odd;
        for (var step = 0; step < 5; step++)
        {
            inverse *= 2 - (odd * inverse);
        }

        return inverse;
    }
}
