namespace Zlt20.Screens.Roster;

internal static class RosterScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<LineupScreen>(ScreenNames.Lineup);
        templates.Add<PlayerDetailsScreen>(ScreenNames.PlayerDetails);
        templates.Add<ContractOfferScreen>(ScreenNames.ContractOffer);
        templates.Add<PlayerArrivalScreen>(ScreenNames.PlayerArrival);
    }
}
