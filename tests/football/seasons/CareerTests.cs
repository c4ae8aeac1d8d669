/*
 * Runs a founded career through whole seasons, the free agent market, restarts and saves. Tests
 * drive it through Career, which plays days and reloads the save, or through the FootballLeague
 * steps, and then read the outcome from Season. After Career.Reload, objects obtained earlier
 * belong to the old state, so clubs have to be looked up again by id. Steps depend on the season's
 * stage and do nothing when called at the wrong one.
 */
namespace QuorEngine20.Football.Tests.Seasons;

public sealed class CareerTests : FootballTest
{
    /// <summary>
    /// The base constructor has run by now, so the save and the engine exist before the career is
    /// founded.
    /// </summary>
    public CareerTests() => Career.Found();

    /// <summary>
    /// Reads the league's current season at each use, so it follows a reload or a new year where a
    /// stored reference would not.
    /// </summary>
    private static FootballSeason Season => FootballLeague.Season;

    [Fact]
    public async Task AYearRunsThroughTheFinalAndTheMarketToTheNextOpeningDay()
    {
        var veteran = FootballLeague.CoachTeam.listPlayers[0];
        var prospect = FootballLeague.CoachTeam.listPlayers[1];
        veteran.currentContract = new SportsContract(5, 1, isExtension: false, isMinorTeam: false);
        prospect.currentContract = new SportsContract(5, 1, isExtension: false, isMinorTeam: false);
        (veteran.age, prospect.age) = (25, 20);
        DataContainer.Instance.getMinorTeam<FootballMinorTeam>()
            ?.AddPlayerToMinorTeam(FootballLeague.CoachTeam, prospect);

        // A new season lists 16 game days, and on day 17 it must still be open, with the deciding
        // games to come.
        await Career.PlayToDayAsync(17);
        Assert.False(Season.isSeasonComplete());
        await Career.PlayToSeasonEndAsync();
        Assert.Empty(LeagueInvariants.CheckCompleteSeason(Career, new Dictionary<int, int>()));
        // Single throws unless exactly one player holds the title. The level is checked before the
        // offseason, when a rookie can be promoted.
        var rookie = Season.getAllListPlayers()
            .Single(player => player.listTitles.Contains(FootballPlayer.TITLE_PLAYER_ROTY));
        Assert.Equal(SportsPlayer.PLAYER_LEVEL_ROOKIE, rookie.playerLevel);
        Assert.Equal(
            Season.getAllListPlayers().Max(player => player.seasonPassingTotalYards),
            (await FootballStatsEngine.GetMostPassingYardsPlayer(Season))?.seasonPassingTotalYards);

        await Career.PlayUntilAsync(season => season.offseasonDay == GameConsts.OFFSEASON_FREE_AGENCY_DAY);
        // Copied to a list of its own, because the market changes the free agents' list while the
        // days are played.
        var freeAgents = Season.getFreeAgentsTeam().listPlayers.ToList();
        Assert.All(freeAgents, player => Assert.NotNull(Season.getTeamById(player.lastTeamId)));
        // Day 0 is the opening day of the next season, so this plays through the rest of the
        // offseason.
        await Career.PlayToDayAsync(0);

        // The copied players are compared with the new season's rosters; a shared entry means that
        // a free agent was signed.
        Assert.NotEmpty(freeAgents.Intersect(Season.getAllListPlayers()));
        Assert.Equal((26, 2, 21), (veteran.age, veteran.seasonsCount, prospect.age));
        ProseInspector.CheckCareer();
    }

    [Fact]
    public void EveryFreeAgentWithAGoodOfferSignsTheSameDay()
    {
        // The range makes a separate list, so it keeps its three players when they leave free
        // agency.
        var signings = Season.getFreeAgentsTeam().listPlayers[..3];
        var coachId = FootballLeague.CoachTeam.id;
        // Three neighbours in the list get an offer, because removing a player while walking the
        // list could skip the next one and leave him unsigned.
        signings.ForEach(player => player.listOfferedContract.Add(new(2, 45, false, false, coachId)));

        Season.manageContractOffers(coachId, DataContainer.Instance.getPostmanEngine());

        // The signed players must stand at the end of the roster in their original order.
        Assert.Equal(signings, FootballLeague.CoachTeam.listPlayers[^3..]);
        Assert.Empty(signings.Intersect(Season.getFreeAgentsTeam().listPlayers));
    }

    [Fact]
    public void ARosteredPlayerWhoSignsElsewhereLeavesHisClub()
    {
        var (player, rival) = (FootballLeague.CoachTeam.listPlayers[0], Season.listTeams[1]);
        player.listOfferedContract.Add(new(2, 90, isExtension: false, isMinorTeam: false, rival.id));

        Season.manageContractOffers(FootballLeague.CoachTeam.id, DataContainer.Instance.getPostmanEngine());

        // Single fails both if the player is on two rosters and if he is on none.
        Assert.Same(rival, Assert.Single(Season.listTeams, team => team.getPlayerById(player.id) is not null));
    }

