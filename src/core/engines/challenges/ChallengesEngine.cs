namespace QuorEngine20.Core.Engines;

/// <summary>
/// Keeps the daily, weekly and starter challenges of the current career. An operation that returns no task stores the
/// list in the background and logs a failure to do so.
/// </summary>
public sealed partial class ChallengesEngine
{
    public const string PREFS_CHALLENGES = "PREFS_CHALLENGES";

    private static readonly ChallengesEngine Instance = new();

    private List<Challenge>? listChallenges;

    // Set by progress counted without a save, and by a save that failed; cleared when a save takes the list.
    private volatile bool hasUnsavedProgress;

    private ChallengesEngine() => CareerSignal.Changed += () =>
    {
        listChallenges = null;
        hasUnsavedProgress = false;
    };

    public ChallengeModels ChallengeModels { get; private set; } = new();

    public ChallengeModels StarterChallengeModels { get; private set; } = new();

    /// <summary>In the order they were made.</summary>
    public List<Challenge> ListChallenges =>
        listChallenges ??= Container.DataSaver.Load<List<Challenge>>(PREFS_CHALLENGES, useGameId: true) ?? [];

    /// <summary>
    /// Whether the list holds progress that no save has taken: counted without a save, or taken by a save that failed.
    /// </summary>
    public bool HasUnsavedProgress => hasUnsavedProgress;

    private static DataContainer Container => DataContainer.Instance;

    public static ChallengesEngine GetInstance() => Instance;

    public static double GetCurrentTimestamp() => TimeUtils.GetCurrentTimestamp();

    /// <summary>Takes the templates, reads the career's challenges anew and brings them up to date.</summary>
    public void InitData(ChallengeModels model, ChallengeModels starterModels)
    {
        ChallengeModels = model;
        StarterChallengeModels = starterModels;
        listChallenges = null;
        UpdateChallenges().LogFailure();
    }

    /// <summary>
    /// Stores the list as it is now. No request is lost: the store lands those that overlap in the order asked.
    /// </summary>
    public Task SaveChallenges()
    {
        var save = Container.DataSaver.SaveAsync(PREFS_CHALLENGES, ListChallenges, useGameId: true);
        hasUnsavedProgress = false;
        return KeepUnsavedOnFailure(save);
    }

    public List<Challenge> GetDailyChallenges() => ListChallenges.FindAll(challenge => challenge.IsDaily);

    public List<Challenge> GetWeeklyChallenges() => ListChallenges.FindAll(challenge => challenge.IsWeekly);

    public List<Challenge> GetStarterChallenges() => ListChallenges.FindAll(challenge => challenge.IsStarter);

    public bool HasWaitingChallenges() => ListChallenges.Exists(challenge => challenge.State == ChallengeState.WAITING);

    public void AddProgressToChallengesOfType(ChallengeType type, float progress, bool shouldSave) =>
        Advance(type, progress, isTotal: false, shouldSave);

    public void SetProgressToChallengesOfType(ChallengeType type, float progress, bool shouldSave) =>
        Advance(type, progress, isTotal: true, shouldSave);

    public void AddPointsScore(int score) => CountPlay(ChallengeType.SCORE_POINTS, score);

    public void AddThreePointer() => CountPlay(ChallengeType.THREE_POINTS, 1);

    public void AddRebounds() => CountPlay(ChallengeType.REBOUNDS, 1);

    public void AddAssists() => CountPlay(ChallengeType.ASSISTS, 1);

    public void AddPassingYards(int yards) => CountPlay(ChallengeType.THREE_POINTS, yards);

    public void AddRushingYards(int yards) => CountPlay(ChallengeType.REBOUNDS, yards);

    /// <summary>Completes a starter step and opens those that follow it. A step that is not open is ignored.</summary>
    /// <param name="id">One of <see cref="StarterSteps"/>.</param>
    public void AccomplishStarterChallenge(int id)
    {
        var step = ListChallenges.Find(challenge => challenge.StarterId == id);
        if (step is not { State: ChallengeState.IN_PROGRESS })
        {
            return;
        }

        step.State = ChallengeState.WAITING;
        foreach (var unlockedId in StarterChallengeModels.FindStarter(id)?.UnlockedChallengeId ?? [])
        {
            if (StarterChallengeModels.FindStarter(unlockedId) is { } unlocked)
            {
                GenerateChallengeFromModel(unlocked, isDaily: false);
            }
        }

        SaveChallenges().LogFailure();
    }

    /// <summary>Pays the reward, once, and removes the challenge. The club is the caller's to store.</summary>
    public void FinishChallenge(Challenge challenge, SportsTeam coachTeam)
    {
        if (challenge.State == ChallengeState.COMPLETED)
        {
            return;
        }

        if (challenge.Reward == ChallengeReward.TRAINING_POINTS)
        {
            coachTeam.AddTrainingPoints(challenge.RewardValue);
            Container.AnalyticsSender.OnTrainingPointsEarned(challenge.RewardValue, "challenge");
        }

        challenge.State = ChallengeState.COMPLETED;
        ListChallenges.Remove(challenge);
        SaveChallenges().LogFailure();
    }

    // The live game stores the list itself after an action that counted.
    private void CountPlay(ChallengeType type, int amount) =>
        AddProgressToChallengesOfType(type, amount, shouldSave: false);

    private void Advance(ChallengeType type, float progress, bool isTotal, bool shouldSave)
    {
        var now = GetCurrentTimestamp();
        foreach (var challenge in ListChallenges)
        {
            if (challenge.Type == type && challenge.State == ChallengeState.IN_PROGRESS && !challenge.IsExpired(now))
            {
                if (isTotal)
                {
                    challenge.SetProgress(progress);
                }
                else
                {
                    challenge.AddProgress(progress);
                }

                hasUnsavedProgress = true;
            }
        }

        if (shouldSave)
        {
            SaveChallenges().LogFailure();
        }
    }

    private async Task KeepUnsavedOnFailure(Task save)
    {
        try
        {
            await save.ConfigureAwait(false);
        }
        catch
        {
            hasUnsavedProgress = true;
            throw;
        }
    }
}
