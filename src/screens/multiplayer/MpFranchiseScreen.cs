/*
 * Shows the franchise named by the navigation arguments and lets its member leave it. OnNavigateTo
 * looks the id up in the catalogue, then either fills the page through UpdateUi or closes it.
 * Leaving runs in two steps: OnLeaveFranchiseClick compares the player's contest points with the
 * limit and opens the dialog, and OnValidateLeaveFranchise sends the request, reloads the account
 * and closes the page.
 */
namespace Zlt20.Screens.Multiplayer;

/// <summary>One franchise's page, from which a member can leave it.</summary>
public sealed partial class MpFranchiseScreen : AbstractMpScreen, ITakesArgs<MpFranchiseArgs>
{
    /// <summary>
    /// Inclusive: a player with 25 points gets the dialog, one with 26 gets the toast.
    /// MpJoinFranchiseScreen prints this constant in its notice, so a change here reaches both.
    /// </summary>
    public const int MAX_POINTS_TO_LEAVE_FRANCHISE = 25;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_FRANCHISE;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (this.ArgsOf(args, fromBack) is { } wanted && MpFranchises.GetFranchiseById(wanted.FranchiseId) is { } franchise)
        {
            UpdateUi(franchise, Game.Nembra.GetTournamentInfo());
        }
        else
        {
            FinishSoon();
        }
    }

    private static void OnCommunityClick() => OsTaskHelper.OpenLink(UiHost.Addresses.CommunityChat);

    private void UpdateUi(MpFranchise franchise, MpTournament? currentTournament)
    {
        Accent = franchise.Tint;
        MenuButton.Active = MemberChip.Active = franchise == currentMpFranchise;
        (FranchiseName.Text, FranchiseName.Color) = (franchise.Name, franchise.Tint);
        Motto.Text = franchise.Description;
        (Poster.Sprite, FranchiseLogo.Sprite) = (new Spotlight(franchise.Tint), franchise.AltLogo);
        WinsLayout.Active = currentTournament is not null;
        // Falls back to 0 wins when there is no tournament or it has no line for this franchise.
        ContestWins.Text = getString(
            "mp_tournament_franchise_contest_wins",
            Figures.Reported(currentTournament?.GetLineOf(franchise.Id)?.wins ?? 0));
    }

    private void OnLeaveFranchiseClick()
    {
        if (currentMpProfile.ContestPoints <= MAX_POINTS_TO_LEAVE_FRANCHISE)
        {
            LeaveDialog.Show();
        }
        else
        {
            ToastWithTranslation("mp_franchise_leave_too_much_points");
        }
    }

    private Task OnValidateLeaveFranchise()
    {
        LeaveDialog.Hide();
        return WhileLoading(getString("one_moment"), "tournament_load_error", async () =>
        {
            // An exception from either call skips the lines after it, so the page closes only once
            // the account has been reloaded.
            await NembraApi.LeaveFranchise(GetSessionId()).Accepted();
            await LoadUserInfo();
            Finish();
        });
    }
}
