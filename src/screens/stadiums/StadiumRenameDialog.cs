/*
 * Checks a new stadium name and stores it through Save; SetStadium must come first, to supply the
 * stadium and prefill the field.
 */
namespace Zlt20.Screens.Stadiums;

/// <summary>Renames the stadium.</summary>
public sealed class StadiumRenameDialog : EditSheet
{
    private const int ShortestName = 2;
    private const int LongestName = 48;

    private Stadium? stadium;

    public StadiumRenameDialog() => Body.Add(BuildField("stadium_name", NameInput));

    private Label DialogTitle => Title;

    private TextField NameInput { get; } = Inputs.Text(maxLength: LongestName);

    public void SetStadium(Stadium stadium)
    {
        this.stadium = stadium;
        DialogTitle.Text = NameInput.Text = stadium.Name;
    }

    private protected override void OnValidateClick()
    {
        // The length is checked after cleaning, so 2 to 48 characters applies to the name as
        // stored.
        var name = Clean(NameInput.Text);
        if (name.Length is < ShortestName or > LongestName)
        {
            Toast(GetString("stadium_rename_invalid"));
            return;
        }

        Save(() =>
        {
            // An unchanged name skips the write to the stadium list.
            if (stadium is not null && stadium.Name != name)
            {
                stadium.Name = name;
                Game.Stadiums.SaveListStadiums();
            }
        });
    }
}
