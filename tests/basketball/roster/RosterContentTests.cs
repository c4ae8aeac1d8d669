/*
 * Checks the stored rosters, read from Data/players into a dictionary keyed by city name with one
 * more key for the free agents. The first tests judge the players directly or through clubs built
 * from them, and the last plays a whole season and judges its scores and standings. The test
 * runner creates a new instance for each test, so each gets its own host. That host is declared
 * before the rosters and therefore exists when they are read.
 */
namespace QuorEngine20.Basketball.Tests.Roster;

public sealed class RosterContentTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Dictionary<string, List<BasketballPlayer>> rosters =
        JsonConverter.FromResFile<Dictionary<string, List<BasketballPlayer>>>("Data/players");

    private static IEnumerable<string> Cities =>
        DataContainer.Instance.getTeamData().listCities.Select(city => city.name);

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryCityFieldsTwelveAtEveryPositionForASimilarPayroll()
    {
        // Both sides are sorted, so the order in the data is free, but a missing, extra or
        // repeated city fails.
        Assert.Equal(Cities.Append(SportsTeam.FREE_AGENTS_NAME).Order(), rosters.Keys.Order());
        Assert.All(Cities, city =>
        {
            Assert.Equal(12, rosters[city].Count);
            Assert.All(rosters[city], player => Assert.True(player is { age: >= 19 and <= 36, uniqueId: null }));

            var club = new BasketballTeam(city, "Beacons", "#14607A");
            club.GenerateTeam(Fixtures.LastNames, rosters);
            Assert.Equal([0, 1, 2, 3, 4], club.GetStarters().Select(player => player.Position));
            Assert.InRange(club.currentPayroll, 80, 110);
        });
    }

    [Fact]
    public void SeveralClubsAreThinSomewhereOrNoneWouldEverOfferATrade()
    {
        // Counts clubs, not needs: a club thin at two positions adds one.
        var thin = Cities.Count(city => Fixtures.ClubOf([.. rosters[city]]).listTeamNeeds.Any(need => need.Item2 > 1));

        Assert.InRange(thin, 8, 16);
    }

    [Fact]
    public void EveryPlayerHasANameOfHisOwnAndABelievableCareer()
    {
        var players = rosters.Values.SelectMany(roster => roster).ToList();

        Assert.Distinct(players.Select(player => player.name));
        Assert.All(players, player =>
        {
            player.CalculateBaseStats();
            // Two capitals in a row pass, three fail; a null nickname adds nothing to the text.
            Assert.DoesNotMatch("[A-Z]{3}", $"{player.FirstName} {player.name} {player.nickname}");
            Assert.InRange(player.BaseFieldGoalPercentage, 0.43, 0.63);
            // The ranges do not overlap, so 0.27 fails for a big man and for anyone else.
            var (worstThrees, bestThrees) = player.IsBigMan ? (0.04, 0.26) : (0.29, 0.44);
            Assert.InRange(player.Base3FieldGoalPercentage, worstThrees, bestThrees);
            Assert.InRange(player.BaseFreeThrowsPercentage, 0.5, 0.95);
            Assert.InRange(player.GetCareerPtsPerGame(), 2, 38);
        });
    }

    [Fact]
    public void TheLegendsAreUniqueAndCoverEveryPosition()
    {
        var legends = rosters[SportsTeam.FREE_AGENTS_NAME];

        // Legends that share an id, or lack one, count once towards the thirty.
        Assert.Equal(30, legends.DistinctBy(legend => legend.uniqueId).Count());
        Assert.Equal(5, legends.DistinctBy(legend => legend.Position).Count());
        Assert.All(legends, legend => Assert.True(legend is { IsLegendary: true, age: <= 39, nickname.Length: > 0 }));
    }

    [Fact]
    public async Task TheFirstSeasonHasBelievableScoresAndStandings()
    {
        var career = new BasketballCareer(host);
        career.Found();

        await career.PlayToSeasonEndAsync();

        var wins = career.Season.ListTeamsStats.ConvertAll(row => row.wins);
        Assert.InRange(career.BoxScoreAverages().First(average => average.Key == "points").Value, 98, 112);
        // The best record less the worst: 55 wins against 25 gives 30 and passes.
        Assert.InRange(wins.Max() - wins.Min(), 20, 45);
    }
}
