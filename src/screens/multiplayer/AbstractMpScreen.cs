namespace Zlt20.Screens.Multiplayer;

/// <summary>A screen that needs the player's multiplayer account, and is opened only once there is one.</summary>
public abstract class AbstractMpScreen : AbstractPlayerScreen
{
    public const string DAY_FORMATTER = Countdown.DAY_FORMATTER;
    public const string WEEK_FORMATTER = Countdown.WEEK_FORMATTER;

    /// <summary>Keeps the overlay from merely flickering when the server answers at once.</summary>
    private const float LoadingLingerSeconds = 0.2f;

    private Tween? liftingOverlay;

    protected MpFranchises MpFranchises { get; } = MpFranchises.Load();

    protected NembraUser currentMpProfile { get; private set; } = new();

    protected MpFranchise? currentMpFranchise => MpFranchises.GetFranchiseById(currentMpProfile.FranchiseId);

    /// <summary>For the layout to put over everything else.</summary>
    protected LoadingOverlay LoadingLayout { get; } = new();

    /// <summary>Whether something that the player asked for is under way.</summary>
    protected bool IsWorking { get; private set; }

    public static SKColor GetLeagueColor(int level) => level switch
    {
        1 => ColorUtils.instance.LeagueMediumColor,
        2 => ColorUtils.instance.LeagueEliteColor,
        3 => ColorUtils.instance.LeagueGoldColor,
        4 => ColorUtils.instance.LeaguePlatiniumColor,
        _ => ColorUtils.instance.LeagueRookieColor,
    };

    /// <summary>The lowest league's for a level that we do not know, as with its colour.</summary>
    public static string GetLeagueName(int level)
    {
        var names = GetStringArray("mp_league_levels");
        return names.ElementAtOrDefault(level) ?? names[0];
    }

    /// <summary>
    /// Takes the stored account on arrival. On the way back the screen keeps its own, until it asks the server again.
    /// </summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            currentMpProfile = Game.Nembra.GetUserAccount() ?? currentMpProfile;
        }
    }

    protected string? GetSessionId() => Game.Playfab.GetSessionId();

    /// <summary>Tells both the product analytics and the backend.</summary>
    protected void SendAnalyticsEvent(string eventName)
    {
        SendEvent(eventName);
        Game.Playfab.SendEvent(eventName);
    }

    /// <summary>Takes the account from the server. An empty reply changes nothing.</summary>
    protected async Task LoadUserInfo()
    {
        if (await NembraApi.GetUserAccount(GetSessionId()) is { } account)
        {
            KeepAccount(account);
        }
    }

    protected void KeepAccount(NembraUser account)
    {
        Game.Nembra.SaveUserAccount(account);
        currentMpProfile = account;
    }

    /// <summary>
    /// Does what the player asked for behind the overlay, which lifts however it ends. Asked again meanwhile, by
    /// whichever control, it does nothing.
    /// </summary>
    /// <param name="errorKey">The toast for a failure.</param>
    /// <param name="refusedKey">The toast for a refusal, if it is not the word that fits any request.</param>
    protected async Task WhileLoading(string message, string errorKey, Func<Task> work, string? refusedKey = null)
    {
        if (IsWorking)
        {
            return;
        }

        StartLoading(message);
        await MpRequests.Try(work, errorKey, refusedKey);
        HideLoading();
    }

    private void StartLoading(string message)
    {
        IsWorking = true;
        liftingOverlay?.Cancel();
        LoadingLayout.Message.Text = message;
        LoadingLayout.Show();
    }

    private void HideLoading()
    {
        IsWorking = false;
        liftingOverlay = Schedule(LoadingLingerSeconds, LoadingLayout.Hide);
    }
}
