using static QuorEngine20.Football.Roster.FootballPlayer;

namespace QuorEngine20.Football.Roster;

// Makes a new club's roster, and tops up one that has grown thin.
public sealed partial class FootballTeam
{
    private const int MostSeededPlayers = 25;
    private const int PlayersBeforeTopUp = 32;
    private const int HighestFirstSalary = 25;

    public static int getRequireNumberOfPlayersAtPosition(int position) => position switch
    {
        POSITION_QUATERBACK or POSITION_HALFBACK or POSITION_FULLBACK or POSITION_TIGHT_END => 2,
        POSITION_GUARD or POSITION_TACKLE or POSITION_DEFENSIVE_END or POSITION_DEFENSIVE_TACLE => 3,
        POSITION_CORNER_BACK or POSITION_SAFETY => 3,
        POSITION_WIDE_RECEIVER or POSITION_LINEBACKER => 5,
        _ => 1,
    };

    /// <summary>Signs him at his price, up to a limit. A rookie plays for nothing.</summary>
    public static void addContractToPlayerAtTeamGen(FootballPlayer player)
    {
        var isRookie = player.playerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE;
        addContractToPlayerAtTeamGen(player, isRookie ? 0 : Math.Min(HighestFirstSalary, player.GetPlayerPrice()));
    }

    public static void addContractToPlayerAtTeamGen(FootballPlayer player, double contractPrice)
    {
        var hasExtraYear = player.playerLevel > SportsPlayer.PLAYER_LEVEL_ROOKIE && RandomExtension.GetRandomBool();
        var years = Math.Max(player.playerLevel, 1) + (hasExtraYear ? 1 : 0);
        player.currentContract = new SportsContract(years, contractPrice, isExtension: false, isMinorTeam: false);
    }

    /// <summary>Gives a new club its players, its coaching style and a budget to match.</summary>
    /// <param name="listExistingPlayers">By city, the players of whom the club starts with copies.</param>
    public void generateTeam(
        IReadOnlyList<string> listLastNames, IReadOnlyDictionary<string, List<FootballPlayer>>? listExistingPlayers)
    {
        AddSeededPlayers(listExistingPlayers?.GetValueOrDefault(city) ?? []);
        for (var position = POSITION_QUATERBACK; position <= POSITION_TIGHT_END; position++)
        {
            addContractToPlayerAtTeamGen(addRandomPlayer(listLastNames, position));
        }

        while (listPlayers.Count < PlayersBeforeTopUp)
        {
            var position = RandomExtension.NextInt(POSITION_KICKOFF_RETURNER);
            addContractToPlayerAtTeamGen(addRandomPlayer(listLastNames, position));
        }

        fillEmptyPlayerSpots(listLastNames);
        coachingStyle = RandomExtension.NextInt(COACHING_TEAM_BUILDING, COACHING_DEFENSE);
        teamMoney = currentPayroll + GameConsts.GAME_START_PAYROLL_BONUS;
        organizePositions();
    }

    /// <summary>Brings every position up to its minimum, with weak rookies who play a year for nothing.</summary>
    public void fillEmptyPlayerSpots(IReadOnlyList<string> listLastNames)
    {
        foreach (var position in Positions)
        {
            while (!doesItHaveEnoughPlayersAtPosition(position))
            {
                addContractToPlayerAtTeamGen(addRandomPlayer(
                    listLastNames, position, SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.ROOKIE_LEVEL_COEFF));
            }
        }
    }

    public bool doesItHaveEnoughPlayersAtPosition(int position) =>
        listPlayers.Count(player => player.playerPosition == position) >= getRequireNumberOfPlayersAtPosition(position);

    /// <summary>Adds a player of any level, without a contract.</summary>
    public FootballPlayer addRandomPlayer(IReadOnlyList<string> listLastNames, int positionIndex) =>
        addRandomPlayer(listLastNames, positionIndex, SportsPlayer.GetRandomPlayerLevel(), coeff: 0);

    /// <summary>Adds a player without a contract.</summary>
    public FootballPlayer addRandomPlayer(
        IReadOnlyList<string> listLastNames, int positionIndex, int level, double coeff)
    {
        var player = generatePlayer(listLastNames.Draw(), RealPosition(positionIndex), level, coeff);
        addNewPlayer(player);
        return player;
    }

    /// <summary>Adds a player to the offense or the defense, without a contract.</summary>
    public FootballPlayer AddRandomPlayer(IReadOnlyList<string> listLastNames, int level, double coeff) =>
        addRandomPlayer(listLastNames, RandomExtension.NextInt(POSITION_SAFETY), level, coeff);

    private void AddSeededPlayers(List<FootballPlayer> seeded)
    {
        var isPool = name == FREE_AGENTS_NAME;
        if (isPool)
        {
            seeded.Shuffle();
        }

        foreach (var player in seeded.Take(isPool ? 1 : MostSeededPlayers).Select(JsonConverter.DeepCopy))
        {
            addContractToPlayerAtTeamGen(player);
            addNewPlayer(player);
        }
    }
}
