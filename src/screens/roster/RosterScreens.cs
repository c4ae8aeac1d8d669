/*
 * Links roster screen names to their screens and argument types; the arrival screen shares the
 * argument type of the player details screen.
 */
namespace Zlt20.Screens.Roster;

internal static class RosterScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<LineupScreen, LineupArgs>(ScreenNames.Lineup);
        templates.Add<PlayerDetailsScreen, PlayerDetailsArgs>(ScreenNames.PlayerDetails);
        templates.Add<ContractOfferScreen, ContractOfferArgs>(ScreenNames.ContractOffer);
        templates.Add<PlayerArrivalScreen, PlayerDetailsArgs>(ScreenNames.PlayerArrival);
    }
}
