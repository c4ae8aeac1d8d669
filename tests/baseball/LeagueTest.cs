/*
 * Founds a career before each test, as xUnit builds the class anew for every case, and disposes
 * the host after it; the shortcuts read the league through its static instance.
 */
using System.Globalization;

namespace QuorEngine20.Baseball.Tests;

/// <summary>Starts each test on the opening day of a new league.</summary>
public abstract class LeagueTest : IDisposable
{
    protected LeagueTest()
    {
        // Keeps the decimal point in expected texts such as "0.2", whatever the machine's culture.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Career = new BaseballCareer(Host);
        Career.Found();
    }

    protected static BaseballLeague League => BaseballLeague.Instance;

    protected static BaseballSeason Season => League.Season;

    protected static BaseballTeam Coach => League.CoachTeam;

    protected static BaseballTeam Rival => Season.listTeams[1];

    protected TestHost Host { get; } = new();

    protected BaseballCareer Career { get; }

    public void Dispose() => Host.Dispose();
}
