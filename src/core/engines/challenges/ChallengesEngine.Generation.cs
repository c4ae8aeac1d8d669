using System.Globalization;

namespace QuorEngine20.Core.Engines;

// Where challenges come from, and when they go.
public sealed partial class ChallengesEngine
{
    /// <summary>The size of a daily or weekly set, unless the remote configuration raises it.</summary>
    public const int CHALLENGES_TO_GENERATE = 3;

    public const double DAY_DURATION_TS = TimeUtils.DAY_MS;

    private const double WeekDurationTs = 7 * DAY_DURATION_TS;

    public void InitFirstStarterChallenge()
    {
        if (StarterChallengeModels.ListChallengeModels is [var first, ..])
        {
            GenerateChallengeFromModel(first, isDaily: false);
            SaveChallenges().LogFailure();
        }
    }

    /// <summary>Removes the challenges whose time is up, claimed or not, and deals the sets that are due.</summary>
    /// <returns>Whether the list changed, once the change is stored.</returns>
    public async Task<bool> UpdateChallenges()
    {
        if (Container.GetPlayer() is not { } profile)
        {
            return false;
        }

        var now = GetCurrentTimestamp();
        var hasChanged = ListChallenges.RemoveAll(challenge => challenge.IsExpired(now)) > 0;
        if (IsDue(profile.LastDailyChallengesGen, DAY_DURATION_TS))
        {
            GenerateDailyChallenges();
            hasChanged = true;
        }

        if (IsDue(profile.LastWeeklyChallengesGen, WeekDurationTs))
        {
            GenerateWeeklyChallenges();
            hasChanged = true;
        }

        if (hasChanged)
        {
            await SaveWithProfile();
        }

        return hasChanged;

        bool IsDue(double lastDealt, double interval) => lastDealt == 0 || now - lastDealt > interval;
    }

    /// <summary>Throws every challenge away and deals a daily and a weekly set.</summary>
    public void ResetChallenges()
    {
        ListChallenges.Clear();
        GenerateDailyChallenges();
        GenerateWeeklyChallenges();
        SaveWithProfile().LogFailure();
    }

    public void GenerateDailyChallenges()
    {
        DealSet("daily_challenges_count", isDaily: true);
        Container.GetPlayer()?.OnDailyChallengesGenerated(GetCurrentTimestamp());
    }

    public void GenerateWeeklyChallenges()
    {
        DealSet("weekly_challenges_count", isDaily: false);
        Container.GetPlayer()?.OnWeeklyChallengesGenerated(GetCurrentTimestamp());
    }

    /// <summary>Draws a goal and adds the challenge to the list. Any but a daily one lasts a week.</summary>
    public Challenge GenerateChallengeFromModel(ChallengeModel model, bool isDaily)
    {
        var goal = (int)RandomExtension.NextDouble(model.XMinValue, model.XMaxValue);
        var isStarter = model.Type == ChallengeType.STARTER;
        var challenge = new Challenge
        {
            Id = RandomExtension.GenerateId(),
            StarterId = model.StarterId,
            Title = model.Title,
            Description = model.Description.Replace(
                ChallengeModel.GoalToken, string.Create(CultureInfo.InvariantCulture, $" {goal} ")),
            Type = model.Type,
            IsDaily = isDaily,
            IsWeekly = !isDaily && !isStarter,
            IsStarter = isStarter,
            ValueToAchieve = goal,
            RewardValue = model.GetReward(goal),
            EndChallengeTs = GetCurrentTimestamp() + (isDaily ? DAY_DURATION_TS : WeekDurationTs),
        };
        ListChallenges.Add(challenge);
        return challenge;
    }

    private void DealSet(string countKey, bool isDaily)
    {
        var count = Math.Max(CHALLENGES_TO_GENERATE, Container.AnalyticsSender.GetRemoteConfigInt(countKey));
        var models = ChallengeModels.ListChallengeModels.FindAll(model => isDaily ? model.IsDaily : model.IsWeekly);
        models.Shuffle();
        foreach (var model in models.Take(count))
        {
            GenerateChallengeFromModel(model, isDaily);
        }
    }

    // The profile says when the sets were dealt: stored alone, it would cost the coach a day's or a week's challenges.
    private Task SaveWithProfile()
    {
        using var batch = Container.DataSaver.BeginBatch();
        Container.SavePlayer();
        SaveChallenges().LogFailure();
        return batch.CommitAsync();
    }
}
