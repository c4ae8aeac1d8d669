/*
 * Lays out the last tab: a grid of tiles for screens inside the game beside a list of links that
 * lead out of it. Tile and Link build the entries from text keys, an icon and a handler.
 */
namespace Zlt20.Screens.More;

public sealed partial class MoreScreen
{
    /// <summary>
    /// Kept in a property because OnNavigateTo sets the club on it at each arrival.
    /// </summary>
    private SkylineHeader Header { get; } = new(getString("more"));

    /// <summary>
    /// The tiles and links share the width 3 to 2, so about 60 and 40 percent.
    /// </summary>
    protected override Widget BuildLayout() => new Scaffold(
        Header,
        new Page { new Panes { BuildTiles().Grow(3), BuildLinks().Grow(2) }.Grow() },
        new BottomView(RailTab.More));

    /// <summary>
    /// Translates both keys itself, and passes the icon between title and hint, as TileButton
    /// expects.
    /// </summary>
    private static TileButton Tile(string titleKey, string hintKey, MaterialIconKind icon, Action onClick) =>
        new TileButton(getString(titleKey), icon, getString(hintKey)).Grow().OnClick(onClick);

    /// <summary>
    /// Passes the keys on as they are, since LinkRow translates them; translating here would look
    /// up the finished text as a key.
    /// </summary>
    private static LinkRow Link(string titleKey, string hintKey, MaterialIconKind icon, Action onClick) =>
        new LinkRow(icon, titleKey, hintKey).Grow().OnClick(onClick);

    private ListCard BuildLinks() => new()
    {
        new SectionRow(getString("more_contact")),
        Link("more_support", "more_support_hint", MaterialIconKind.Lifebuoy, OnSupportClick),
        Link("more_rate", "more_rate_hint", MaterialIconKind.Star, OnRateGameClick),
        Link("more_newsletter", "more_newsletter_hint", MaterialIconKind.EmailNewsletter, OnNewsletterClick),
        new SectionRow(getString("more_community")),
        Link("more_chat", "more_chat_hint", MaterialIconKind.Chat, OnDiscordClick),
        Link("more_microblog", "more_microblog_hint", MaterialIconKind.Bullhorn, OnTwitterClick),
        Link("more_forum", "more_forum_hint", MaterialIconKind.Forum, OnRedditClick),
        Link("more_streaming", "more_streaming_hint", MaterialIconKind.TelevisionPlay, OnMixerClick),
    };

    private Grid BuildTiles() => new(2, Space.Card)
    {
        Tile("settings_title", "more_settings_hint", MaterialIconKind.Cog, OnSettingsClick),
        Tile("help_title", "more_help_hint", MaterialIconKind.BookOpenVariant, OnHelpClick),
        Tile("about_title", "more_about_hint", MaterialIconKind.Information, OnAboutClick),
        Tile("main_menu", "more_main_menu_hint", MaterialIconKind.Home, OnMainMenuClick),
    };
}
