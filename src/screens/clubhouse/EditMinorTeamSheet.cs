/*
 * Edits the name of the minor team that its owner has put in MinorTeam. Show fills the field, and
 * validating checks the trimmed name, then stores it through the base sheet's Save.
 */
namespace Zlt20.Screens.Clubhouse;

/// <summary>Renames the minor team.</summary>
public sealed class EditMinorTeamSheet : EditSheet
{
    public EditMinorTeamSheet()
        : base(GetString("minor_team_rename")) => Body.Add(BuildField("create_team_name", TeamNameInput));

    /// <summary>Set before the sheet is shown.</summary>
    public MinorTeam? MinorTeam { get; set; }

    private TextField TeamNameInput { get; } = Inputs.Text();

    public override void Show()
    {
        if (!RefusesDuringGame())
        {
            // Without a team the field starts empty.
            TeamNameInput.Text = MinorTeam?.Name ?? "";
            base.Show();
        }
    }

    private protected override void OnValidateClick()
    {
        var name = TeamNameInput.Text.Trim();
        // An invalid name ends here with a message, before Save is reached, so the stored name
        // stays as it was.
        if (!SportsTeam.IsValidName(name))
        {
            Toast(GetString("create_team_error_name"));
            return;
        }

        Save(() =>
        {
            MinorTeam?.Name = name;
            Game.Career.saveMinorTeam();
        });
    }
}
