using static QuorEngine20.Basketball.Tests.Fixtures;

namespace QuorEngine20.Basketball.Tests.Roster;

public sealed class BasketballStatsEngineTests
{
    [Fact]
    public async Task BeforeTheFirstGameNobodyLeadsAndTheClubsKeepTheirOrder()
    {
        var season = new BasketballSeason { ListTeams = [Club(), ClubOf(), Club()] };

        Assert.Null(await BasketballStatsEngine.GetBestScorer(season));
        Assert.Equal(season.ListTeams, BasketballStatsEngine.GetFieldGoalPercentageRank(season));
    }

    [Fact]
    public async Task AssistsAreLedByTheTotalAndStealsByTheAverage()
    {
        var regular = new BasketballPlayer { seasonGames = 10, SeasonAssists = 10, SeasonSteals = 10 };
        var visitor = new BasketballPlayer { seasonGames = 1, SeasonAssists = 5, SeasonSteals = 5 };
        var season = new BasketballSeason { ListTeams = [ClubOf(visitor), ClubOf(regular, regular.Copy())] };

        Assert.Same(regular, await BasketballStatsEngine.GetBestAssister(season));
        Assert.Same(visitor, await BasketballStatsEngine.GetBestStealer(season));
        Assert.Same(season.ListTeams[1], BasketballStatsEngine.GetStealsRank(season)[0]);
    }
}
