/*
 * Binds the names of both ranking screens and of the player search to their classes.
 */
namespace Zlt20.Screens.Leaders;

internal static class LeaderScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<RankingsScreen>(ScreenNames.Rankings);
        templates.Add<TeamRankingsScreen>(ScreenNames.TeamRankings);
        templates.Add<SearchScreen>(ScreenNames.Search);
    }
}
