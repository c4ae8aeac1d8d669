namespace QuorEngine20.Basketball.Seasons;

public sealed partial class BasketballSeason
{
    /// <summary>The roster size from which a computer-run club stops bidding for free agents.</summary>
    private const int FullRosterSize = 12;

    /// <summary>
    /// Closes the books of every club. It runs twice a year, so that spring training leaves no trace in the standings.
    /// </summary>
    /// <param name="isPreseason">True at the end of spring training, when nobody grows older.</param>
    public void upgradeTeamsAfterSeason(string coachTeamId, bool isPreseason)
    {
        foreach (var team in ListTeams)
        {
            team.upgradeTeamAfterSeason(true, shouldChangeStrategy: team.id != coachTeamId, isPreseason);
            team.ResetPoints();
            getTeamStatsById(team.id)?.reinitStats();
        }
    }

    /// <summary>
    /// Last year's unsigned players and the old leave the league; clubs offer their stars extensions.
    /// </summary>
    public void startOffseason(string playerTeamId, IPostmanEngine postmanEngine) =>
        OpenOffseason(playerTeamId, postmanEngine);

    /// <summary>One offseason day: clubs bid, players answer, and on the third day free agency opens.</summary>
    public void advanceOffseason(string playerTeamId, BasketballMinorTeam? minorTeam, IPostmanEngine postmanEngine)
    {
        Logger.log("Advancing offseason");
        BidForFreeAgents(playerTeamId, FullRosterSize);

        manageContractOffers(playerTeamId, postmanEngine);

        offseasonDay++;
        if (offseasonDay == GameConsts.OFFSEASON_FREE_AGENCY_DAY)
        {
            OpenFreeAgency(GetClub(playerTeamId), minorTeam, postmanEngine);
        }
    }

    /// <summary>Runs the offseason days that remain, completes the rosters and starts spring training.</summary>
    public void endOffseason(
        string playerTeamId, BasketballMinorTeam? minorTeam, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        while (offseasonDay < GameConsts.OFFSEASON_MIN_DAYS)
        {
            advanceOffseason(playerTeamId, minorTeam, postmanEngine);
        }

        signRemainingBigFreeAgents(playerTeamId);
        FillThinRosters();

        offseasonDay = 0;
        isOffseason = false;
        StartSpringTraining(playerTeamId, personaEngine, postmanEngine);
    }

    private void StartSpringTraining(string playerTeamId, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        Logger.log("isPreseason = true");
        isPreseason = true;
        StartNewCalendar(SeasonCalendar.PRESEASON_LENGTH);
        OrganizeComputerLineups(playerTeamId);
        personaEngine.AddEndOffseasonMessages();
        postmanEngine.sendSpringTrainingBeginningMessage();
    }

    private void EndSpringTraining(string playerTeamId, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        Logger.log("This is the end of spring training");
        isPreseason = false;
        personaEngine.createNewSeasonMessage();
        StartNewCalendar(daysInSeason);
        upgradeTeamsAfterSeason(playerTeamId, isPreseason: true);
        postmanEngine.sendSpringTrainingEndMessage();
        FillThinRosters();
        OrganizeComputerLineups(playerTeamId);
    }

    private void FillThinRosters() =>
        ListTeams.ForEach(team => team.fillEmptyPlayerSpots(DataContainer.Instance.getListLastNames()));

    private void OrganizeComputerLineups(string playerTeamId)
    {
        foreach (var team in ClubsOtherThan(playerTeamId))
        {
            team.organizePositions();
        }
    }
}
