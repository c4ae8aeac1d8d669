/*
 * Checks the numbers and roster rules of single baseball players and of the club that holds them.
 * Some tests build a lone batter or pitcher, set its season or career fields and read the derived
 * rating, price and rates. The others use the Season, League, Coach and Career of the LeagueTest
 * base class, changing them first and then looking at the club or the reloaded career. The
 * expected figures are fixed, so a change to a formula shows up here.
 */
namespace QuorEngine20.Baseball.Tests.Roster;

public sealed class PlayerTests : LeagueTest
{
    [Fact]
    public void ABattersRatesFollowFromHisSeason()
    {
        var batter = new BaseballBatter
        {
            seasonGames = 110,
            seasonAtBat = 400,
            seasonHits = 120,
            seasonDoubleHits = 25,
            seasonTripleHits = 3,
            seasonHomeruns = 20,
            seasonRuns = 70,
            seasonWalks = 50,
            seasonStealsAttempts = 10,
            seasonSteals = 7,
        };

        Assert.Equal(83.137, batter.SeasonRunsCreated, 3);
        Assert.Equal(0.39051, batter.SeasonWoba, 5);
        Assert.Equal(4.5057, batter.GetSeasonWar(0.17), 4);
        // The 0.905 can be traced: 120 hits and 50 walks in 450 trips give 0.378, and 211 total
        // bases in 400 at-bats give 0.5275.
        Assert.Equal("0.300 AVG 20HR 70R 0.905 OPS", batter.GetNotableFactsAboutPlayer());

        // The rates have to be read before this call, because it sets the season's hits back to
        // zero.
        batter.updatePlayerAfterSeason(fromPreSeason: false);
        Assert.Equal(
            (96, 0, SportsPlayer.PLAYER_LEVEL_ELITE),
            (batter.getPlayerRating(), batter.seasonHits, batter.playerLevel));
    }

    /// <summary>
    /// Price climbs faster than rating: 25 points from 55 to 80 add 7, the next 19 add 19. The MVP
    /// title adds 5 at the same rating.
    /// </summary>
    [Theory]
    [InlineData(55, 0, 1)] // the bottom of the curve
    [InlineData(80, 0, 8)]
    [InlineData(80, BaseballBatter.BATTER_TITLE_MVP, 13)]
    [InlineData(99, 0, 27)]
    public void ABattersPriceFollowsHisRating(int rating, int title, int price)
    {
        // Over 900 at-bats four hits make one rating point, so a rating of 80 needs 81.5 * 4 = 326
        // hits.
        var batter = new BaseballBatter { initialAtBat = 900, initialHits = (rating + 1.5) * 4, listTitles = [title] };

        Assert.Equal((rating, price), (batter.getPlayerRating(), batter.GetPlayerPrice()));
    }

    [Fact]
    public void APitcherCountsOutsInTenthsAndIsPricedByHisValue()
    {
        var pitcher = new BaseballPitcher { initialInningsPlayed = 220, initialRuns = 85.8 };
        Assert.Equal(6, pitcher.GetPlayerPrice());

        // Select is lazy: the four outs happen only when ToList runs below, so energy must be read
        // after it.
        var innings = Enumerable.Range(0, 4).Select(_ =>
        {
            pitcher.increaseInningsPlayed();
            return Math.Round(pitcher.seasonInningsPlayed, 6);
        });

        Assert.Equal([0.3, 0.6, 1, 1.3], innings.ToList());
        Assert.Equal(84, pitcher.energy);
    }

    [Fact]
    public void APitcherComesBackFromACopyAndFromTheHallAsHeWas()
    {
        // Setting the score of 70 also counts one quality start. A copy or load that counted it
        // again would show 2.
        var pitcher = new BaseballPitcher { LastGameScore = 70 };
        Season.AddPlayerToHallOfFame(Coach.id, pitcher);
        League.FinishGameDay();
        Career.Reload();

        Assert.All(
            [JsonConverter.DeepCopy(pitcher), Assert.IsType<BaseballPitcher>(Season.mapHallOfFame[Coach.id][0])],
            copy => Assert.Equal((70, 1), (copy.LastGameScore, copy.seasonQualityStartsCount)));
    }

    [Fact]
    public void APlayerWithoutACareerHasNoRateThatIsNotANumber()
    {
        // Neither player has an at-bat or an inning, and a plain 0/0 on doubles yields NaN without
        // throwing.
        Coach.addNewPlayer(new BaseballBatter(), reorganizePitchingStaff: false);
        Coach.addNewPlayer(new BaseballPitcher(), reorganizePitchingStaff: false);

        Assert.Empty(LeagueInvariants.Check(Career));
    }

    [Fact]
    public void TheRotationStaysInFrontOfAFresherBullpen()
    {
        var starters = Coach.ListStarters;
        starters.ForEach(starter => starter.energy = 10);
        // Even with the most energy, a starter set as reliever must not lead the rotation. Of the
        // rest, 20 goes before 10, and equals keep their order.
        starters[0].isSetAsReliever = true;
        starters[0].energy = 100;
        starters[3].energy = 20;

        Coach.rotatePitchersLineup(forPlayoffs: false);

        Assert.Equal([starters[3], starters[1], starters[2], starters[4]], Coach.listPitchers.Take(4));
    }

    [Fact]
    public void ASeededStarterJoinsTheRotationAsACopy()
    {
        var seed = BaseballPitcher.generatePitcher("Vance", SportsPlayer.PLAYER_LEVEL_ELITE, isStarter: true, 0);
        var club = new BaseballTeam("Denver", "Summits", "#000000");

        // Seeds are looked up by the club's city, and the seeded pitcher fills one of the five
        // starting places instead of adding a sixth.
        club.generateTeam(["Moss"], null, new Dictionary<string, List<BaseballPitcher>> { ["Denver"] = [seed] });

        Assert.NotSame(seed, Assert.Single(club.ListStarters, starter => starter.name == "Vance"));
        Assert.Equal((14, 5, 4), (club.listBatters.Count, club.ListStarters.Count, club.ListRelievers.Count));
        Assert.Equal(9, club.BattingLineup.DistinctBy(batter => batter.currentPosition).Count());
    }
}
