/*
 * Edits the name of the stadium given to SetStadium, which must be called before the sheet is of
 * use. Enter in the field and the save button both lead to OnValidateClick, which cleans and
 * checks the name, closes the sheet and stores the change.
 */
namespace Zlt20.Screens.Stadiums;

public sealed class StadiumRenameDialog : GameBottomSheet
{
    /// <summary>
    /// Both limits apply to the cleaned name, not to what was typed.
    /// </summary>
    private const int ShortestName = 2;
    private const int LongestName = 48;

    private Stadium? stadium;

    public StadiumRenameDialog()
    {
        NameInput.Submitted += OnValidateClick;
        Body.Add(new FormField(GetString("stadium_name"), NameInput));
        Footer.Add(ValidateButton.Grow().OnClick(OnValidateClick));
    }

    /// <summary>Raised after an attempt to store a new name, for the screen to read the stadium again.</summary>
    public event Action? Changed;

    private Label DialogTitle => Title;

    private TextField NameInput { get; } = Inputs.Text(maxLength: LongestName);

    private Button ValidateButton { get; } = Buttons.Main(GetString("save"));

    public void SetStadium(Stadium stadium)
    {
        this.stadium = stadium;
        DialogTitle.Text = NameInput.Text = stadium.Name;
    }

    private void OnValidateClick()
    {
        // Quotes, backslashes and slashes go first and outer spaces second, so spaces that a
        // removed quote had enclosed go too: a typed "A/ " with its quotes becomes A, which is too
        // short.
        var name = string.Concat(NameInput.Text.Where(letter => letter is not ('"' or '\\' or '/'))).Trim();
        if (name.Length is < ShortestName or > LongestName)
        {
            Toast(GetString("stadium_rename_invalid"));
            return;
        }

        Hide();
        // An unchanged name just closes the sheet, with no save and no event.
        if (stadium is not null && stadium.Name != name)
        {
            stadium.Name = name;
            CareerChange.Try(StadiumEngine.GetInstance().StadiumContainer.SaveListStadiums);
            Changed?.Invoke();
        }
    }
}
