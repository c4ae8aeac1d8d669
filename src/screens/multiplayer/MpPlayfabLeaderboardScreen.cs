/*
 * Loads one leaderboard from the server and lists it, opened at the player's own row if he has
 * one. OnNavigateTo picks the board and its titles and starts LoadLeaderboard, which shows the
 * spinner, awaits the reply and passes it to OnLeaderboardLoaded. A failed load closes the page.
 */
namespace Zlt20.Screens.Multiplayer;

/// <summary>One of the multiplayer server's two leaderboards. A row opens that player's profile.</summary>
public sealed partial class MpPlayfabLeaderboardScreen : AbstractMpScreen, ITakesArgs<MpLeaderboardArgs>
{
    /// <summary>
    /// Stays as it is when a navigation brings no arguments, so the board chosen last is loaded
    /// again.
    /// </summary>
    private string leaderboardId = NembraApi.EloLeaderboard;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.EVENT_TOURNAMENT_LEADERBOARD;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (this.ArgsOf(args, fromBack) is { } wanted)
        {
            leaderboardId = wanted.LeaderboardId;
        }

        var isContest = leaderboardId == NembraApi.ContestLeaderboard;
        Header.Title.Text = getString(isContest ? "mp_leaderboard_contest" : "mp_leaderboard_ranked");
        ScoreTitle.Text = getString(isContest ? "mp_leaderboard_contest_points" : "mp_leaderboard_rank_points");
        Run(LoadLeaderboard);
    }

    private async Task LoadLeaderboard()
    {
        (Content.Active, LoadingScreen.Active) = (false, true);
        // The request starts here but is awaited inside Try, where its failure becomes a toast and
        // a false result.
        var request = NembraApi.GetLeaderboardData(GetSessionId(), leaderboardId).Required("List null");
        var isLoaded = await MpRequests.Try(
            async () => OnLeaderboardLoaded(await request), "mp_gamescore_loading_error");
        LoadingScreen.Active = false;
        if (!isLoaded)
        {
            Finish();
        }
    }

    private void OnLeaderboardLoaded(List<NembraUser> list)
    {
        // The page may have closed during the wait. Returning here still counts as success, so
        // Finish is not called.
        if (IsDestroyed)
        {
            return;
        }

        // A reply may hold any number of rows: each is shown, and only those in view are built.
        Content.Active = true;
        Content.SetRows(list.Count, index => BuildLeaderboardCell(list[index]));
        // Gives -1 when no row carries the player's tag, and his own place card is then left
        // untouched.
        var own = list.FindIndex(user => user.gamerTag == currentMpProfile.gamerTag);
        if (own >= 0)
        {
            OwnPlace.SetRank(list[own].ContestRank);
            OwnScore.Text = getString("mp_contest_points", Figures.Reported(list[own].Score));
            Content.OpenAt(own);
        }
    }

    private LeaderboardCell BuildLeaderboardCell(NembraUser user) => new LeaderboardCell { OwnGamerTag = Game.Playfab.GetGamerTag() }
        .With(cell => cell.SetLeaderboardMpUser(MpFranchises, user, shouldShowTrophyIcon: true))
        .OnClick(() => OnUserClick(user));

    /// <summary>
    /// Visitor mode applies to the player's own row too, so the popup names the league and hides
    /// the progress bar.
    /// </summary>
    private void OnUserClick(NembraUser user) => MpProfilePopup.Show(user, MpArt.RankLogos, isVisitorMode: true);
}
