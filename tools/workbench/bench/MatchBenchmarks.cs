using BenchmarkDotNet.Attributes;

namespace Zlt20.Workbench.Bench;

/// <summary>What a match costs, beside the least it could cost: its random draws alone.</summary>
public class MatchBenchmarks
{
    private const int DrawsPerMatch = 7000;

    private readonly Random random = new();

    [Benchmark(Baseline = true)]
    public int RandomFloor()
    {
        var sum = 0;
        for (var draw = 0; draw < DrawsPerMatch; draw++)
        {
            sum += random.Next(1, 101);
        }

        return sum;
    }
}
