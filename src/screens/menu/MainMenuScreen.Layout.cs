/*
 * Builds the main menu: a title block, three career buttons and the legal links over a picture,
 * with the terms popup alongside. Widgets that change after building are kept in properties.
 * OnNavigateTo fills in the last career and decides which button is gold, while StartNewGame opens
 * the popup. The click handlers named here are in the class's other half.
 */
namespace Zlt20.Screens.Menu;

public sealed partial class MainMenuScreen
{
    private const float MenuWidth = 400;
    private const float MenuInset = 88;
    private const float ButtonHeight = 52;
    private const float TitleSize = 104;
    private const float CompactTitleSize = 84;

    private static readonly ButtonStyle LitButton =
        new(Palette.Gold, TextStyles.Heading) { Height = ButtonHeight, Radius = Space.M, IconSize = 22 };

    /// <summary>
    /// Derived from LitButton, so height, radius and icon size stay shared. Static initialisers run
    /// in textual order, so LitButton has to stay declared above this one.
    /// </summary>
    private static readonly ButtonStyle DarkButton = LitButton with
    {
        Background = Palette.Night.Faded(0.72f),
        Text = TextStyles.Heading.OnDark,
        Border = new Border(Palette.OnDark.Faded(0.28f)),
    };

    private Label Title { get; } = new(getString("menu_title"), TextStyles.Score.OnDark);

    private Pressable ContinueButton { get; } = new();

    private Image LastCareerLogo { get; } = new Image().Size(52);

    /// <summary>
    /// Empty until OnNavigateTo runs; ShowLastCareer then writes the team name and day, or the text
    /// for a career without a team.
    /// </summary>
    private Label LastCareerLabel { get; } = new(TextStyles.Small.Strong.In(Palette.GoldText));

    private Button NewGameButton { get; } = new(getString("menu_new_game"), LitButton, MaterialIconKind.Plus);

    private PrivacyPopup PrivacyPopup { get; } = new(getString("terms_title"));

    private Toggle PrivacyToggle { get; } = Inputs.Switch();

    protected override Widget BuildLayout() => new Image(RooftopPage.Picture)
    {
        new Stack
        {
            BuildMenu().Width(MenuWidth).Aligned(Align.Start, Align.Center).Margin(bottom: MenuInset),
            BuildLegalLinks(Palette.SecondaryOnDark).Aligned(Align.Start, Align.End).Margin(-Space.S, Space.XS),
        }.Padding(MenuInset, 0).MaxWidth(Space.PageWidth),
        BuildPrivacyPopup(),
    };

    /// <summary>
    /// Swaps the whole style, since size depends on the window: 84 when compact, 104 otherwise.
    /// Starting from the current style keeps its colour and font, and setting the same values again
    /// does no harm.
    /// </summary>
    protected override void OnCompactChanged(bool compact) => Title.Style =
        Title.Style with { Size = compact ? CompactTitleSize : TitleSize, Tracking = -3, Tabular = false };

    /// <summary>
    /// Makes a new row on each call, because the links appear twice: tinted for the dark picture on
    /// the menu, and in the primary colour inside the popup.
    /// </summary>
    private static Row BuildLegalLinks(SKColor color) => new(Space.S)
    {
        Buttons.Link(getString("legal_terms")).With(link => link.Tint = color).OnClick(OnTermsClick),
        Buttons.Link(getString("legal_privacy")).With(link => link.Tint = color).OnClick(OnPrivacyPolicyClick),
    };

    /// <summary>
    /// Gold marks the one main action. With no career to continue, that is New game; otherwise
    /// Continue is gold and this button turns dark.
    /// </summary>
    private void ShowNewGameAsMain(bool isMain) => NewGameButton.Style = isMain ? LitButton : DarkButton;

    private Column BuildMenu() => new(Space.XXL)
    {
        new Column
        {
            new TranslatableText("menu_caption", TextStyles.Caption.In(Palette.Gold) with { Size = 14, Tracking = 2 }),
            Title,
            new HtmlText(
                getString("menu_tagline"),
                TextStyles.Subtitle.In(Palette.SecondaryOnDark) with { Weight = FontWeight.Regular }),
        },
        new Column(Space.M)
        {
            BuildContinueButton(),
            NewGameButton.OnClick(OnNewGameClick),
            new Button(getString("menu_load_game"), DarkButton, MaterialIconKind.FolderOpen).OnClick(OnLoadGameClick),
        },
    };

    /// <summary>
    /// Fills the kept ContinueButton instead of making a new one, because OnNavigateTo switches its
    /// Active state. The content is added to that same widget, so this is meant to run once per
    /// screen.
    /// </summary>
    private Pressable BuildContinueButton()
    {
        ContinueButton.Add(new Row(Space.M)
        {
            LastCareerLogo,
            new TwoLines(new TranslatableText("menu_continue", TextStyles.Heading), LastCareerLabel),
            new Icon(MaterialIconKind.Play, 28, Palette.Text),
        });
        return ContinueButton.Padding(Space.L, Space.M)
            .Radius(Space.M)
            .Background(Palette.Gold)
            .OnClick(OnContinueClick);
    }

    /// <summary>
    /// Fills the kept popup and subscribes to the switch, so like BuildContinueButton it is meant
    /// to run once per screen.
    /// </summary>
    private PrivacyPopup BuildPrivacyPopup()
    {
        PrivacyPopup.Body.Add(
        [
            new TipRow(MaterialIconKind.ContentSave, "terms_stored_title", "terms_stored_text").Margin(top: Space.S),
            new TipRow(MaterialIconKind.ShieldCheck, "terms_logged_title", "terms_logged_text"),
            new TipRow(MaterialIconKind.Earth, "terms_sent_title", "terms_sent_text"),
            new Divider(),
            new Column
            {
                new SwitchRow(PrivacyToggle, getString("terms_accept")),
                BuildLegalLinks(Palette.Primary).Margin(-Space.S, 0),
            },
        ]);
        // Until the switch is on, the button looks as unready as it is; a click still says what is missing.
        var confirm = Buttons.Main(getString("terms_confirm"));
        // A null tint gives the button its normal look. Only the colour changes here;
        // OnValidateTermsClick checks the switch itself.
        void ShowReadiness(bool isOn) => confirm.Tint = isOn ? null : Palette.Disabled;
        // Changed reports only later changes, so the starting state has to be applied by hand.
        ShowReadiness(PrivacyToggle.IsOn);
        PrivacyToggle.Changed += ShowReadiness;
        PrivacyPopup.Footer.Add(confirm.Grow().OnClick(OnValidateTermsClick));
        return PrivacyPopup;
    }
}
