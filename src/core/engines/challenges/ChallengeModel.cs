namespace QuorEngine20.Core.Engines;

/// <summary>The template of a challenge.</summary>
public sealed record ChallengeModel
{
    /// <summary>Stands for the goal in a <see cref="Description"/>, blanks included.</summary>
    public const string GoalToken = " X ";

    private const int StarterReward = 50;

    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    public ChallengeType Type { get; init; }

    /// <summary>Training points per unit of the goal.</summary>
    public float XFactor { get; init; }

    public float XMinValue { get; init; }

    /// <summary>The goal stays below this, unless it equals <see cref="XMinValue"/>.</summary>
    public float XMaxValue { get; init; }

    public bool IsDaily { get; init; } = true;

    public bool IsWeekly { get; init; } = true;

    public int StarterId { get; init; } = StarterSteps.None;

    /// <summary>The starter steps that open when this one is accomplished.</summary>
    public List<int> UnlockedChallengeId { get; init; } = [];

    public int GetReward(int x) => Type == ChallengeType.STARTER ? StarterReward : (int)(XFactor * x);
}
