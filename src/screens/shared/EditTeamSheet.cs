/*
 * Edits one club in a sheet: EditedTeam is set first, then Show copies the club's name, city and
 * crest into the inputs. A crest picked in TeamLogoPicker comes back through onLogoClick and is
 * only previewed. The save button and Enter both reach OnValidateClick, which checks the input and
 * passes the write to Save; that closes the sheet, stores the season and raises Changed.
 */
namespace Zlt20.Screens.Shared;

/// <summary>Changes a club's city, name and crest.</summary>
public sealed class EditTeamSheet : EditSheet, ITeamLogoPickerListener
{
    private readonly FormField cityField;
    private readonly FormField nameField;
    /// <summary>
    /// Null until a crest is picked, which makes the save keep the club's own logo.
    /// </summary>
    private string? selectedLogo;

    public EditTeamSheet()
        : base(GetString("edit_team_title"))
    {
        cityField = BuildField("create_team_city", CityNameInput);
        nameField = BuildField("create_team_name", TeamNameInput);
        var crestButton = Buttons.Link(GetString("edit_team_crest")).OnClick(OnSelectLogoClick);
        Body.Add(new Row(Space.XL)
        {
            new Column(Space.S) { TeamLogo, crestButton }.AlignItems(Align.Center),
            new Column(Space.M) { cityField, nameField }.Grow(),
        });
    }

    public SportsTeam? EditedTeam { get; set; }

    /// <summary>The screen adds it after the sheet, so that it lies on top.</summary>
    public TeamLogoPicker TeamLogoPicker { get; } = new();

    private Image TeamLogo { get; } = new Image().Size(104);

    private TextField TeamNameInput { get; } = Inputs.Text();

    private TextField CityNameInput { get; } = Inputs.Text();

    public override void Show()
    {
        // A game in progress is refused first, with a toast; without an EditedTeam the sheet stays
        // closed silently.
        if (!RefusesDuringGame() && EditedTeam is { } team)
        {
            (TeamNameInput.Text, CityNameInput.Text, TeamLogo.Sprite) = (team.name, team.city, team.Crest);
            // Drops a pick left from an earlier opening, which would otherwise be saved with this
            // edit.
            selectedLogo = null;
            cityField.ShowError(null);
            nameField.ShowError(null);
            base.Show();
        }
    }

    public void onLogoClick(string logo) => (selectedLogo, TeamLogo.Sprite) = (logo, TeamUiUtils.GetTeamLogo(logo, EditedTeam?.ClubColor ?? Palette.Rail));

    private void OnSelectLogoClick() => TeamLogoPicker.Show(this, selectedLogo ?? EditedTeam?.logo);

    private protected override void OnValidateClick()
    {
        var (name, city) = (TeamNameInput.Text.Trim(), CityNameInput.Text.Trim());
        cityField.ShowError(city.Length == 0 ? GetString("create_team_error_city_empty") : null);
        nameField.ShowError(
            name.Length == 0 ? GetString("create_team_error_name_empty")
            : SportsTeam.IsValidName(name) ? null
            : GetString("create_team_error_name"));
        if (!SportsTeam.IsValidName(name) || city.Length == 0)
        {
            return;
        }

        Save(() =>
        {
            // Looks the club up by id in the current season, because EditedTeam may belong to a
            // career that was read anew after a failed save.
            var team = BasketballDataContainer.Instance.Season.GetClub(EditedTeam?.id);
            (team.name, team.city, team.logo) = (name, city, selectedLogo ?? team.logo);
            BasketballDataContainer.Instance.SaveSeason(saveGameDays: false);
        });
    }
}
