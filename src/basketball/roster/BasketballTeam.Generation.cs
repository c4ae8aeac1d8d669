namespace QuorEngine20.Basketball.Roster;

// Filling a roster: the whole of it for a new league, and the gaps that an offseason leaves.
public sealed partial class BasketballTeam
{
    private const int FullRoster = 12;
    private const int ThinRoster = 10;
    private const int MaxFirstSalary = 25;

    /// <summary>Signs the city's own players, completes them with random ones and sets the budget.</summary>
    /// <param name="listExistingPlayers">The authored players by city. They are copied and never changed.</param>
    public void GenerateTeam(
        IReadOnlyList<string> listNames,
        IReadOnlyDictionary<string, List<BasketballPlayer>> listExistingPlayers)
    {
        if (!IsFreeAgentPool && listExistingPlayers.TryGetValue(city, out var cityPlayers))
        {
            cityPlayers.ForEach(SignCopyOf);
        }

        while (ListPlayers.Count < FullRoster)
        {
            AddContractToPlayerAtTeamGen(addRandomPlayer(listNames, BasketballPlayer.GetRandomPosition()));
        }

        TeamMoney = currentPayroll + GameConsts.GAME_START_PAYROLL_BONUS;
        organizePositions();
        ChangeStrategy();
    }

    /// <summary>Brings a thin roster up to ten with weak rookies, who play for nothing.</summary>
    public void fillEmptyPlayerSpots(IReadOnlyList<string> listLastNames)
    {
        while (ListPlayers.Count < ThinRoster)
        {
            AddRandomPlayer(listLastNames, SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.ROOKIE_LEVEL_COEFF, -1);
        }
    }

    /// <param name="position">Negative for any.</param>
    public BasketballPlayer AddRandomPlayer(
        IReadOnlyList<string> listLastNames, int level, double coeff, int position) =>
        addRandomPlayer(listLastNames, position < 0 ? BasketballPlayer.GetRandomPosition() : position, level, coeff);

    public BasketballPlayer addRandomPlayer(IReadOnlyList<string> listLastNames, int position) =>
        addRandomPlayer(listLastNames, position, SportsPlayer.GetRandomPlayerLevel(), BasketballPlayer.CoeffOfLevel);

    /// <summary>The new player joins for one year and no money.</summary>
    public BasketballPlayer addRandomPlayer(IReadOnlyList<string> listLastNames, int position, int level, double coeff)
    {
        var player = BasketballPlayer.generatePlayer(listLastNames.Draw(), position, level, coeff);
        addNewPlayer(player);
        player.currentContract = new SportsContract(duration: 1, money: 0, isExtension: false, isMinorTeam: false);
        return player;
    }

    public void AddContractToPlayerAtTeamGen(BasketballPlayer player)
    {
        var isRookie = player.playerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE;
        addContractToPlayerAtTeamGen(player, isRookie ? 0 : Math.Min(player.GetPlayerPrice(), MaxFirstSalary));
    }

    /// <summary>Better players sign for longer, and a coin adds a year, so contracts end at different times.</summary>
    public void addContractToPlayerAtTeamGen(BasketballPlayer player, double price)
    {
        var years = Math.Max(1, player.playerLevel);
        if (RandomExtension.GetRandomBool() && player.playerLevel != SportsPlayer.PLAYER_LEVEL_ROOKIE)
        {
            years++;
        }

        player.currentContract = new SportsContract(years, price, isExtension: false, isMinorTeam: false);
    }

    private void SignCopyOf(BasketballPlayer authored)
    {
        var player = authored.Copy();
        if (player.playerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
        {
            player.GeneratePotential();
        }

        player.CalculateBaseStats();
        AddContractToPlayerAtTeamGen(player);
        addNewPlayer(player);
    }
}