    [Fact]
    public async Task AStepOutOfItsTurnChangesNothing()
    {
        // The regular season is under way, so the three offseason steps have no turn yet.
        ChangeNothing(FootballLeague.StartNextSeason, FootballLeague.AdvanceOffseason, FootballLeague.EndOffseason);
        await Career.PlayToSeasonEndAsync();
        ChangeNothing(FootballLeague.FinishGameDay);
        // This call is in its turn and does take effect; repeating it straight afterwards must
        // not.
        FootballLeague.StartNextSeason();
        ChangeNothing(FootballLeague.StartNextSeason, FootballLeague.FinishGameDay);

        static void ChangeNothing(params List<Action> steps)
        {
            // Comparing the serialized season before and after catches a change in any part that
            // is saved, without naming the parts.
            var before = JsonConverter.ToJson(Season);
            steps.ForEach(step => step());
            Assert.Equal(before, JsonConverter.ToJson(Season));
        }
    }

    [Fact]
    public void AnUnsignedGreatEntersHisLastClubsHallOfFame()
    {
        var club = Season.listTeams[3];
        var great = club.listPlayers[0];
        great.listTitles.AddRange(Enumerable.Repeat(FootballPlayer.TITLE_PLAYER_ALL_STAR, 5));
        // Release takes the player off the roster, and the next step puts him among the free
        // agents. He is then in no club when the offseason starts, and the hall of fame must be
        // found through his last one.
        club.releasePlayer(great);
        Season.addPlayersToFreeAgency([great]);

        Season.startOffseason(FootballLeague.CoachTeam.id, DataContainer.Instance.getPostmanEngine());

        Assert.Equal([great], Season.mapHallOfFame[club.id]);
    }

    [Fact]
    public async Task AGameResumedAfterARestartCountsForTheLeaguesOwnClubs()
    {
        Career.BeginGame();
        // Reloading in mid-game forces the game to come back from the save; its recorded play
        // calls must come back with it.
        Career.Reload();
        var game = Assert.IsType<FootballGame>(Football.GetCurrentGame());
        Assert.NotEmpty(game.HomeStrategiesResults);

        await Career.PlayGameAsync();
        Career.Reload();

        // After the second reload the league has its own club objects, so the winner is found by
        // id. Checking game.winnerTeam itself would not show whether the result reached the
        // league.
        var winner = Season.GetClub(game.winnerTeam.id);
        Assert.Equal((1216, "W1", 1), (winner.elo, winner.streak, winner.listPlayers[0].seasonGames));
        Assert.NotEmpty(winner.StrategyLearner.GetListOffenseNodes());
        Assert.Null(Football.GetCurrentGame());
    }

    [Fact]
    public void AThinSquadIsFilledAndALostDayIsPassedOver()
    {
        var club = Season.listTeams[5];
        // Keeps the first two players, far too few for a squad; finishing the day has to fill the
        // club before it plays.
        club.listPlayers.RemoveRange(2, club.listPlayers.Count - 2);
        FootballLeague.FinishGameDay();
        Assert.True(club.CanFieldBothSquads);

        // Index 1 is the second day, the one due next. The reload makes the league look for it in
        // the save, and the day count must move on to 2 although its games are gone.
        DataContainer.Instance.deleteGameDay(Season.listGamedaysIds[1]);
        Career.Reload();
        FootballLeague.FinishGameDay();

        Assert.Equal(2, Season.currentDay);
    }

    [Fact]
    public void AnotherSportsCareerReadsAsNoneAndIsNeverOverwritten()
    {
        // Shows that a football season was there, so that the nulls below come from the basketball
        // career and not from an empty save.
        Assert.NotNull(Football.GetSeason());
        var basketball = new BasketballCareer(Host);
        basketball.Found();
        basketball.BeginGame();

        Assert.Null(Football.GetSeason());
        Assert.Null(Football.GetCurrentGame());
        // Saving football now must write nothing, or the reload below would not find the 20
        // basketball clubs.
        Football.SaveSeason(saveGameDays: true);

        basketball.Reload();
        Assert.Equal(20, basketball.Clubs.Count);
    }

    [Fact]
    public void ALeagueOfTwoFullConferencesCanBeMadeWithoutAProfile()
    {
        // The constructor founded a career in an earlier save; a new one has no profile, which is
        // the condition under test.
        DataContainer.Instance.AddNewSave();

        var season = FootballGenerator.createNewSeason(new("Boston", "Owls", "#102030") { conference = 1 });

        // The given club counts as one of the ten in its conference. Both counts are 10, so the
        // order of the groups does not matter.
        Assert.Equal([10, 10], season.listTeams.CountBy(team => team.conference).Select(count => count.Value));
        Assert.Equal((20, 16), (season.listTeams.DistinctBy(team => team.city).Count(), season.listGamedaysIds.Count));
    }
}
