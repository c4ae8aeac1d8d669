/*
 * Takes the player from choosing a city to founding the club of a new career. OnNavigateTo fills
 * the grid and resets the options, and OnCityClick sets selectedCity and opens the form. Computed
 * properties such as CityName and Logo then merge that city with what was typed or picked, for the
 * preview and the checks alike. ConfigureGameSheet and TeamLogoPicker report back through
 * Configure and onLogoClick. OnValidateClick founds the career only when FindMistake returns null.
 */
namespace Zlt20.Screens.Menu;

/// <summary>Founds the club of a new career. Nothing is stored until the whole league has been made.</summary>
public sealed partial class CreateTeamScreen : AbstractGameScreen, ITeamLogoPickerListener
{
    private const float InstructionsTime = 3;
    private const float InstructionsFadeTime = 1;
    private const float LogoStartScale = 0.2f;
    private const float LogoGrowTime = 0.5f;
    private const float SparkleTime = 2;

    /// <summary>
    /// The entry for a club whose city is typed in. It is also the first selectedCity, so the
    /// computed properties have a city to read before any click.
    /// </summary>
    private static readonly City CustomCity = new(City.CustomName, TeamUiUtils.LeagueLogo, "#002244", conference: 0);

    private City selectedCity = CustomCity;
    /// <summary>
    /// Survives a click on another city, but Logo reads it only while the custom city is selected.
    /// </summary>
    private string? selectedCustomLogo;
    private TeamColor? selectedCustomColor;
    private Tween? sparkleEnd;

    /// <summary>
    /// The numbers serve as indexes into the levels of ConfigureGameSheet, so both must keep the
    /// same order.
    /// </summary>
    public enum ConfigurationDifficulty
    {
        REGULAR,
        HARD,
        EXTREME,
    }

    public ConfigurationDifficulty SelectedDifficulty { get; private set; }

    public bool UseFullyRandomRoster { get; private set; }

    private TeamData TeamData => Game.Career.getTeamData();

    private string CityName => selectedCity.IsCustom() ? CityNameInput.Text.Trim() : selectedCity.name;

    private string TeamName => TeamNameInput.Text.Trim();

    private string CoachName => CoachNameInput.Text.Trim();

    /// <summary>
    /// Without a picked crest the custom city falls back to its own logo, but FindMistake refuses
    /// that state before a team is made.
    /// </summary>
    private string Logo => selectedCity.IsCustom() ? selectedCustomLogo ?? selectedCity.logo : selectedCity.logo;

