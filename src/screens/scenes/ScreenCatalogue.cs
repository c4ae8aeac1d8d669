/*
 * Builds the one set of templates that GameApp hands to both the menu scene and the game scene.
 * Each feature registers its own screens through a static Register call, so a new feature must be
 * added to this list before its screens can be loaded by name.
 */
namespace Zlt20.Screens.Scenes;

/// <summary>Gathers the screens of every feature.</summary>
public static class ScreenCatalogue
{
    public static ScreenTemplates Create()
    {
        var templates = new ScreenTemplates();
        // Added directly, as this screen belongs to the scenes and not to a feature with its own
        // Register.
        templates.Add<DamagedCareerScreen>(ScreenNames.DamagedCareer);
        ChallengeScreens.Register(templates);
        ClubhouseScreens.Register(templates);
        DraftScreens.Register(templates);
        FootballScreens.Register(templates);
        GameScreens.Register(templates);
        HistoryScreens.Register(templates);
        HubScreens.Register(templates);
        InboxScreens.Register(templates);
        LeaderScreens.Register(templates);
        MenuScreens.Register(templates);
        MoreScreens.Register(templates);
        MultiplayerScreens.Register(templates);
        RosterScreens.Register(templates);
        SeasonScreens.Register(templates);
        ShopScreens.Register(templates);
        StadiumScreens.Register(templates);
        StreetScreens.Register(templates);
        TradeScreens.Register(templates);
        return templates;
    }
}
