namespace Zlt20.Screens.Multiplayer;

/// <summary>Makes the multiplayer account. Once there is one, it only passes the player on to the hub.</summary>
public sealed partial class MpLoginScreen : AbstractPlayerScreen
{
    private const string ErrorKey = "mp_account_creation_error";

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_LOGIN;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack && Game.Nembra.HasAccount())
        {
            GiveWayToHub();
        }
    }

    private async Task CreateAccount()
    {
        var playfab = Game.Playfab;
        var account = await NembraApi.Login(playfab.GetSessionId(), playfab.GetGamerTag()).RequiredAccount();
        Game.Nembra.SaveUserAccount(account);
    }

    private Task OnJoinClick() => LoadingLayout.During(async () =>
    {
        var team = coachTeam;
        if (!await MpRequests.Try(CreateAccount, ErrorKey, "mp_account_creation_refused"))
        {
            return;
        }

        // The account stands even if this fails: the lineup can be sent again from the hub.
        await MpRequests.Try(
            () => MpRequests.UploadLineup(team, Game.Playfab.GetSessionId()).UnlessRefused(),
            ErrorKey,
            "mp_save_lineup_refused");
        ToastWithTranslation("mp_account_creation_success");
        SendEvent(AnalyticsConstants.EVENT_MP_ACCOUNT_CREATED);
        if (!IsDestroyed)
        {
            GiveWayToHub();
        }
    });

    private void GiveWayToHub()
    {
        Finish(shouldEnablePreviousScreen: false);
        NavigateToScreen(ScreenNames.MpDashboard);
    }
}
