namespace QuorEngine20.Football.Match;

/// <summary>The situation before a snap and, once it is played, how one side's call fared.</summary>
/// <param name="StrategyId">The call's id, plus <see cref="DefenseOffset"/> for a defensive call.</param>
/// <param name="CurrentDriveNumber">The down, from 0.</param>
/// <param name="DistanceToTenYards">The yards still needed for a first down.</param>
public sealed record FootballStrategyContext(
    int StrategyId, bool IsSuccess, int DistanceToGoal, int CurrentDriveNumber, int DistanceToTenYards)
{
    public const int DefenseOffset = 100;

    /// <summary>A situation to ask the learner about.</summary>
    public FootballStrategyContext(int distanceToGoal, int currentDriveNumber, int distanceToTenYards)
        : this(0, false, distanceToGoal, currentDriveNumber, distanceToTenYards)
    {
    }

    public bool IsDefensive => StrategyId >= DefenseOffset;
}
