/*
 * Shows the version and three links to site pages in one card. RooftopPage supplies the picture,
 * the title and the back button, so only the card is built here. The version label is kept in a
 * property because OnNavigateTo fills it after the layout is declared.
 */
namespace Zlt20.Screens.More;

/// <summary>The game's version and its legal pages.</summary>
public sealed class AboutScreen : AbstractScreen
{
    private const float CardWidth = 480;

    private Label VersionLabel { get; } = new(TextStyles.Body.Strong.Secondary);

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_ABOUT;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack) =>
        VersionLabel.Text = "Version " + typeof(AboutScreen).Assembly.GetName().Version?.ToString(fieldCount: 3);

    protected override Widget BuildLayout() =>
        new RooftopPage(getString("about_title"), getString("menu_caption"), BuildCard().Width(CardWidth));

    private static void OnWhatsNewClick() => OsTaskHelper.OpenSitePage(LegalPages.WhatsNew);

    private static void OnTermsClick() => OsTaskHelper.OpenSitePage(LegalPages.Terms);

    private static void OnPrivacyPolicyClick() => OsTaskHelper.OpenSitePage(LegalPages.Privacy);

    /// <summary>
    /// LinkRow translates the keys it is given, so they are passed untranslated.
    /// </summary>
    private ListCard BuildCard() => new()
    {
        new Column(Space.L)
        {
            new Row(Space.L)
            {
                // Uses the league's logo, as this page belongs to no club.
                new Image(TeamUiUtils.GetTeamLogo(TeamUiUtils.LeagueLogo)).Size(76),
                new TwoLines(new TranslatableText("menu_title", TextStyles.Display), VersionLabel),
            },
            new TranslatableText("about_text", TextStyles.Body.Secondary).Wrapped(),
        }.Padding(Space.Row, Space.XL),
        new LinkRow(MaterialIconKind.NewBox, "about_whats_new", "about_whats_new_hint").OnClick(OnWhatsNewClick),
        new LinkRow(MaterialIconKind.FileDocument, "legal_terms", "about_terms_hint").OnClick(OnTermsClick),
        new LinkRow(MaterialIconKind.ShieldCheck, "legal_privacy", "about_privacy_hint").OnClick(OnPrivacyPolicyClick),
    };
}
