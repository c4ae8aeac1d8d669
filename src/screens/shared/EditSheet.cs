namespace Zlt20.Screens.Shared;

/// <summary>A sheet in which the coach types names. Its one button saves them, and so does Enter.</summary>
public abstract class EditSheet : CareerSheet
{
    private protected EditSheet(string title = "")
        : base(title) => Footer.Add(ValidateButton.Grow().OnClick(OnValidateClick));

    /// <summary>Raised after an edit, stored or not, for the screen behind to redraw.</summary>
    public event Action? Changed;

    private protected Button ValidateButton { get; } = Buttons.Main(GetString("save"));

    /// <summary>Whether a game in progress locks the club's names. If so, the coach has been told.</summary>
    private protected bool RefusesDuringGame() => Game.RefusesDuringGame("coaching_team_name_edit_error");

    /// <summary>What was typed, less its quotes, its slashes and the blanks around it.</summary>
    private protected static string Clean(string text) =>
        string.Concat(text.Where(character => character is not ('"' or '\\' or '/'))).Trim();

    /// <summary>Refuses what was typed, or hands it to <see cref="Save"/>.</summary>
    private protected abstract void OnValidateClick();

    private protected FormField BuildField(string captionKey, TextField input)
    {
        input.Submitted += OnValidateClick;
        return new FormField(GetString(captionKey), input);
    }

    /// <param name="edit">Writes the names and saves the records that hold them.</param>
    private protected void Save(Action edit)
    {
        Hide();
        CareerChange.Try(edit);
        Changed?.Invoke();
    }
}
