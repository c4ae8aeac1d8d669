/*
 * Ties the challenges screen to its ScreenName, under which ScreenTemplates can find it.
 */
namespace Zlt20.Screens.Challenges;

internal static class ChallengeScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<ChallengesScreen>(ScreenNames.Challenges);
    }
}
