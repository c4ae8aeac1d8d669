/*
 * Edits three staff names that live in three different objects: the club, the minor team and the
 * stadium. Show copies the names into the fields, each change of text decides whether the validate
 * button is enabled, and validating hands StoreNames to the base sheet's Save. Each object has its
 * own way of being saved, so StoreNames treats the names one by one.
 */
namespace Zlt20.Screens.Clubhouse;

/// <summary>Renames the head coach, the minor team's coach and the stadium's director.</summary>
public sealed class EditCoachesSheet : EditSheet
{
    private const int ShortestName = 2;

    public EditCoachesSheet()
        : base(GetString("front_office_edit_staff"))
    {
        Body.Add(
        [
            BuildField("coaching_head_coach", CoachNameInput),
            BuildField("coaching_minor_coach", MinorTeamCoachNameInput),
            BuildField("coaching_director", StadiumDirectorNameInput),
        ]);
        foreach (var input in Names)
        {
            // Any change checks all three fields again, since one short name is enough to block
            // the whole sheet.
            input.Changed += _ => ValidateButton.Enabled = AreNamesValid;
        }
    }

    /// <summary>
    /// Read from Game at each use, as are the two below, so the sheet holds no reference to an
    /// object that may have been replaced since it was built.
    /// </summary>
    private BasketballTeam coachTeam => Game.Club;

    private MinorTeam minorTeam => Game.MinorTeam;

    private Stadium stadium => Game.CoachStadium;

    private TextField CoachNameInput { get; } = Inputs.Text();

    private TextField MinorTeamCoachNameInput { get; } = Inputs.Text();

    private TextField StadiumDirectorNameInput { get; } = Inputs.Text();

    private IEnumerable<TextField> Names => [CoachNameInput, MinorTeamCoachNameInput, StadiumDirectorNameInput];

    /// <summary>
    /// Spaces at the ends do not count: " A " has a trimmed length of 1 and fails, while "Al"
    /// passes.
    /// </summary>
    private bool AreNamesValid => Names.All(input => input.Text.Trim().Length >= ShortestName);

    public override void Show()
    {
        // Checked before anything is filled in, so during a game the sheet does not open at all.
        if (RefusesDuringGame())
        {
            return;
        }

        CoachNameInput.Text = coachTeam.coachName;
        MinorTeamCoachNameInput.Text = minorTeam.CoachName;
        StadiumDirectorNameInput.Text = stadium.DirectorName;
        StadiumDirectorNameInput.Placeholder = GetString("coaching_ballpark_director", stadium.Name);
        // Set here outright, so the button's first state does not depend on whether filling the
        // fields raised Changed.
        ValidateButton.Enabled = AreNamesValid;
        base.Show();
    }

    /// <summary>
    /// Checks the names again, so saving does not rely on the button's state alone.
    /// </summary>
    private protected override void OnValidateClick()
    {
        if (AreNamesValid)
        {
            Save(StoreNames);
        }
    }

    /// <summary>
    /// Writes and saves only what differs from the stored name. With just the director renamed, the
    /// season and the minor team are not saved again.
    /// </summary>
    private void StoreNames()
    {
        if (coachTeam.coachName != CoachNameInput.Text)
        {
            coachTeam.coachName = CoachNameInput.Text;
            Game.Basketball.SaveSeason(saveGameDays: false);
        }

        if (minorTeam.CoachName != MinorTeamCoachNameInput.Text)
        {
            minorTeam.CoachName = MinorTeamCoachNameInput.Text;
            Game.Career.saveMinorTeam();
        }

        if (stadium.DirectorName != StadiumDirectorNameInput.Text)
        {
            stadium.DirectorName = StadiumDirectorNameInput.Text;
            Game.Stadiums.SaveListStadiums();
        }
    }
}
