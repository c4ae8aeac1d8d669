namespace Zlt20.Screens.More;

public sealed partial class MoreScreen
{
    private SkylineHeader Header { get; } = new(getString("more")) { Subtitle = getString("more_subtitle") };

    protected override Widget BuildLayout() => new Scaffold(
        Header,
        new Page { BuildTiles().Grow(), new Grid(2, Space.Card) { BuildContactCard(), BuildCommunityCard() } },
        new BottomView(RailTab.More));

    private static TileButton Tile(string titleKey, string hintKey, MaterialIconKind icon, Action onClick) =>
        new TileButton(getString(titleKey), icon, getString(hintKey)).Grow().OnClick(onClick);

    private static ListCard BuildContactCard() => new()
    {
        new TableHeader(getString("more_contact")),
        new LinkRow(MaterialIconKind.Lifebuoy, "more_support", "more_support_hint").OnClick(OnSupportClick),
        new LinkRow(MaterialIconKind.Star, "more_rate", "more_rate_hint").OnClick(OnRateGameClick),
        new LinkRow(MaterialIconKind.EmailNewsletter, "more_newsletter", "more_newsletter_hint").OnClick(OnNewsletterClick),
    };

    private static ListCard BuildCommunityCard() => new()
    {
        new TableHeader(getString("more_community")),
        new LinkRow(MaterialIconKind.Chat, "more_chat", "more_chat_hint").OnClick(OnDiscordClick),
        new LinkRow(MaterialIconKind.Bullhorn, "more_microblog", "more_microblog_hint").OnClick(OnTwitterClick),
        new LinkRow(MaterialIconKind.Forum, "more_forum", "more_forum_hint").OnClick(OnRedditClick),
        new LinkRow(MaterialIconKind.TelevisionPlay, "more_streaming", "more_streaming_hint").OnClick(OnMixerClick),
    };

    private Grid BuildTiles() => new(4, Space.Card)
    {
        Tile("settings_title", "more_settings_hint", MaterialIconKind.Cog, OnSettingsClick),
        Tile("help_title", "more_help_hint", MaterialIconKind.BookOpenVariant, OnHelpClick),
        Tile("about_title", "more_about_hint", MaterialIconKind.Information, OnAboutClick),
        Tile("main_menu", "more_main_menu_hint", MaterialIconKind.Home, OnMainMenuClick),
    };
}
