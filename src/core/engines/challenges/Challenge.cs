namespace QuorEngine20.Core.Engines;

public enum ChallengeState
{
    IN_PROGRESS,

    /// <summary>The goal is reached and the reward not yet claimed.</summary>
    WAITING,
    COMPLETED,
}

public enum ChallengeReward
{
    TRAINING_POINTS,
}

/// <summary>A goal that the coach has a day or a week to reach and to claim.</summary>
[Stored]
public sealed class Challenge
{
    public string Id { get; set; } = "";

    public int StarterId { get; set; } = StarterSteps.None;

    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    public ChallengeType Type { get; set; }

    public ChallengeState State { get; set; }

    public bool IsDaily { get; set; }

    public bool IsWeekly { get; set; }

    public bool IsStarter { get; set; }

    public float ValueToAchieve { get; set; }

    /// <summary>Never above <see cref="ValueToAchieve"/>.</summary>
    public float Progress { get; set; }

    public ChallengeReward Reward { get; set; }

    public int RewardValue { get; set; }

    /// <summary>A timestamp of <see cref="TimeUtils"/>.</summary>
    public double EndChallengeTs { get; set; }

    public int UnlockedChallengeId { get; set; } = StarterSteps.None;

    public bool IsExpired(double currentTs) => EndChallengeTs < currentTs;

    public void AddProgress(float progress) => SetProgress(Progress + progress);

    public void SetProgress(float progress)
    {
        Progress = Math.Min(progress, ValueToAchieve);
        if (Progress >= ValueToAchieve)
        {
            State = ChallengeState.WAITING;
        }
    }

    public int GetProgressPercentage() => (int)(Progress * 100 / ValueToAchieve);
}
