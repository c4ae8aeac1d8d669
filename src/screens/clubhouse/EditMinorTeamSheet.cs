namespace Zlt20.Screens.Clubhouse;

public sealed class EditMinorTeamSheet : GameBottomSheet
{
    public EditMinorTeamSheet()
        : base(GetString("minor_team_rename"))
    {
        TeamNameInput.Submitted += OnValidateClick;
        Body.Add(new FormField(GetString("create_team_name"), TeamNameInput));
        Footer.Add(Buttons.Main(GetString("save")).Grow().OnClick(OnValidateClick));
    }

    /// <summary>Raised after an edit, stored or not, for the screen behind to redraw.</summary>
    public event Action? Changed;

    /// <summary>Set before the sheet is shown.</summary>
    public MinorTeam? MinorTeam { get; set; }

    private TextField TeamNameInput { get; } = Inputs.Text();

    public override void Show()
    {
        if (AbstractPlayerScreen.HasGameInProgress())
        {
            Toast(GetString("coaching_team_name_edit_error"));
            return;
        }

        TeamNameInput.Text = MinorTeam?.Name ?? "";
        base.Show();
    }

    private void OnValidateClick()
    {
        var name = TeamNameInput.Text.Trim();
        if (name is "" or SportsTeam.FREE_AGENTS_NAME or SportsTeam.SPECIAL_TEAM_NAME)
        {
            Toast(GetString("create_team_error_name"));
            return;
        }

        Hide();
        MinorTeam?.Name = name;
        CareerChange.Try(DataContainer.Instance.saveMinorTeam);
        Changed?.Invoke();
    }
}
