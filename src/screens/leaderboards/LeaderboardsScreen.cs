/*
 * Loads one leaderboard per tab, shows it with the coach's own place, and hands out rewards from
 * the backend's inventory. UpdateUi is the entry for each change: it shows the agreement until
 * that is accepted, then takes the board from the cache or asks for it, and the answer comes back
 * through the listener methods. The first board shown also starts the reward path, from
 * OfferReward through the popup's button to GiveReward. Answers can arrive after the screen has
 * closed or the tab has changed, so the callbacks check for that.
 */
using Zlt20.Platform;

namespace Zlt20.Screens.Leaderboards;

/// <summary>
/// Where the coach stands on the five statistics that the game posts, and the reward that a good place earns.
/// </summary>
public sealed partial class LeaderboardsScreen : AbstractPlayerScreen, ILeaderboardListener
{
    private const string RewardErrorKey = "leaderboards_get_reward_error";

    /// <summary>
    /// Results by tab index, kept as long as this screen object, so going back to a tab shows the
    /// same result without a new request.
    /// </summary>
    private readonly Dictionary<int, LeaderboardResult> mapCacheIndexAndResult = [];

    private GameSettings settings = new();
    private ItemInstance? itemToConsume;
    /// <summary>
    /// True when itemToConsume is an owed reward, which is then given without asking the backend to
    /// consume it again.
    /// </summary>
    private bool isItemConsumed;
    private bool hasMadeFirstLoading;

    public int SelectedTabIndex { get; private set; }

    private PlayfabService Playfab => Game.Playfab;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_LEADERBOARD;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Run(async () =>
        {
            settings = await GetGameSettings();
            // The settings arrive after a wait in which the screen may have closed, which is why
            // UpdateUi starts by checking IsDestroyed.
            UpdateUi();
        });
    }

    public void OnLeaderboardLoaded(int index, LeaderboardResult? result)
    {
        if (IsDestroyed)
        {
            return;
        }

        LoadingScreen.Active = false;
        // An answer for a tab that the coach has left is dropped and not cached: if board 0
        // arrives while tab 1 is open, it is requested again on the way back.
        if (result is null || index != SelectedTabIndex)
        {
            return;
        }

        ShowRows(result.Leaderboard);
        // UpdateUi sends cached results through this method too, so the key may already be there;
        // TryAdd then leaves it alone, where Add would throw.
        mapCacheIndexAndResult.TryAdd(index, result);
        if (!hasMadeFirstLoading)
        {
            hasMadeFirstLoading = true;
            // The definitions come first, because claiming a reward looks its item up by id. The
            // flag keeps a change of tab from offering another reward.
            Playfab.LoadItemDefinitions(_ => Playfab.LoadItems(OfferReward));
        }
    }

    public void OnLeaderboardLoadingError(int leaderboardIndex)
    {
        LoadingScreen.Active = false;
        // An error for another tab leaves this one as it is, and does not hide an error already on
        // show.
        ErrorLayout.Active |= leaderboardIndex == SelectedTabIndex;
    }

    private void UpdateUi()
    {
        if (IsDestroyed)
        {
            return;
        }

        AgreementLayout.Active = !settings.HasEnabledLeaderboards;
        Boards.Active = settings.HasEnabledLeaderboards;
        if (AgreementLayout.Active)
        {
            return;
        }

        BoardTitle.Text = GetStringArray("leaderboards_headings")[SelectedTabIndex];
        // What the previous tab showed is cleared first, so that its rows and rank do not stand
        // under the new title.
        Content.Active = ErrorLayout.Active = false;
        OwnPlace.SetRank(null);
        if (mapCacheIndexAndResult.TryGetValue(SelectedTabIndex, out var cached))
        {
            OnLeaderboardLoaded(SelectedTabIndex, cached);
            return;
        }

        LoadingScreen.Active = true;
        Playfab.LoadLeaderboard(SelectedTabIndex, this);
    }

    private void ShowRows(IReadOnlyList<LeaderboardEntry> entries)
    {
        var ownTag = Game.Playfab.GetGamerTag();
        List<LeaderboardCell> cells =
        [
            .. entries.Select(entry =>
                new LeaderboardCell { OwnGamerTag = ownTag }.With(cell => cell.SetLeaderboardEntry(entry))),
        ];
        Content.Active = true;
        Content.SetRows(cells);

        // The own row is the one that SetLeaderboardEntry highlighted by its gamer tag. Cells and
        // entries have the same order, so one index serves both, and it is -1 when the coach is
        // not on the board.
        var own = cells.FindIndex(cell => cell.IsHighlighted);
        if (own >= 0)
        {
            // Positions count from zero: position 3 is rank 4.
            OwnPlace.SetRank(entries[own].Position + 1);
        }

        Content.OpenAt(own >= 0 ? cells[own] : null);
    }

    private void UpdateTabIndex(int index)
    {
        SelectedTabIndex = index;
        UpdateUi();
    }

    private async Task OnAcceptClick()
    {
        settings.HasEnabledLeaderboards = true;
        await SaveGameSettings(settings);
        if (Game.Analytics.GetRemoteConfigBool(AnalyticsSender.CONFIG_PREDICTED_LEADERBOARDS))
        {
            SendEvent(AnalyticsConstants.SCREEN_LEADERBOARDS_CONVERSION);
        }

        UpdateUi();
    }

    /// <summary>One reward for each visit, and first the one that is still owed; the others wait.</summary>
    private void OfferReward(IReadOnlyList<ItemInstance> inventory)
    {
        var owed = RewardClaim.FindOwed(inventory);
        isItemConsumed = owed is not null;
        // Without an owed reward, the first reward in the inventory is taken; with neither, this
        // is null and no popup appears.
        itemToConsume = owed ?? inventory.FirstOrDefault(LeaderboardReward.IsReward);
        if (itemToConsume is not null && !IsDestroyed)
        {
            RewardLayout.Show(itemToConsume);
        }
    }

    private void OnConsumeItemClick()
    {
        if (itemToConsume is not { } item)
        {
            return;
        }

        // Cleared before anything else happens, so a second press ends at the check above and
        // cannot claim the item twice.
        itemToConsume = null;
        RewardLayout.Hide();
        if (LeaderboardReward.Resolve(item, Playfab.GetItemById(item.ItemId)) is not { } reward)
        {
            ToastWithTranslation(RewardErrorKey);
        }
        else if (isItemConsumed)
        {
            GiveReward(reward);
        }
        else if (CareerChange.Guard(() => RewardClaim.Begin(item), RewardErrorKey))
        {
            // The career must not change before the backend answers, or another club would get the reward.
            ClaimOverlay.Show();
            // This is reached only when RewardClaim.Begin has gone through. The reward is given
            // once the backend confirms, and a refusal gives nothing but a message.
            Playfab.ConsumeItem(item, () => GiveReward(reward), _ => OnRewardRefused());
        }
    }

    private void GiveReward(LeaderboardReward reward)
    {
        ClaimOverlay.Hide();
        BasketballPlayer? newPlayer = null;
        // The player is assigned inside the guarded call, so after a success a null means that the
        // reward was training points.
        if (!CareerChange.Guard(() => newPlayer = reward.Give(), RewardErrorKey))
        {
            return;
        }

        if (newPlayer is null)
        {
            Toast(getString("leaderboards_get_reward_training", reward.Points));
        }
        else
        {
            this.SeePlayerArrival(newPlayer);
        }
    }

    private void OnRewardRefused()
    {
        ClaimOverlay.Hide();
        ToastWithTranslation(RewardErrorKey);
    }
}
