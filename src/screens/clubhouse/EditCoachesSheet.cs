namespace Zlt20.Screens.Clubhouse;

/// <summary>Renames the head coach, the minor team's coach and the stadium's director.</summary>
public sealed class EditCoachesSheet : GameBottomSheet
{
    private const int ShortestName = 2;

    public EditCoachesSheet()
        : base(GetString("front_office_edit_staff"))
    {
        Body.Add(
        [
            new FormField(GetString("coaching_head_coach"), CoachNameInput),
            new FormField(GetString("coaching_minor_coach"), MinorTeamCoachNameInput),
            new FormField(GetString("coaching_director"), StadiumDirectorNameInput),
        ]);
        Footer.Add(ValidateButton.Grow().OnClick(OnValidateClick));
        foreach (var input in Names)
        {
            input.Submitted += OnValidateClick;
            input.Changed += _ => ValidateButton.Enabled = AreNamesValid;
        }
    }

    /// <summary>Raised after an edit, stored or not, for the screen behind to redraw.</summary>
    public event Action? Changed;

    private static BasketballTeam coachTeam => AbstractPlayerScreen.coachTeam;

    private static MinorTeam minorTeam => MinorTeamScreen.minorTeam;

    private static Stadium stadium => StadiumBaseScreen.stadium;

    private TextField CoachNameInput { get; } = Inputs.Text();

    private TextField MinorTeamCoachNameInput { get; } = Inputs.Text();

    private TextField StadiumDirectorNameInput { get; } = Inputs.Text();

    private Button ValidateButton { get; } = Buttons.Main(GetString("save"));

    private IEnumerable<TextField> Names => [CoachNameInput, MinorTeamCoachNameInput, StadiumDirectorNameInput];

    private bool AreNamesValid => Names.All(input => input.Text.Trim().Length >= ShortestName);

    public override void Show()
    {
        if (AbstractPlayerScreen.HasGameInProgress())
        {
            Toast(GetString("coaching_team_name_edit_error"));
            return;
        }

        CoachNameInput.Text = coachTeam.coachName;
        MinorTeamCoachNameInput.Text = minorTeam.CoachName;
        StadiumDirectorNameInput.Text = stadium.DirectorName;
        StadiumDirectorNameInput.Placeholder = GetString("coaching_ballpark_director", stadium.Name);
        ValidateButton.Enabled = AreNamesValid;
        base.Show();
    }

    private void OnValidateClick()
    {
        if (AreNamesValid)
        {
            Hide();
            CareerChange.Try(StoreNames);
            Changed?.Invoke();
        }
    }

    private void StoreNames()
    {
        if (coachTeam.coachName != CoachNameInput.Text)
        {
            coachTeam.coachName = CoachNameInput.Text;
            BasketballDataContainer.Instance.SaveSeason(saveGameDays: false);
        }

        if (minorTeam.CoachName != MinorTeamCoachNameInput.Text)
        {
            minorTeam.CoachName = MinorTeamCoachNameInput.Text;
            DataContainer.Instance.saveMinorTeam();
        }

        if (stadium.DirectorName != StadiumDirectorNameInput.Text)
        {
            stadium.DirectorName = StadiumDirectorNameInput.Text;
            StadiumEngine.GetInstance().StadiumContainer.SaveListStadiums();
        }
    }
}
