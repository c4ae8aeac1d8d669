using static QuorEngine20.Football.Match.FootballGameStrategy;

namespace QuorEngine20.Football.Match;

/// <summary>
/// The rolls of one snap. They read career counters only, so a player's chances stay the same all season. Chances,
/// bonuses and maluses are in percentage points.
/// </summary>
public static class FootballGameHelper
{
    private const int CounteredLineBonus = 10;
    private const int FumbleThreshold = 18;
    private const int AllStarGripThreshold = 25;
    private const int FavouredByCoach = 2;
    private const int HinderedByDefensiveCoach = 1;
    private const double SurestHands = 0.85;
    private const int BestStoppedRun = 3;
    private const int WorstFreeRun = -3;

    /// <summary>The depth of the end zone, which a kick has to cross as well.</summary>
    private const int EndZoneYards = 10;

    private const int LongestKick = 64;
    private const double PythagoreanExponent = 1.83;

    public static FootballPlayer? getPlayerAtPosition(List<FootballPlayer> listPlayers, int position) =>
        listPlayers.Find(player => player.playerPosition == position);

    public static FootballPlayer? getRandomPlayerAtPosition(
        List<FootballPlayer> listPlayers, IReadOnlyCollection<int> listPlayerPositions) =>
        listPlayers.FindAll(player => listPlayerPositions.Contains(player.playerPosition)).Sample();

    /// <summary>One of the call's targets; failing that a receiver or a tight end, else the second player.</summary>
    public static FootballPlayer getBestReceiver(
        List<FootballPlayer> listPlayersOnOffense, FootballGameStrategy strategy) =>
        getRandomPlayerAtPosition(listPlayersOnOffense, strategy.listPlayerPositions)
        ?? listPlayersOnOffense.FindAll(player => player.isPotentialReceiver()).Sample()
        ?? listPlayersOnOffense[1];

    /// <returns>Whether the defender beats the lineman.</returns>
    public static bool tryToPassGuard(FootballPlayer offender, FootballPlayer defender, bool hasCountered)
    {
        var edge = Math.Max(0, defender.GetDefensiveTotalRating() - offender.GetOffensiveTotalRating());
        return edge + (hasCountered ? CounteredLineBonus : 0) >= RandomExtension.RollD100();
    }

    public static bool tryToSackQb(FootballPlayer quaterback, FootballPlayer defender, bool hasCountered)
    {
        var taken = PerSnap(quaterback.getQuaterbackSacks(), quaterback);
        var made = PerSnap(defender.getDefenseSacks(), defender) * (hasCountered ? 2 : 1);
        return GlendivarStatsHelper.getAverage(taken, made) > RandomExtension.RollD100();
    }

    public static int getSackMalusForQuaterback(IEnumerable<FootballPlayer> listSackingPlayers, bool hasCountered) =>
        (hasCountered ? CounteredLineBonus : 0) + listSackingPlayers.Sum(player => player.playerLevel switch
        {
            SportsPlayer.PLAYER_LEVEL_NORMAL => 7,
            SportsPlayer.PLAYER_LEVEL_ELITE => 10,
            SportsPlayer.PLAYER_LEVEL_ALL_STAR => 1,
            _ => 5,
        });

    public static bool tryToFumble(FootballPlayer quaterback)
    {
        var holdsOn = quaterback.playerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR
            && RandomExtension.RollD100() < AllStarGripThreshold;
        return !holdsOn && RandomExtension.RollD100() < FumbleThreshold;
    }

