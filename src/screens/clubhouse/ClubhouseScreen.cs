/*
 * Decides what happens when a clubhouse tile is pressed. Most handlers simply navigate, but the
 * draft depends on the calendar, street games on whether a game is in progress, and street games
 * and the shop go through NavigateUnlessCheater. The season and coachTeam that they read come from
 * the base screen.
 */
namespace Zlt20.Screens.Clubhouse;

/// <summary>The way to everything the coach runs off the court. A door that is closed today says why.</summary>
public sealed partial class ClubhouseScreen : AbstractPlayerScreen
{
    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MANAGE_TEAM;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Done on return as well, so that a club edited in the front office shows its new look
        // here.
        Header.SetClub(coachTeam);
    }

    private void OnFrontOfficeClick() => NavigateToScreen(ScreenNames.FrontOffice);

    /// <summary>
    /// The lineup screen serves two tiles and is told apart by its arguments: the club's id with
    /// roster mode here, IsFreeAgents in OnFreeAgentsClick.
    /// </summary>
    private void OnRosterClick() =>
        NavigateToScreen(ScreenNames.Lineup, new LineupArgs { TeamId = coachTeam.id, IsRosterMode = true });

    private void OnMinorTeamClick() => NavigateToScreen(ScreenNames.MinorTeam);

    private void OnDraftClick()
    {
        // The draft day itself still opens the screen: with a draftDay of 90, day 90 navigates and
        // day 91 shows the message. Offseason and preseason are closed whatever the day.
        if (season.isOffseason || season.isPreseason || season.currentDay > season.draftDay)
        {
            ToastWithTranslation("draft_finished_message");
        }
        else
        {
            NavigateToScreen(ScreenNames.Draft);
        }
    }

    private void OnStadiumClick() => NavigateToScreen(ScreenNames.Stadium);

    private void OnAwardsClick() => NavigateToScreen(ScreenNames.Awards);

    private void OnHallOfFameClick() => NavigateToScreen(ScreenNames.HallOfFame);

    private void OnDailyBonusClick() => DailyBonusView.Show(season, coachTeam);

    private void OnFreeAgentsClick() => NavigateToScreen(ScreenNames.Lineup, new LineupArgs { IsFreeAgents = true });

    private void OnTradesClick() => this.SeeTrades();

    /// <summary>
    /// RefusesDuringGame tells the user itself when it refuses, so the order around || matters: for
    /// a cheater it is never called, and NavigateUnlessCheater gives the answer.
    /// </summary>
    private void OnBlacktopClick()
    {
        // A cheater is told that he is shut out, and not to finish his game first.
        if (Game.Playfab.IsCheater() || !RefusesDuringGame("blacktop_game_progress_error"))
        {
            this.NavigateUnlessCheater(ScreenNames.Blacktop);
        }
    }

    private void OnShopClick() => this.NavigateUnlessCheater(ScreenNames.Shop);
}
