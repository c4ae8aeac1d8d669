/*
 * Edits the difficulty and the random roster switch as a draft, apart from the values
 * CreateTeamScreen holds. Show copies the screen's values into the draft, the controls change only
 * the draft, and OnValidateClick passes both to the screen's Configure. Leaving without applying
 * therefore changes nothing, and the next Show discards the draft.
 */
using static Zlt20.Screens.Menu.CreateTeamScreen;

namespace Zlt20.Screens.Menu;

/// <summary>The difficulty and the rosters of a new career. A choice counts once it is applied.</summary>
public sealed class ConfigureGameSheet : GameBottomSheet
{
    /// <summary>In the order of <see cref="ConfigurationDifficulty"/>.</summary>
    private static readonly (string NameKey, string HintKey)[] Levels =
    [
        ("configure_regular", "configure_regular_hint"),
        ("configure_hard", "configure_hard_hint"),
        ("configure_extreme", "configure_extreme_hint"),
    ];

    private readonly CreateTeamScreen screen;
    /// <summary>
    /// Built from Levels, so a segment's index is also the index of its level and the number of its
    /// difficulty.
    /// </summary>
    private readonly SegmentedControl selectors = new(Levels.Select(level => getString(level.NameKey)));
    private readonly Label hint = new Label(TextStyles.Small).Wrapped();

    public ConfigureGameSheet(CreateTeamScreen screen)
        : base(getString("create_team_options"))
    {
        this.screen = screen;
        selectors.Stretched().OnSelected(index => ChangeDifficulty((ConfigurationDifficulty)index));
        Body.Add(
        [
            new FormField(getString("configure_difficulty"), new Column(Space.S) { selectors, hint }),
            new Divider(),
            new SwitchRow(
                UseRandomRosterToggle,
                getString("configure_random_rosters"),
                getString("configure_random_rosters_hint")),
        ]);
        Footer.Add(Buttons.Main(getString("configure_apply")).Grow().OnClick(OnValidateClick));
    }

    public ConfigurationDifficulty SelectedDifficulty { get; private set; }

    private Toggle UseRandomRosterToggle { get; } = Inputs.Switch();

    /// <summary>
    /// HARD is 1 and so gives "configure_hard". A difficulty without an entry at its own position
    /// in Levels would index past the end or take another's name.
    /// </summary>
    public static string NameOf(ConfigurationDifficulty difficulty) => getString(Levels[(int)difficulty].NameKey);

    /// <summary>Opens on the choices that are in force.</summary>
    public override void Show()
    {
        UseRandomRosterToggle.IsOn = screen.UseFullyRandomRoster;
        ChangeDifficulty(screen.SelectedDifficulty);
        base.Show();
    }

    /// <summary>
    /// Clicks and Show both pass through here, which keeps the property, the marked segment and the
    /// hint in agreement.
    /// </summary>
    private void ChangeDifficulty(ConfigurationDifficulty difficulty)
    {
        SelectedDifficulty = difficulty;
        UpdateDifficultySelectors();
    }

    private void UpdateDifficultySelectors()
    {
        // Must come before the hint, which is looked up by the index set here.
        selectors.SelectedIndex = (int)SelectedDifficulty;
        hint.Text = getString(Levels[selectors.SelectedIndex].HintKey);
    }

    private void OnValidateClick()
    {
        screen.Configure(SelectedDifficulty, UseRandomRosterToggle.IsOn);
        Hide();
    }
}