    /// <returns>The yards of the throw; 0 when it misses.</returns>
    public static int tryToMakePass(
        FootballPlayer quarterback,
        double malus,
        FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy,
        bool hasCountered,
        int offenseCoachingStrategy,
        int defenseCoachingStrategy)
    {
        var (ease, length) = offenseStrategy.type switch
        {
            TYPE_PASSING_LONG_PLAY => (hasCountered ? -24 : -12, RandomExtension.NextDouble(1.0, 1.6)),
            TYPE_PASSING_MEDIUM_PLAY => (hasCountered ? -21 : -7, RandomExtension.NextDouble(0.9, 1.4)),
            TYPE_PASSING_SHORT_PLAY => (5, RandomExtension.NextDouble(0.5, 1.0)),
            _ => (0, 0),
        };
        var points = ease - malus + offenseStrategy.passBonus - defenseStrategy.getPassingMalus(offenseStrategy.type)
            + (offenseCoachingStrategy == FootballTeam.COACHING_PASSING ? FavouredByCoach : 0)
            - (defenseCoachingStrategy == FootballTeam.COACHING_DEFENSE ? HinderedByDefensiveCoach : 0);

        return RandomExtension.NextDouble() < quarterback.GetPassingPercentage() + (points / 100)
            ? (int)((hasCountered ? length - 0.2 : length) * quarterback.getPassingYardsAverage())
            : 0;
    }

    /// <returns>Whether the receiver holds the ball.</returns>
    public static bool tryToReceivePass(FootballPlayer receiver, int yards, bool hasCountered)
    {
        // In whole numbers: only a throw 100 yards beyond his usual catch changes anything.
        var reach = ((hasCountered ? -15 : 5) - yards + (int)receiver.getReceivingAverageYards()) / 100;
        var hands = Rate.Of(receiver.careerReceivingReceptions, receiver.careerReceivingTargets);
        return RandomExtension.NextDouble() < Math.Clamp(hands + reach, 0, SurestHands);
    }

    public static bool tryToIntercept(FootballPlayer defender, bool hasCountered)
    {
        var instinct = Math.Max(1, PerSnap(defender.getPassingInterceptions(), defender) * 4);
        return 1 + instinct + (hasCountered ? 1 : 0) > RandomExtension.RollD100();
    }

    /// <param name="isRunningPlay">False for the run after a catch.</param>
    /// <returns>The yards gained, which may be negative.</returns>
    public static int tryToRush(
        FootballPlayer rusher,
        FootballPlayer defender,
        bool isRunningPlay,
        FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy,
        bool hasCountered,
        int offenseCoachingStrategy,
        int defenseCoachingStrategy)
    {
        if (!isRunningPlay && RandomExtension.RollD100() < PROBABILITY_TO_NOT_RUSH)
        {
            return 0;
        }

        var tackling = defender.GetDefensiveTotalRating() switch
        {
            < 70 => 10,
            < 80 => 20,
            < 90 => 30,
            _ => 40,
        };
        var stopChance = tackling + (isRunningPlay ? 10 : 0) + (hasCountered ? 20 : 0)
            + (defenseCoachingStrategy == FootballTeam.COACHING_DEFENSE ? HinderedByDefensiveCoach : 0)
            - (offenseCoachingStrategy == FootballTeam.COACHING_RUNNING ? FavouredByCoach : 0);
        if (stopChance > RandomExtension.RollD100())
        {
            return RandomExtension.NextInt(-defenseStrategy.malusRun, BestStoppedRun);
        }

        var burst = RandomCurvesInstance.ExponentialCurveTo2((float)RandomExtension.NextDouble());
        var yards = (int)(rusher.getRushingYardsAverage() * burst);
        return Math.Max(WorstFreeRun, yards + offenseStrategy.runBonus - defenseStrategy.malusRun);
    }

    /// <param name="kicker">A player who has never made a kick misses; without any, the kick is a mediocre one.</param>
    public static bool tryToKickForFieldGoal(FootballPlayer? kicker, int distanceToGoal)
    {
        var kick = distanceToGoal + EndZoneYards;
        var (range, accuracy) = kicker is null
            ? (20, 50)
            : (kicker.getFieldGoalYardsAverage(), kicker.getFieldGoalSuccessPercentage() * 100);
        return kick <= LongestKick && range + accuracy - kick > RandomExtension.RollD100();
    }

    /// <summary>The share of its games that a club's points say it should have won; 0 before it has scored.</summary>
    public static double GetPythagoreanProjection(FootballTeam team) => team.PointsScored == 0
        ? 0
        : 1 / (Math.Pow((double)team.PointsAllowed / team.PointsScored, PythagoreanExponent) + 1);

    private static double PerSnap(int careerCount, FootballPlayer player) =>
        Rate.Of(careerCount, player.playedGames) / PLAYS_PER_GAME * 100;
}
