using BenchmarkDotNet.Attributes;

namespace Zlt20.Workbench.Bench;

/// <summary>What a match costs, beside the least it could cost: its random draws alone.</summary>
public class MatchBenchmarks
{
    private const int DrawsPerMatch = 7000;

    private readonly Random random = new();
    private readonly BasketballTeam home = new("Portland", "Beacons", "#14607A");
    private readonly BasketballTeam visitor = new("Montreal", "Harfangs", "#7D1D3F");
    private TestHost? host;

    [GlobalSetup]
    public void SignPlayers()
    {
        host = new TestHost();
        var rosters = JsonConverter.FromResFile<Dictionary<string, List<BasketballPlayer>>>("Data/players");
        home.GenerateTeam(DataContainer.Instance.getListLastNames(), rosters);
        visitor.GenerateTeam(DataContainer.Instance.getListLastNames(), rosters);
    }

    [GlobalCleanup]
    public void CleanUp() => host?.Dispose();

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
}
