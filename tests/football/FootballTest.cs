/*
 * Starts a football engine for one test and disposes its host afterwards; xUnit builds a new
 * instance of a derived class per test case. The static shortcuts read the shared
 * FootballDataContainer.Instance, so they need the constructor to have run.
 */
namespace QuorEngine20.Football.Tests;

/// <summary>An engine with football installed, and the makings of a game.</summary>
public abstract class FootballTest : IDisposable
{
    protected FootballTest()
    {
        // Host already exists here, because property initializers run before the constructor body.
        // The save is added before the engine starts.
        Career = new FootballCareer(Host);
        DataContainer.Instance.AddNewSave();
        Career.StartEngine();
    }

    protected static FootballDataContainer Football => FootballDataContainer.Instance;

    protected static FootballGameStrategies Playbook => Football.getGameStrategies();

    protected static IFootballOnFieldPersonaEngine Commentary => Football.getOnFieldPersonaEngine();

    protected TestHost Host { get; } = new();

    protected FootballCareer Career { get; }

    public void Dispose() => Host.Dispose();

    protected static FootballTeam Club(string city = "Portland")
    {
        var club = new FootballTeam(city, "Beacons", "#14607A");
        // Generating the team is what gives the club its roster; the constructor call above passes
        // just city, name and colour.
        club.generateTeam(DataContainer.Instance.getListLastNames(), null);
        return club;
    }

    protected static FootballPlayer Player(int position, int level = SportsPlayer.PLAYER_LEVEL_NORMAL) =>
        FootballPlayer.generatePlayer("Ashby", position, level, initialCoeff: 1);

    /// <summary>The share of many tries that succeed.</summary>
    protected static double Frequency(Func<bool> attempt) =>
        Enumerable.Range(0, 300_000).Average(_ => attempt() ? 1 : 0);
}
