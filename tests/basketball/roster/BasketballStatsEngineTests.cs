/*
 * Checks who leads the league and how clubs are ranked, with seasons small enough to work out by
 * hand. Each test builds a season from a few clubs and asks BasketballStatsEngine for a leader or
 * a ranking. Assert.Same is used for leaders because the engine must return the league's own
 * player and not a copy.
 */
using static QuorEngine20.Basketball.Tests.Fixtures;

namespace QuorEngine20.Basketball.Tests.Roster;

public sealed class BasketballStatsEngineTests
{
    [Fact]
    public async Task BeforeTheFirstGameNobodyLeadsAndTheClubsKeepTheirOrder()
    {
        // Without games there is no leader, so the result is null. The clubs all tie, including
        // the one without players, and a tie must keep the season's order.
        var season = new BasketballSeason { ListTeams = [Club(), ClubOf(), Club()] };

        Assert.Null(await BasketballStatsEngine.GetBestScorer(season));
        Assert.Equal(season.ListTeams, BasketballStatsEngine.GetFieldGoalPercentageRank(season));
    }

    [Fact]
    public async Task AssistsAreLedByTheTotalAndStealsByTheAverage()
    {
        var regular = new BasketballPlayer { seasonGames = 10, SeasonAssists = 10, SeasonSteals = 10 };
        var visitor = new BasketballPlayer { seasonGames = 1, SeasonAssists = 5, SeasonSteals = 5 };
        // Regular has 10 steals in ten games, visitor 5 in one, so totals favour the first and
        // averages the second. Clubs rank by total steals, 20 against 5. The copy ties with
        // regular, and the one listed first must win.
        var season = new BasketballSeason { ListTeams = [ClubOf(visitor), ClubOf(regular, regular.Copy())] };

        Assert.Same(regular, await BasketballStatsEngine.GetBestAssister(season));
        Assert.Same(visitor, await BasketballStatsEngine.GetBestStealer(season));
        Assert.Same(season.ListTeams[1], BasketballStatsEngine.GetStealsRank(season)[0]);
    }

    [Fact]
    public async Task TheThreePointLeaderIsTheLeagueLeadersOneAndNotALuckyShot()
    {
        // One out of one is 100% and beats the shooter's 25 of 40, or 62.5%, unless too few
        // attempts are ruled out. The engine and the ranking must agree on that.
        var lucky = new BasketballPlayer { seasonGames = 12, Season3FieldGoalsAttempts = 1, Season3FieldGoalsMade = 1 };
        var shooter =
            new BasketballPlayer { seasonGames = 12, Season3FieldGoalsAttempts = 40, Season3FieldGoalsMade = 25 };
        var season = new BasketballSeason { ListTeams = [ClubOf(lucky), ClubOf(shooter)], currentDay = 12 };

        Assert.Same(shooter, await BasketballStatsEngine.GetBest3Shooter(season));
        Assert.Same(shooter, PlayerStatistic.ThreePointRate.Rank(season).First());
    }
}