    private string ClubColor => selectedCustomColor?.code ?? selectedCity.color;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_TEAM_CREATION;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        // The custom city is put before the listed ones, so its tile comes first.
        CitiesScrollViewContent.SetChildren(TeamData.listCities.Prepend(CustomCity).Select(city =>
            new CityCell().With(cell => cell.SetCity(city)).OnClick(() => OnCityClick(city))));
        CustomColorSpinner.Options = TeamData.listColors.ConvertAll(color => color.name);
        CityDetailsLayout.Active = false;
        Configure(ConfigurationDifficulty.REGULAR, useFullyRandomRoster: false);
        // The cover stays for three seconds and then fades for one, unless a click ends it sooner.
        FadeInstructions(InstructionsFadeTime).After(InstructionsTime);
    }

    public void Configure(ConfigurationDifficulty difficulty, bool useFullyRandomRoster)
    {
        (SelectedDifficulty, UseFullyRandomRoster) = (difficulty, useFullyRandomRoster);
        OptionsSummary.Text = getString(
            useFullyRandomRoster ? "configure_summary_random" : "configure_summary",
            ConfigureGameSheet.NameOf(difficulty));
    }

    public void onLogoClick(string logo)
    {
        selectedCustomLogo = logo;
        // Picking a crest answers the complaint about a missing one, so the message goes at once.
        ShowCrestError(null);
        ShowPictures();
    }

    /// <summary>
    /// Escape does the same as the panel's close button: the details close and the screen stays.
    /// </summary>
    protected override bool OnShortcut(KeyPress press)
    {
        if (press.Key != Key.Escape)
        {
            return false;
        }

        OnBackClick();
        return true;
    }

    private static void OnMainMenuClick() => ScreenManager.DisplayScene(SceneNames.MainMenu);

    private void OnInstructionsScreenClick()
    {
        // Stops the automatic fade first, so that it does not compete with the quicker one started
        // here.
        InstructionsCanvas.StopTweens();
        FadeInstructions(AnimationUtils.MEDIUM_ANIMATION_TIME);
    }

    /// <summary>
    /// The cover is deactivated at the end because a fade alone would leave it lying, unseen, over
    /// the screen.
    /// </summary>
    private Tween FadeInstructions(float seconds) =>
        InstructionsCanvas.FadeTo(0, seconds).OnComplete(() => InstructionsCanvas.Active = false);

    private void OnCityClick(City city)
    {
        // Assigned first, since the pictures and the title below are worked out from it.
        selectedCity = city;
        MarkCell(city);
        ShowPictures();
        OnTeamNameChanged();
        CustomCityField.Active = CustomTeamLogoHelp.Active = CustomRow.Active = city.IsCustom();
        LogoButton.Handler = city.IsCustom() ? new Handler(OnSelectLogoClick) : null;
        LogoButton.Tooltip = city.IsCustom() ? getString("logo_picker_title") : null;
        ShowCrestError(null);

        CityDetailsLayout.Active = true;
        CityDetailsLayout.Alpha = 0;
        CityDetailsLayout.FadeTo(1, AnimationUtils.MEDIUM_ANIMATION_TIME, AnimationUtils.GetShowEase());
        CityDetailsLogo.Scale = LogoStartScale;
        CityDetailsLogo.ScaleTo(1, LogoGrowTime, Ease.OutBack);
        SelectionParticles.Play();
        // Without this, an earlier click's timer would stop the new sparkles: with clicks at 0 and
        // 1.5 seconds, they would end after half a second.
        sparkleEnd?.Cancel();
        sparkleEnd = Schedule(SparkleTime, SelectionParticles.Stop);
    }

    private void OnBackClick()
    {
        CityDetailsLayout.Active = false;
        MarkCell(null);
    }

    private void MarkCell(City? city)
    {
        foreach (var cell in CitiesScrollViewContent.Children.OfType<CityCell>())
        {
            // A null city has no name to match, which is how OnBackClick clears the mark.
            cell.IsSelected = cell.CityName.Text == city?.name;
        }
    }

    private void ShowPictures()
    {
        // A custom club with no crest yet shows a blank one instead of the league's logo, which
        // Logo would return.
        CityDetailsLogo.Sprite = selectedCity.IsCustom() && selectedCustomLogo is null
            ? new BlankCrest()
            : TeamUiUtils.GetTeamLogo(Logo, ColorUtils.ParseColor(ClubColor));
        CityDetailsHeaderImage.Sprite =
            TeamUiUtils.GetSkyline(selectedCity.name) with { Color = ColorUtils.ParseColor(ClubColor) };
    }

    private void OnTeamCityChange() => CityDetailsName.Text = CityName.Length == 0 ? "" : $"The {CityName} {TeamName}";

    /// <summary>
    /// Shows the city alone until a team name is typed: "Metro", then "The Metro Comets".
    /// OnCityClick calls it too, so the title follows the selected city.
    /// </summary>
    private void OnTeamNameChanged() =>
        CityDetailsName.Text = TeamName.Length == 0 ? selectedCity.name : $"The {CityName} {TeamName}";

    private void OnSelectLogoClick() => TeamLogoPicker.Show(this, selectedCustomLogo);

    private void OnColorSelected(int index)
    {
        // The options were made from listColors in the same order, so the dropdown's index applies
        // to the list directly.
        selectedCustomColor = TeamData.listColors[index];
        CustomColorLabel.Color = ColorUtils.ParseColor(selectedCustomColor.code);
        ShowPictures();
    }

    private async Task OnValidateClick()
    {
        var settings = await GetGameSettings();
        // The screen may have been left while the settings were loading; nothing is then checked
        // or founded.
        if (IsDestroyed)
        {
            return;
        }

        // Errors from the last attempt are cleared first, because FindMistake reports one mistake
        // at a time. It tests from the top: an empty form complains of the team name before the
        // coach.
        foreach (var field in (FormField[])[CustomCityField, TeamNameField, CoachNameField])
        {
            field.ShowError(null);
        }

        ShowCrestError(null);

        // A mistake is said by its field, and the crest's under the crest.
        if (FindMistake() is var (mistake, wrongField))
        {
            if (wrongField is null)
            {
                ShowCrestError(getString(mistake));
            }
            else
            {
                wrongField.ShowError(getString(mistake));
            }
        }
        else if (CareerChange.Guard(
            () => QuorEngine.FoundCareer(MakeTeam(), MakeOptions(settings)), "create_team_error_save"))
        {
            // Reached only when Guard returns true; otherwise the form stays as it was filled in.
            ScreenManager.ReplaceAll(ScreenNames.NextGame);
        }
    }

    /// <summary>
    /// The text key of the first thing that is wrong with the form, if any, and the field it is in: none for the crest.
    /// </summary>
    private (string Key, FormField? Field)? FindMistake() => this switch
    {
        { TeamName: "" } => ("create_team_error_name_empty", TeamNameField),
        _ when !SportsTeam.IsValidName(TeamName) => ("create_team_error_name", TeamNameField),
        { CoachName: "" } => ("create_team_error_coach", CoachNameField),
        { CityName: "" } => ("create_team_error_city_empty", CustomCityField),
        { CityName: SportsTeam.FREE_AGENTS_NAME } => ("create_team_error_city", CustomCityField),
        { selectedCustomLogo: null } when selectedCity.IsCustom() => ("create_team_error_logo", null),
        _ => null,
    };

    /// <param name="message">None clears it.</param>
    private void ShowCrestError(string? message)
    {
        // Hides the whole row, icon and red background included, as emptying the text would leave
        // those visible.
        CrestError.Hidden(message is null);
        CrestErrorLabel.Text = message ?? "";
    }

    private BasketballTeam MakeTeam() => new(CityName, TeamName, ClubColor)
    {
        coachName = CoachName,
        logo = Logo,
        conference = selectedCity.IsCustom() ? CustomConferenceSpinner.SelectedIndex : selectedCity.conference,
    };

    /// <summary>
    /// REGULAR has no flag of its own: it is the case where both modes are false. Injuries come
    /// from the game settings, the rest from ConfigureGameSheet's choices.
    /// </summary>
    private CareerOptions MakeOptions(GameSettings settings) => new()
    {
        IsHardMode = SelectedDifficulty == ConfigurationDifficulty.HARD,
        IsExtremeMode = SelectedDifficulty == ConfigurationDifficulty.EXTREME,
        AreInjuriesEnabled = settings.HasEnabledInjuries,
        UseRandomRosters = UseFullyRandomRoster,
    };
}
