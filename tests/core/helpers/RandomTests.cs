/*
 * Tests RandomExtension, whose seed and draw count are shared by all threads, and the choice of a
 * list's best element. Tests that need repeatable numbers call Seed first.
 */
namespace QuorEngine20.Core.Tests.Helpers;

public sealed class RandomTests
{
    [Theory]
    [InlineData(1, 3, new[] { 1, 2, 3 })]
    [InlineData(-1, 0, new[] { -1, 0 })]
    [InlineData(3, 2, new[] { 3 })] // an empty range gives its start
    public void ARangeIncludesBothEnds(int min, int max, int[] drawn) =>
        Assert.Equal(drawn, Enumerable.Range(0, 200).Select(_ => RandomExtension.NextInt(min, max)).Distinct().Order());

    [Fact]
    public void ThreadsShareOneSeededSequenceAndLoseNoDraw()
    {
        const int Draws = 100_000;
        RandomExtension.Seed(7);
        var alone = Enumerable.Range(0, Draws).Select(_ => RandomExtension.NextDouble()).Order().ToList();

        RandomExtension.Seed(7);
        var together = ParallelEnumerable.Range(0, Draws).Select(_ => RandomExtension.NextDouble()).ToList();

        // Threads take the numbers in any order, so both sides are sorted; a lost or doubled draw
        // would still differ.
        Assert.Equal(alone, together.Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)] // a count that starts anywhere, and wraps
    public void TheDrawCountGrowsByOneWithEveryNumberFromAnyThread(long seed)
    {
        RandomExtension.Seed(seed);
        var before = RandomExtension.Draws;

        ParallelEnumerable.Range(0, 1000).ForAll(_ => RandomExtension.RollDice(3, 6));
        _ = RandomExtension.GetRandomElementOfList<int>([]);

        // 1,000 rolls of 3 dice are 3,000 draws, and the empty list adds none. Unsigned
        // subtraction gives the right difference even if the count wrapped past its maximum.
        Assert.Equal(3000UL, RandomExtension.Draws - before);
    }

    [Fact]
    public void TheBestOfAListIsTheEarliestAboveZero()
    {
        Assert.Null(new[] { "-1", "0" }.MaxByOrDefault(text => text.toInt()));
        // "05" and "5" both count as 5, so the earlier one wins.
        Assert.Equal("05", new[] { "3", "05", "5" }.MaxByOrDefault(text => text.toInt()));
    }
}
