/*
 * Declares the widgets of the club creation screen and nests them: the grid of cities, a side
 * panel with the form, two sheets, and a cover with instructions. The constructor makes the
 * widgets that need the instance, then BuildLayout connects the events and assembles the tree. The
 * side panel stacks an empty state and the city details in one place, so the rest of the class
 * opens or closes the form through CityDetailsLayout.Active alone. OnCompactChanged adjusts sizes
 * without rebuilding anything.
 */
namespace Zlt20.Screens.Menu;

public sealed partial class CreateTeamScreen
{
    private const float CityTileWidth = 216;

    /// <summary>
    /// These four take the screen itself or one of its other widgets, which a property initializer
    /// cannot refer to.
    /// </summary>
    public CreateTeamScreen()
    {
        ConfigureGameSheet = new ConfigureGameSheet(this);
        CustomCityField = new FormField(getString("create_team_city"), CityNameInput);
        CustomConference = new FormField(getString("create_team_conference"), CustomConferenceSpinner);
        CustomColor = new FormField(getString("create_team_color"), CustomColorSpinner);
    }

    /// <summary>
    /// Pressable over its whole area, so that a click anywhere on the cover ends the instructions
    /// early.
    /// </summary>
    private Pressable InstructionsCanvas { get; } = new() { Highlight = SKColors.Transparent };

    private ScrollView CitiesScrollView { get; } =
        new ScrollView().Padding(Space.Page, Space.S, Space.Page, Space.Page);

    private AdaptiveGrid CitiesScrollViewContent { get; } = new(CityTileWidth, Space.L);

    private Stack SidePanel { get; } = new() { Shadow = Shapes.FloatingShadow, Background = Palette.Card };

    /// <summary>
    /// Has a background of its own because it lies over the empty state in SidePanel.
    /// </summary>
    private Column CityDetailsLayout { get; } = new() { Background = Palette.Card };

    private Image CityDetailsHeaderImage { get; } = new Image().Clipped();

    private Pressable LogoButton { get; } = new Pressable().Radius(Shapes.CardRadius);

    private Image CityDetailsLogo { get; } = new();

    private Label CityDetailsName { get; } =
        new Label(TextStyles.Title.OnDark with { Size = 26 }).Wrapped(2).TextAlign(Align.Center);

    /// <summary>Why the club cannot be founded yet, when the reason is its crest: said under the crest.</summary>
    private Label CrestErrorLabel { get; } =
        new Label(TextStyles.Small.Strong.In(Palette.OnDark)).Wrapped().TextAlign(Align.Center);

    /// <summary>
    /// Built at the first read and then kept, since an initializer could not refer to
    /// CrestErrorLabel. The layout and ShowCrestError thus work on the same row, which starts
    /// hidden.
    /// </summary>
    private Row CrestError => field ??= new Row(Space.XS)
    {
        new Icon(MaterialIconKind.AlertCircle, 16, Palette.OnDark),
        CrestErrorLabel.Grow(),
    }.Padding(Space.M, Space.XS).Radius(Shapes.ControlRadius).Background(Palette.Red).AlignX(Align.Center).Hidden();

    private Particles SelectionParticles { get; } = Effects.Sparkles();

    private Button CustomTeamLogoHelp { get; } =
        Buttons.Gold(getString("logo_picker_title"), MaterialIconKind.ShieldEdit);

    private FormField CustomCityField { get; }

    /// <summary>
    /// Kept after the first read: FindMistake must return the very field that stands in the layout,
    /// or its error would appear nowhere.
    /// </summary>
    private FormField TeamNameField => field ??= new FormField(getString("create_team_name"), TeamNameInput);

    private FormField CoachNameField => field ??= new FormField(getString("create_team_coach"), CoachNameInput);

    private Row CustomRow { get; } = new(Space.M);

    private FormField CustomConference { get; }

    /// <summary>
    /// The order of the options counts, because MakeTeam stores the selected index as the
    /// conference: 0 for west, 1 for east.
    /// </summary>
    private Dropdown CustomConferenceSpinner { get; } =
        Inputs.Dropdown(getString("create_team_west"), getString("create_team_east"));

    private FormField CustomColor { get; }

    /// <summary>
    /// The caption above the colour dropdown, which OnColorSelected paints in the chosen colour as
    /// a preview.
    /// </summary>
    private Label CustomColorLabel => CustomColor.Caption;

    /// <summary>
    /// Starts without options; OnNavigateTo fills it with the colour names from the team data.
    /// </summary>
    private Dropdown CustomColorSpinner { get; } = Inputs.Dropdown();

    private TextField CityNameInput { get; } = Inputs.Text(getString("create_team_city_placeholder"));

    private TextField TeamNameInput { get; } = Inputs.Text(getString("create_team_name_placeholder"));

    private TextField CoachNameInput { get; } = Inputs.Text(getString("create_team_coach_placeholder"));

    private Label OptionsSummary { get; } = new Label(TextStyles.Small).TextAlign(Align.Center);

