namespace QuorEngine20.Football.Roster;

// The choice of a play call: mostly what has worked, now and then something else.
public sealed partial class FootballTeam
{
    private const int FourthDown = 3;
    private const int GoForItDistance = 5;
    private const int FieldGoalRange = 34;

    /// <summary>A d100 below this has the club try a call at random.</summary>
    private const int ExplorationThreshold = 30;

    public FootballStrategyLearner StrategyLearner
    {
        get => field ??= new();
        set;
    }

    /// <param name="driveNumber">The down, from 0. On the fourth the club kicks, unless it is at the goal line.</param>
    public FootballGameStrategy getOffensiveStrategy(
        int driveNumber, int driveDistance, int distanceToGoal, List<FootballGameStrategy> listOffenseStrategies)
    {
        if (driveNumber == FourthDown && distanceToGoal > GoForItDistance)
        {
            var kick = distanceToGoal <= FieldGoalRange ? FootballGameStrategy.TYPE_FG : FootballGameStrategy.TYPE_PUNT;
            return listOffenseStrategies.First(call => call.type == kick);
        }

        return TrustedCall(new(distanceToGoal, driveNumber, driveDistance), isOffense: true, listOffenseStrategies)
            ?? listOffenseStrategies.FindAll(call => !call.IsKick).Draw();
    }

    public FootballGameStrategy getDefensiveStrategy(
        int driveNumber, int driveDistance, int distanceToGoal, List<FootballGameStrategy> listDefenseStrategies) =>
        TrustedCall(new(distanceToGoal, driveNumber, driveDistance), isOffense: false, listDefenseStrategies)
        ?? listDefenseStrategies.Draw();

    public void UpdateTeamStrategy(IEnumerable<FootballStrategyContext> gameResults) =>
        StrategyLearner.OnGameFinished(gameResults);

    /// <summary>
    /// None when the club has learned nothing, explores, or learned a call that the playbook has lost.
    /// </summary>
    private FootballGameStrategy? TrustedCall(
        FootballStrategyContext situation, bool isOffense, List<FootballGameStrategy> calls)
    {
        var best = StrategyLearner.GetBestStrategy(situation, isOffense);
        return best == FootballStrategyLearner.NoStrategy || RandomExtension.RollD100() < ExplorationThreshold
            ? null
            : calls.Find(call => call.id == best);
    }
}
