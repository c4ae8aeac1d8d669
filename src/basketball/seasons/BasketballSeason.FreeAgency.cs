namespace QuorEngine20.Basketball.Seasons;

public sealed partial class BasketballSeason
{
    /// <summary>The price, in millions, from which a free agent is too good to be left without a club.</summary>
    private const int BigFreeAgentPrice = 18;

    /// <summary>The spare money, in millions, that a club needs to be handed such a player.</summary>
    private const double BigFreeAgentBudget = 8;

    private BasketballTeam? freeAgentsTeam;

    /// <summary>The unsigned players, held as a team that is no club of the league and never plays.</summary>
    public BasketballTeam getFreeAgentsTeam() => freeAgentsTeam ??= generateNewFreeAgentsTeam();

    protected override IReadOnlyList<SportsPlayer> RosterOf(BasketballTeam team) => team.ListPlayers;

    protected override IReadOnlyList<SportsPlayer> ReleaseExpired(BasketballTeam team) =>
        expiredPlayersGoToFreeAgency(team);

    protected override IReadOnlyList<SportsPlayer> RetireOld(BasketballTeam team, bool isCoachTeam) =>
        team.RetireOldPlayers(isCoachTeam);

    /// <summary>Has every player who holds offers, on a club or in the pool, consider them.</summary>
    public void manageContractOffers(string playerTeamId, IPostmanEngine postmanEngine)
    {
        var talks = new ContractTalks(this, getFreeAgentsTeam(), playerTeamId, postmanEngine);
        foreach (var team in ListTeams.Append(getFreeAgentsTeam()))
        {
            // By index, as a signing takes the player out of the pool. The one who moves up waits for another day.
            for (var i = 0; i < team.ListPlayers.Count; i++)
            {
                if (team.ListPlayers[i] is { listOfferedContract.Count: > 0 } player)
                {
                    talks.considerContract(player, team);
                }
            }
        }
    }

    /// <summary>Adds players to the pool and puts it in order of price, dearest first.</summary>
    public void addPlayersToFreeAgency(IEnumerable<BasketballPlayer> listNewFreeAgents)
    {
        var pool = getFreeAgentsTeam();
        foreach (var player in listNewFreeAgents)
        {
            pool.addNewPlayer(player);
        }

        pool.ListPlayers = [.. pool.ListPlayers.OrderByDescending(player => player.GetPlayerPrice())];
    }

    /// <summary>Lets a year run on a club's contracts, and returns the players who leave it for the pool.</summary>
    public List<BasketballPlayer> expiredPlayersGoToFreeAgency(BasketballTeam team) =>
        expiredPlayersInListGoToFreeAgency(team, team.id, team.ListPlayers);

    /// <summary>
    /// Places the stars whom nobody has signed with the computer's richest clubs, one each, for a year.
    /// </summary>
    public void signRemainingBigFreeAgents(string playerTeamId)
    {
        var buyers = ClubsOtherThan(playerTeamId)
            .Where(team => team.moneyForFreeAgents >= BigFreeAgentBudget)
            .OrderByDescending(team => team.moneyForFreeAgents);
        var stars = getFreeAgentsTeam().ListPlayers.Where(player => player.GetPlayerPrice() >= BigFreeAgentPrice);

        foreach (var (team, player) in buyers.Zip(stars).ToList())
        {
            var money = Math.Min(team.moneyForFreeAgents, player.GetPlayerPrice());
            player.acceptContract(new SportsContract(1, money, isExtension: false, isMinorTeam: false));
            MoveFromPool(player, team);
            Logger.log($"{player.name} had no team, so he signed for {team.city} for {money}");
        }
    }

    private static BasketballTeam generateNewFreeAgentsTeam()
    {
        Logger.log("Generating the free agent team!");
        var pool = new BasketballTeam(
            SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, SportsTeam.FreeAgentsColor);
        pool.GenerateTeam(DataContainer.Instance.getListLastNames(), new Dictionary<string, List<BasketballPlayer>>());
        pool.ListPlayers.ForEach(player => player.currentContract = null);
        return pool;
    }

    private void OpenFreeAgency(BasketballTeam coachTeam, BasketballMinorTeam? minorTeam, IPostmanEngine postmanEngine) =>
        OpenFreeAgency(
            coachTeam,
            minorTeam is null
                ? null
                : () => expiredPlayersInListGoToFreeAgency(minorTeam, coachTeam.id, minorTeam.ListPlayers),
            postmanEngine);

    private List<BasketballPlayer> expiredPlayersInListGoToFreeAgency(
        ITeam team, string teamId, List<BasketballPlayer> listPlayers)
    {
        listPlayers.ForEach(player => player.addOneYearToContract());
        var leavers = listPlayers.FindAll(player => player.currentContract is null);
        foreach (var player in leavers)
        {
            player.lastTeamId = teamId;
            player.GoesToFreeAgency();
        }

        team.removeGivenPlayers(leavers);
        addPlayersToFreeAgency(leavers);
        return leavers;
    }

    private void MoveFromPool(BasketballPlayer player, BasketballTeam team)
    {
        team.addNewPlayer(player);
        getFreeAgentsTeam().removePlayerById(player.id);
    }
}
