namespace QuorEngine20.Core.Helpers;

/// <summary>
/// A generator whose whole state is a counter. One atomic addition makes a draw safe from any thread, and all
/// threads share a single sequence.
/// </summary>
internal sealed class SplitMix64(long seed)
{
    private const ulong GoldenGamma = 0x9E3779B97F4A7C15;

    private ulong counter = (ulong)seed;

    public void Seed(long value) => Interlocked.Exchange(ref counter, (ulong)value);

    public ulong Next()
    {
        var bits = Interlocked.Add(ref counter, GoldenGamma);
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
