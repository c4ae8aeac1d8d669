namespace QuorEngine20.Football.Seasons;

public sealed partial class FootballSeason
{
    /// <summary>The roster size from which a computer-run club stops bidding for free agents.</summary>
    private const int FullRosterSize = 40;

    /// <summary>
    /// With fewer wins, spring training included, a club forgets what it has learned of the playbook.
    /// </summary>
    private const int WinsToKeepStrategy = 5;

    private const int HallOfFameAllStarTitles = 5;
    private const int HallOfFameMvpTitles = 2;
    private const int HallOfFameGames = 75;

    public override bool IsPlayerWorthyOfTheHall(SportsPlayer player)
    {
        return Held(FootballPlayer.TITLE_PLAYER_ALL_STAR) >= HallOfFameAllStarTitles
            || Held(FootballPlayer.TITLE_PLAYER_MVP) >= HallOfFameMvpTitles
            || (player is { playerLevel: SportsPlayer.PLAYER_LEVEL_ALL_STAR, playedGames: > HallOfFameGames }
                && player.getPlayerRating() > GameConsts.HOF_RATING_THRESHOLD);

        int Held(int title) => player.listTitles.Count(held => held == title);
    }

    /// <summary>Releases a player for good, into his club's hall of fame if he has earned it.</summary>
    public void RetirePlayer(FootballTeam team, FootballPlayer player, IPostmanEngine postmanEngine)
    {
        EnshrineIfWorthy(team, player, sendMessage: true, postmanEngine);
        team.releasePlayer(player);
    }

    /// <summary>
    /// Last year's unsigned players and the old leave the league; clubs offer their stars extensions.
    /// </summary>
    public void startOffseason(string playerTeamId, IPostmanEngine postmanEngine) =>
        OpenOffseason(playerTeamId, postmanEngine);

    /// <summary>One offseason day: clubs bid, players answer, and on the third day free agency opens.</summary>
    public void advanceOffseason(string playerTeamId, FootballMinorTeam? minorTeam, IPostmanEngine postmanEngine)
    {
        Logger.log("Advancing offseason");
        BidForFreeAgents(playerTeamId, FullRosterSize);

        manageContractOffers(playerTeamId, postmanEngine);
        if (++offseasonDay == GameConsts.OFFSEASON_FREE_AGENCY_DAY)
        {
            OpenFreeAgency(GetClub(playerTeamId), minorTeam, postmanEngine);
        }
    }

    /// <summary>Runs the offseason days that remain, completes the rosters and starts spring training.</summary>
    public void endOffseason(
        string playerTeamId, FootballMinorTeam? minorTeam, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        while (offseasonDay < GameConsts.OFFSEASON_MIN_DAYS)
        {
            advanceOffseason(playerTeamId, minorTeam, postmanEngine);
        }

        FillEveryRoster();
        (isOffseason, offseasonDay) = (false, 0);
        StartSpringTraining(playerTeamId, personaEngine, postmanEngine);
    }

    /// <summary>Closes the books of every club, and wipes the standings.</summary>
    /// <param name="isPreseason">When true nobody ages, and no club forgets its calls.</param>
    public void upgradeTeamsAfterSeason(bool isPreseason)
    {
        foreach (var team in listTeams)
        {
            var row = getTeamStatsById(team.id);
            var shouldChangeStrategy = !isPreseason && row?.wins < WinsToKeepStrategy;
            team.upgradeTeamAfterSeason(reinitStatsForNewSeason: true, shouldChangeStrategy, isPreseason);
            row?.reinitStats();
        }
    }

    private void StartSpringTraining(string playerTeamId, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        Logger.log("isPreseason = true");
        isPreseason = true;
        StartNewCalendar(PRESEASON_LENGTH);
        OrganizeComputerLineups(playerTeamId);
        personaEngine.AddEndOffseasonMessages();
        postmanEngine.sendSpringTrainingBeginningMessage();
    }

    /// <summary>Opens the regular season. This is the one moment of the year at which players grow older.</summary>
    private void EndSpringTraining(string playerTeamId, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        Logger.log("This is the end of spring training");
        isPreseason = false;
        personaEngine.createNewSeasonMessage();
        StartNewCalendar(daysInSeason);

        upgradeTeamsAfterSeason(isPreseason: false);
        Container.getMinorTeam<FootballMinorTeam>()?.UpgradeTeamAfterSeason();
        Container.saveMinorTeam();

        postmanEngine.sendSpringTrainingEndMessage();
        FillEveryRoster();
        OrganizeComputerLineups(playerTeamId);
    }

    private void FillEveryRoster() =>
        listTeams.ForEach(team => team.fillEmptyPlayerSpots(Container.getListLastNames()));

    private void OrganizeComputerLineups(string playerTeamId) =>
        ClubsOtherThan(playerTeamId).ToList().ForEach(FootballTeamHelper.organizeTeam);
}
