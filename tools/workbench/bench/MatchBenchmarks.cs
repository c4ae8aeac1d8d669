using BenchmarkDotNet.Attributes;

namespace Zlt20.Workbench.Bench;

/// <summary>
/// What a match costs, beside the least it could cost: as many numbers as it draws, from the generator that it draws
/// them from. The number is counted in the same run, over matches of the same two clubs.
/// </summary>
[Config(typeof(DrawsColumn.Config))]
public class MatchBenchmarks
{
    private const int CountedMatches = 200;

    private readonly BasketballTeam home = new("Portland", "Beacons", "#14607A");
    private readonly BasketballTeam visitor = new("Montreal", "Harfangs", "#7D1D3F");
    private TestHost? host;
    private int drawsPerMatch;

    [GlobalSetup]
    public void SignPlayers()
    {
        host = new TestHost();
        var rosters = JsonConverter.FromResFile<Dictionary<string, List<BasketballPlayer>>>("Data/players");
        home.GenerateTeam(DataContainer.Instance.getListLastNames(), rosters);
        visitor.GenerateTeam(DataContainer.Instance.getListLastNames(), rosters);
        drawsPerMatch = CountDraws();
    }

    [GlobalCleanup]
    public void CleanUp() => host?.Dispose();

    [Benchmark(Baseline = true)]
    public int RandomFloor()
    {
        var sum = 0;
        for (var draw = 0; draw < drawsPerMatch; draw++)
        {
            sum += RandomExtension.RollD100();
        }

        return sum;
    }

    [Benchmark]
    public BasketballGame Match()
    {
        // Without a rest they would be too tired, after a hundred matches, to rotate as they do in a season.
        home.ListPlayers.ForEach(player => player.changeEnergy(100));
        visitor.ListPlayers.ForEach(player => player.changeEnergy(100));

        var game = new BasketballGame(home, visitor);
        game.PlayToEnd();
        return game;
    }

    /// <returns>The mean over <see cref="CountedMatches"/> matches.</returns>
    private int CountDraws()
    {
        var draws = new List<ulong>(CountedMatches);
        for (var match = 0; match < CountedMatches; match++)
        {
            var before = RandomExtension.Draws;
            Match();
            draws.Add(RandomExtension.Draws - before);
        }

        DrawsColumn.Counted = $"{draws.Average(count => (double)count):N0} ({draws.Min():N0} to {draws.Max():N0})";
        return (int)Math.Round(draws.Average(count => (double)count));
    }
}
