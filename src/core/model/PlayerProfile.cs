namespace QuorEngine20.Core.Model;

/// <summary>The coach's own record in a career. Its times are those of <see cref="TimeUtils"/>.</summary>
[Stored]
public sealed class PlayerProfile
{
    public const int DailyBonusCycleDays = 10;

    private const int RewardedAdsPerDay = 1;

    /// <summary>The coach's club.</summary>
    public string TeamId { get; set; } = "";

    /// <summary>1 during the first season.</summary>
    public int SeasonsCount { get; set; } = 1;

    public double LastDailyChallengesGen { get; set; }

    public double LastWeeklyChallengesGen { get; set; }

    public double LastDailyBonus { get; set; }

    /// <summary>The day of the bonus cycle, from 0.</summary>
    public int CurrentDailyBonusDay { get; set; }

    public int PurchasesMade { get; set; }

    public long DailyPlayerEndOfferTs { get; set; }

    public long LimitedTimeOfferTs { get; set; }

    /// <summary>Product ids, once for each purchase.</summary>
    public List<string> ListPurchasedItems { get; set; } = [];

    public bool hasBoughtChurnersOffer { get; set; }

    public bool HasPassedWelcomeMessage { get; set; }

    /// <summary>The rewarded videos still allowed until the next daily bonus.</summary>
    public int RemainingRewardedAds { get; set; } = RewardedAdsPerDay;

    public void IncreaseSeasonsCount() => SeasonsCount++;

    public void OnDailyChallengesGenerated(double ts) => LastDailyChallengesGen = ts;

    public void OnWeeklyChallengesGenerated(double ts) => LastWeeklyChallengesGen = ts;

    public bool HasNewDailyBonus() => LastDailyBonus + TimeUtils.DAY_MS < TimeUtils.GetCurrentTimestamp();

    /// <summary>Records that the daily bonus was taken.</summary>
    /// <returns>Whether that completed a cycle.</returns>
    public bool UpdateDailyChallengeTime()
    {
        LastDailyBonus = TimeUtils.GetCurrentTimestamp();
        RemainingRewardedAds = RewardedAdsPerDay;
        CurrentDailyBonusDay = (CurrentDailyBonusDay + 1) % DailyBonusCycleDays;
        return CurrentDailyBonusDay == 0;
    }

    public bool HasAlreadyPurchasedItem(string productId) => ListPurchasedItems.Contains(productId);

    public void PurchaseItem(string productId)
    {
        PurchasesMade++;
        ListPurchasedItems.Add(productId);
        hasBoughtChurnersOffer = true;
    }

    public bool CanReceiveChurnOffer() => PurchasesMade == 0 && !hasBoughtChurnersOffer;
}
