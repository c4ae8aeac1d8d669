namespace QuorEngine20.Baseball.Seasons;

public sealed partial class BaseballSeason
{
    /// <summary>The least money with which a club takes one of the last big free agents.</summary>
    private const double minMoneyContract = 8;

    /// <summary>The price from which a free agent is too good to be left without a club.</summary>
    private const int bigFaPrice = 18;

    private BaseballTeam? freeAgentsTeam;

    public BaseballTeam getFreeAgentsTeam() => freeAgentsTeam ??= generateNewFreeAgentsTeam();

    /// <summary>Counts a year off a club's contracts.</summary>
    /// <returns>The players whose contracts ran out, who are now in the pool.</returns>
    public List<BaseballPlayer> expiredPlayersGoToFreeAgency(BaseballTeam team) =>
        expiredPlayersInListGoToFreeAgency(team, team.Players);

    /// <summary>Adds players to the pool, whose batters stay ordered by price.</summary>
    public void addPlayersToFreeAgency(IEnumerable<BaseballPlayer> listNewFreeAgents)
    {
        var pool = getFreeAgentsTeam();
        foreach (var player in listNewFreeAgents)
        {
            pool.addNewPlayer(player, reorganizePitchingStaff: false);
        }

        pool.reorganizePitchers();
        pool.listBatters = [.. pool.listBatters.Order(Comparer<BaseballBatter>.Create(SportsPlayer.PRICE_COMPARATOR))];
    }

    /// <summary>The richest computer-run clubs each take one of the stars still unsigned, for a year.</summary>
    public void signRemainingBigFreeAgents(string playerTeamId)
    {
        var pool = getFreeAgentsTeam();
        var listBigFreeAgents = pool.Players.FindAll(player => player.GetPlayerPrice() >= bigFaPrice);
        var buyers = ClubsOtherThan(playerTeamId)
            .Where(team => team.moneyForFreeAgents >= minMoneyContract)
            .OrderByDescending(team => team.moneyForFreeAgents)
            .ToList();
        foreach (var (buyer, player) in buyers.Zip(listBigFreeAgents))
        {
            var money = Math.Min(buyer.moneyForFreeAgents, player.GetPlayerPrice());
            player.acceptContract(new SportsContract(duration: 1, money, isExtension: false, isMinorTeam: false));
            Transfer(player, pool, buyer);
            Logger.log($"{player.name} had no team, so he signed for {buyer.city} for {money}");
        }
    }

    private static BaseballTeam generateNewFreeAgentsTeam()
    {
        var pool = new BaseballTeam(
            SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, SportsTeam.FreeAgentsColor);
        pool.generateTeam(Container.getListLastNames(), listExistingBatters: null, listExistingPitchers: null);
        pool.Players.ForEach(player => player.currentContract = null);
        return pool;
    }

    private static void Transfer(BaseballPlayer player, BaseballTeam from, BaseballTeam to)
    {
        if (from != to)
        {
            from.removePlayerById(player.id);
            to.addNewPlayer(player, reorganizePitchingStaff: true);
        }
    }

    private List<BaseballPlayer> expiredPlayersInListGoToFreeAgency(ITeam team, List<BaseballPlayer> listPlayers)
    {
        listPlayers.ForEach(player => player.addOneYearToContract());
        var expired = listPlayers.FindAll(player => player.currentContract is null);
        foreach (var player in expired)
        {
            player.GoesToFreeAgency();
            player.lastTeamId = team.GetId();
        }

        team.removeGivenPlayers(expired);
        addPlayersToFreeAgency(expired);
        return expired;
    }
}
