/*
 * Handles the clicks of the last tab. Tiles navigate to other screens or return to the main menu,
 * and links open addresses taken from UiHost. Support and newsletter links are completed here
 * first, and become null when their address is missing or empty.
 */
using Zlt20.Platform;

namespace Zlt20.Screens.More;

/// <summary>The last tab: settings, help, and every way out of the game.</summary>
public sealed partial class MoreScreen : AbstractPlayerScreen
{
    private static LinkSettings Addresses => UiHost.Addresses;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MORE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Header.SetClub(coachTeam);
    }

    private void OnMainMenuClick()
    {
        // The running career is reset before the main menu scene is shown.
        Game.Career.RestartGame();
        ScreenManager.DisplayScene(SceneNames.MainMenu);
    }

    private static void OnRateGameClick() => OsTaskHelper.OpenStorePage();

    private void OnSupportClick()
    {
        // Escaped because it becomes part of a mailto address: the spaces turn into %20, and signs
        // like & in the tag can't cut the subject short.
        var subject = Uri.EscapeDataString("ZLT20-Request from " + Game.Playfab.GetGamerTag());
        OsTaskHelper.OpenLink(
            Addresses.SupportMail is { Length: > 0 } desk ? $"mailto:{desk}?subject={subject}" : null);
    }

    private static void OnDiscordClick() => OsTaskHelper.OpenLink(Addresses.CommunityChat);

    private static void OnTwitterClick() => OsTaskHelper.OpenLink(Addresses.Microblog);

    private static void OnRedditClick() => OsTaskHelper.OpenLink(Addresses.Forum);

    private static void OnMixerClick() => OsTaskHelper.OpenLink(Addresses.Streaming);

    private static void OnNewsletterClick()
    {
        SendEvent(AnalyticsConstants.EVENT_MORE_NEWSLETTER);
        // Joins the source parameter correctly: a page without a question mark gets ?source=app,
        // one that already has a query gets &source=app.
        OsTaskHelper.OpenLink(
            Addresses.Newsletter is { Length: > 0 } page
                ? $"{page}{(page.Contains('?') ? '&' : '?')}source=app"
                : null);
    }

    private void OnSettingsClick() => NavigateToScreen(ScreenNames.Settings);

    private void OnHelpClick()
    {
        NavigateToScreen(ScreenNames.Help);
        // Opening the screen is enough to complete this starter step; no topic has to be read.
        Game.Challenges.AccomplishStarterChallenge(StarterSteps.OpenHelp);
    }

    private void OnAboutClick() => NavigateToScreen(ScreenNames.About);
}
