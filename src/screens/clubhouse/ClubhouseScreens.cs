/*
 * Ties four of the club's screens to their names, so that the navigation calls can reach them by
 * ScreenName alone.
 */
namespace Zlt20.Screens.Clubhouse;

internal static class ClubhouseScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<ClubhouseScreen>(ScreenNames.Clubhouse);
        templates.Add<FrontOfficeScreen>(ScreenNames.FrontOffice);
        templates.Add<MinorTeamScreen>(ScreenNames.MinorTeam);
        templates.Add<TrainingScreen>(ScreenNames.Training);
    }
}
