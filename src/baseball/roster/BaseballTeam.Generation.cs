/*
 * Fills a club's roster, both when the club is created and when it later falls short. Players
 * given for the city, generated batters and generated pitchers all go through Sign, which writes a
 * contract and then adds the player to the team. generateTeam fills up to the full roster and only
 * then sets the money and the lineup, while fillEmptyPlayerSpots stops at the league's minimums.
 * The loops count the team's own lists, so they end only because signing makes those lists grow.
 */
namespace QuorEngine20.Baseball.Roster;

public sealed partial class BaseballTeam
{
    /// <summary>The size of a full roster, up to which clubs keep signing.</summary>
    public const int FullBattersCount = 14;

    /// <inheritdoc cref="FullBattersCount"/>
    public const int FullPitchersCount = 9;

    /// <summary>
    /// Caps only a price worked out from the player; a price passed in by the caller is used as it
    /// is.
    /// </summary>
    private const double MaxFirstSalary = 25;

    /// <summary>Builds a full roster, from the players given for its city and then from generated ones.</summary>
    public void generateTeam(
        IReadOnlyList<string> listLastNames,
        IReadOnlyDictionary<string, List<BaseballBatter>>? listExistingBatters,
        IReadOnlyDictionary<string, List<BaseballPitcher>>? listExistingPitchers)
    {
        // Comes first so that these players count towards the full roster and generated ones fill
        // only what is left.
        addExistingPlayersToTeam(listExistingBatters, listExistingPitchers);
        while (listBatters.Count < FullBattersCount)
        {
            // The count doubles as the position index, so a club that starts empty goes through
            // the positions in order.
            addRandombatter(listLastNames, listBatters.Count);
        }

        while (listPitchers.Count < FullPitchersCount)
        {
            // Counts by trade, not by present use, because a new starter is still flagged as a
            // reliever. Once there are enough starters, the rest are relievers.
            var startersCount = listPitchers.Count(pitcher => pitcher.isStarter);
            addRandomPitcher(listLastNames, isStarter: startersCount < IDEAL_STARTERS_COUNT);
        }

        // Needs the signings done, since the payroll is the sum of their contracts. The money
        // never starts below MIN_PAYROLL.
        TeamMoney = Math.Max(currentPayroll + GameConsts.GAME_START_PAYROLL_BONUS, MIN_PAYROLL);
        rotatePitchersLineup(forPlayoffs: false);
        organizePositions();
    }

    /// <summary>Signs copies of the players given for its city.</summary>
    public void addExistingPlayersToTeam(
        IReadOnlyDictionary<string, List<BaseballBatter>>? listExistingBatters,
        IReadOnlyDictionary<string, List<BaseballPitcher>>? listExistingPitchers)
    {
        if (name is FREE_AGENTS_NAME or SPECIAL_TEAM_NAME)
        {
            return;
        }

        // A missing dictionary and a city without an entry both give an empty list, which leaves
        // the whole roster to be generated.
        List<BaseballPlayer> seeds =
        [
            .. listExistingBatters?.GetValueOrDefault(city) ?? [],
            .. listExistingPitchers?.GetValueOrDefault(city) ?? [],
        ];
        // Signing writes to the player, so copies are signed and the given lists can serve again
        // unchanged.
        foreach (var player in seeds.Where(seed => seed.name.isNotEmpty()).Select(JsonConverter.DeepCopy))
        {
            if (player.playerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
            {
                player.GeneratePotential();
            }

            Sign(player);
        }
    }

    public BaseballBatter addRandombatter(IReadOnlyList<string> listLastNames, int positionIndex) =>
        addRandombatter(listLastNames, positionIndex, SportsPlayer.GetRandomPlayerLevel(), coeff: 0);

    /// <param name="positionIndex">Into <see cref="BaseballBatter.POSITIONS"/>; past its end he is a shortstop.</param>
    public BaseballBatter addRandombatter(
        IReadOnlyList<string> listLastNames, int positionIndex, int level, double coeff)
    {
        var position = BaseballBatter.POSITIONS.ElementAtOrDefault(positionIndex) ?? "SS";
        return Sign(BaseballBatter.generateBatter(listLastNames.Draw(), position, level, coeff));
    }

    /// <summary>
    /// A coefficient of 0 makes generatePitcher take the one that goes with the drawn level.
    /// </summary>
    public BaseballPitcher addRandomPitcher(IReadOnlyList<string> listLastNames, bool isStarter) =>
        addRandomPitcher(listLastNames, isStarter, SportsPlayer.GetRandomPlayerLevel(), coeff: 0);

    public BaseballPitcher addRandomPitcher(
        IReadOnlyList<string> listLastNames, bool isStarter, int level, double coeff) =>
        Sign(BaseballPitcher.generatePitcher(listLastNames.Draw(), level, isStarter, coeff));

    /// <summary>Signs him at his price, up to a limit. A rookie plays for nothing.</summary>
    public static void addContractToPlayerAtTeamGen(SportsPlayer player)
    {
        var isRookie = player.playerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE;
        // The price is worked out while he still has his old contract, if any, because
        // GetPlayerPrice reads it. A price of 31 is cut to 25.
        addContractToPlayerAtTeamGen(player, isRookie ? 0 : Math.Min(player.GetPlayerPrice(), MaxFirstSalary));
    }

    /// <summary>A first contract, which is the longer the better he is.</summary>
    public static void addContractToPlayerAtTeamGen(SportsPlayer player, double contractPrice)
    {
        // A level below 1 counts as 1, so nobody gets less than a year. Level 3 gets 3 or 4 years,
        // with even odds.
        var years = Math.Max(player.playerLevel, 1) + (RandomExtension.GetRandomBool() ? 1 : 0);
        player.currentContract = new SportsContract(years, contractPrice, isExtension: false, isMinorTeam: false);
    }

    /// <summary>Raises the roster to the league's minimums with rookies who have no future.</summary>
    public void fillEmptyPlayerSpots(IReadOnlyList<string> listLastNames)
    {
        const int Rookie = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        while (listBatters.Count < MIN_BATTERS_COUNT)
        {
            var positionIndex = RandomExtension.NextInt(0, 9);
            addRandombatter(listLastNames, positionIndex, Rookie, SportsPlayer.ROOKIE_LEVEL_COEFF).potential = 0;
        }

        var pitchersBefore = listPitchers.Count;
        while (ListStarters.Count < MIN_STARTERS_COUNT || ListRelievers.Count < MIN_RELIEVERS_COUNT)
        {
            var isStarter = ListStarters.Count < MIN_STARTERS_COUNT;
            // The potential is cleared after signing because generatePitcher draws one for each
            // rookie. Starters are brought up to their minimum before relievers.
            addRandomPitcher(listLastNames, isStarter, Rookie, SportsPlayer.ROOKIE_LEVEL_COEFF).potential = 0;
        }

        // With nobody added the order is left alone, as sorting by energy would undo the one
        // already set.
        if (listPitchers.Count > pitchersBefore)
        {
            rotatePitchersLineup(forPlayoffs: false);
        }
    }

    /// <summary>
    /// Generic so that callers get back the same player in his own type and can go on changing him.
    /// </summary>
    private TPlayer Sign<TPlayer>(TPlayer player)
        where TPlayer : BaseballPlayer
    {
        addContractToPlayerAtTeamGen(player);
        addNewPlayer(player, reorganizePitchingStaff: true);
        return player;
    }
}