    private Button ValidateButton { get; } = Buttons.Main(getString("create_team_start"));

    private ConfigureGameSheet ConfigureGameSheet { get; }

    private TeamLogoPicker TeamLogoPicker { get; } = new();

    protected override Widget BuildLayout()
    {
        // The two inputs have separate handlers because the title under the crest falls back
        // differently when each is empty.
        CityNameInput.Changed += _ => OnTeamCityChange();
        TeamNameInput.Changed += _ => OnTeamNameChanged();
        // Submitting the last text field acts as a click on the start button, so it goes through
        // the same checks.
        CoachNameInput.Submitted += ValidateButton.Click;
        CustomColorSpinner.Changed += OnColorSelected;
        // The empty state goes in first, to lie beneath the details and appear whenever they are
        // inactive.
        SidePanel.Add([BuildEmptyPanel(), BuildCityDetails()]);
        // Order matters in this stack: the instructions come after the main row to cover it, and
        // the two sheets come last to open above everything else.
        return new Stack
        {
            new Row { BuildCities().Grow(), SidePanel }.AlignItems(Align.Stretch),
            BuildInstructions(),
            ConfigureGameSheet,
            TeamLogoPicker,
        };
    }

    protected override void OnCompactChanged(bool compact)
    {
        // Only the panel has a set width; the list of cities grows into what remains.
        SidePanel.Width(compact ? 400 : 440);
        CityDetailsHeaderImage.Height(compact ? 190 : 320);
        CityDetailsLogo.Size(compact ? 84 : 136);
    }

    private static EmptyState BuildEmptyPanel() => new(
        MaterialIconKind.ShieldPlusOutline,
        getString("create_team_no_city_title"),
        getString("create_team_no_city_text"));

    private Column BuildCities() => new()
    {
        new Row(Space.L)
        {
            new TwoLines(
                new TranslatableText("create_team_title", TextStyles.Title),
                new TranslatableText("create_team_subtitle", TextStyles.Body.Secondary)),
            Buttons.Quiet(getString("main_menu"), MaterialIconKind.ArrowLeft).Small().OnClick(OnMainMenuClick),
        }.Padding(Space.Page, Space.Page, Space.Page, Space.L),
        CitiesScrollView.With(view => view.Add(CitiesScrollViewContent)).Grow(),
    };

    private Column BuildCityDetails() => CityDetailsLayout.With(panel => panel.Add(
    [
        BuildCityDetailsHeader(),
        new ScrollView(Space.L)
        {
            new Row(Space.M)
            {
                // Inactive for a listed city, whose name is fixed, which leaves the row to the
                // team's name.
                CustomCityField.Grow(),
                TeamNameField.Grow(),
            }.AlignItems(Align.Start),
            CoachNameField,
            CustomRow.With(row => row.Add([CustomConference.Grow(), CustomColor.Grow()])),
            Buttons.Quiet(getString("create_team_options"), MaterialIconKind.Tune).OnClick(ConfigureGameSheet.Show),
            OptionsSummary.Margin(top: -Space.S),
        }.Padding(Space.Page, Space.XL, Space.Page, Space.S).Grow(),
        ValidateButton.Margin(Space.Page, Space.M, Space.Page, Space.Page).OnClick(OnValidateClick),
    ]));

    /// <summary>
    /// LogoButton gets no handler here, because OnCityClick gives it one only for the custom city.
    /// CustomTeamLogoHelp can have its own at once, as it is inactive for the other cities.
    /// </summary>
    private Image BuildCityDetailsHeader() => CityDetailsHeaderImage.With(header => header.Add(
    [
        SelectionParticles,
        new Column(Space.S)
        {
            LogoButton.With(button => button.Add(CityDetailsLogo)).AlignX(Align.Center),
            CrestError,
            CityDetailsName,
        }.AlignY(Align.Center).Padding(Space.XL, 0),
        CustomTeamLogoHelp.Small().Aligned(Align.Start, Align.Start).Margin(Space.M).OnClick(OnSelectLogoClick),
        Buttons.GlassIcon(MaterialIconKind.Close, getString("close"))
            .Small()
            .Aligned(Align.End, Align.Start)
            .Margin(Space.M)
            .OnClick(OnBackClick),
    ]));

    private Pressable BuildInstructions()
    {
        // Added before the column, so that the picture lies behind the text.
        InstructionsCanvas.Add(new Image(LoadingScene.Picture));
        InstructionsCanvas.Add(new Column(Space.M)
        {
            new Image(TeamUiUtils.GetTeamLogo(TeamUiUtils.LeagueLogo)).Size(112),
            new TranslatableText("create_team_instructions_title", TextStyles.Display.OnDark),
            new TranslatableText("create_team_instructions_text", TextStyles.Reading.In(Palette.SecondaryOnDark)),
        }.AlignItems(Align.Center).Centered().Margin(bottom: 160));
        return InstructionsCanvas.OnClick(OnInstructionsScreenClick);
    }
}
