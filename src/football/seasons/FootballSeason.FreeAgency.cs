namespace QuorEngine20.Football.Seasons;

public sealed partial class FootballSeason
{
    private FootballTeam? freeAgentsTeam;

    /// <summary>The unsigned players, held as a team that is no club of the league and never plays.</summary>
    public FootballTeam getFreeAgentsTeam() => freeAgentsTeam ??= generateNewFreeAgentsTeam();

    protected override IReadOnlyList<SportsPlayer> RosterOf(FootballTeam team) => team.listPlayers;

    protected override IReadOnlyList<SportsPlayer> ReleaseExpired(FootballTeam team) =>
        expiredPlayersGoToFreeAgency(team);

    protected override IReadOnlyList<SportsPlayer> RetireOld(FootballTeam team, bool isCoachTeam) =>
        team.RetireOldPlayers(isCoachTeam);

    /// <summary>Has every player who holds offers, on a club or in the pool, consider them.</summary>
    public void manageContractOffers(string playerTeamId, IPostmanEngine postmanEngine)
    {
        var talks = new ContractTalks(this, getFreeAgentsTeam(), playerTeamId, postmanEngine);
        foreach (var team in listTeams.Append(getFreeAgentsTeam()))
        {
            // From a list of their own, as a signing takes the player out of the pool.
            foreach (var player in team.listPlayers.FindAll(player => player.listOfferedContract.Count > 0))
            {
                talks.considerContract(player, team);
            }
        }
    }

    /// <summary>Adds players to the pool and puts it in order of price, dearest first.</summary>
    public void addPlayersToFreeAgency(IEnumerable<FootballPlayer> players)
    {
        var pool = getFreeAgentsTeam();
        foreach (var player in players)
        {
            // The pool is no club: a hall of fame has to know where he last played.
            var lastClubId = player.lastTeamId;
            pool.addNewPlayer(player);
            player.lastTeamId = lastClubId;
        }

        pool.listPlayers = [.. pool.listPlayers.OrderByDescending(player => player.GetPlayerPrice())];
    }

    /// <summary>Lets a year run on a club's contracts, and returns the players who leave it for the pool.</summary>
    public List<FootballPlayer> expiredPlayersGoToFreeAgency(FootballTeam team) =>
        expiredPlayersInListGoToFreeAgency(team, team.listPlayers);

    private static FootballTeam generateNewFreeAgentsTeam()
    {
        Logger.log("Generating the free agent team!");
        var pool = new FootballTeam(
            SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, SportsTeam.FreeAgentsColor);
        pool.generateTeam(Container.getListLastNames(), FootballDataContainer.Instance.getExistingPlayers());
        pool.listPlayers.ForEach(player => player.currentContract = null);
        return pool;
    }

    private List<FootballPlayer> expiredPlayersInListGoToFreeAgency(ITeam team, List<FootballPlayer> listPlayers)
    {
        listPlayers.ForEach(player => player.addOneYearToContract());
        var listNewFreeAgents = listPlayers.FindAll(player => player.currentContract is null);
        team.removeGivenPlayers(listNewFreeAgents);
        addPlayersToFreeAgency(listNewFreeAgents);
        return listNewFreeAgents;
    }

    private void OpenFreeAgency(FootballTeam coachTeam, FootballMinorTeam? minorTeam, IPostmanEngine postmanEngine) =>
        OpenFreeAgency(
            coachTeam,
            minorTeam is null ? null : () => expiredPlayersInListGoToFreeAgency(minorTeam, minorTeam.ListPlayers),
            postmanEngine);
}
