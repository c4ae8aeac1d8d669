/*
 * Links multiplayer screen names to the screen classes that serve them; the franchise and
 * leaderboard screens also declare the type of arguments they take, through the two-parameter form
 * of Add.
 */
namespace Zlt20.Screens.Multiplayer;

internal static class MultiplayerScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<MpLoginScreen>(ScreenNames.MpLogin);
        templates.Add<MpDashboardScreen>(ScreenNames.MpDashboard);
        templates.Add<MpTournamentScreen>(ScreenNames.MpTournament);
        templates.Add<MpFranchiseScreen, MpFranchiseArgs>(ScreenNames.MpFranchise);
        templates.Add<MpJoinFranchiseScreen>(ScreenNames.MpJoinFranchise);
        templates.Add<MpPlayfabLeaderboardScreen, MpLeaderboardArgs>(ScreenNames.MpPlayfabLeaderboard);
    }
}
