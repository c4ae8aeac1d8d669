/*
 * Lets the player view and change a club's main and secondary strategy for offense and defense. A
 * click on a slot opens the shared StrategyPicker with this sheet as its listener, and the choice
 * comes back through OnStrategySelected. That method writes to the team first, refreshes the
 * labels and raises Changed, then saves if ShouldSave is set. CoachTeam must be set before the
 * sheet is shown, because the labels and pickers read the team through it.
 */
namespace Zlt20.Screens.Shared;

/// <summary>The club's four strategies. A change counts from the next play, in a game under way too.</summary>
public sealed class CoachingStyleSheet : GameBottomSheet, IStrategyPickerListener
{
    /// <summary>
    /// The slots are wired to methods that read the team when clicked, so the sheet can be built
    /// before CoachTeam is set.
    /// </summary>
    public CoachingStyleSheet()
        : base(GetString("strategies"))
    {
        Body.Gap = Space.XL;
        Body.Add(
        [
            new TranslatableText("strategies_hint", TextStyles.Body.Secondary).Wrapped(),
            BuildEnd(
                Chip.Soft(GetString("strategies_offense"), Palette.Hot, MaterialIconKind.Basketball),
                MainOffensiveStrategy,
                SecondaryOffensiveStrategy,
                OpenOffenseStrategyPicker),
            BuildEnd(
                Chip.Soft(GetString("strategies_defense"), Palette.Cold, MaterialIconKind.Shield),
                MainDefenseStrategy,
                SecondaryDefenseStrategy,
                OpenDefenseStrategyPicker),
        ]);
        Footer.Add(Buttons.Main(GetString("strategies_done")).Grow().OnClick(Dismiss));
    }

    /// <summary>Raised when a strategy has been changed, for a screen that shows them too.</summary>
    public event Action? Changed;

    /// <summary>The screen adds it to its scaffold, after this sheet.</summary>
    public StrategyPicker StrategyPicker { get; } = new();

    /// <summary>Set before the sheet is shown.</summary>
    public BasketballTeam? CoachTeam { get; set; }

    /// <summary>
    /// When false, a choice changes the team object and raises Changed, but this sheet starts no
    /// save.
    /// </summary>
    public bool ShouldSave { get; init; } = true;

    private Label MainOffensiveStrategy { get; } = new(TextStyles.Body.Strong);

    private Label SecondaryOffensiveStrategy { get; } = new(TextStyles.Body.Strong);

    private Label MainDefenseStrategy { get; } = new(TextStyles.Body.Strong);

    private Label SecondaryDefenseStrategy { get; } = new(TextStyles.Body.Strong);

    /// <summary>
    /// Fails loudly when CoachTeam is missing, rather than showing empty slots.
    /// </summary>
    private BasketballTeam Team => CoachTeam ?? throw new InvalidOperationException("The sheet was given no club.");

    /// <summary>
    /// Rereads the names at each opening, so strategies changed elsewhere while the sheet was
    /// closed show up.
    /// </summary>
    public override void Show()
    {
        base.Show();
        UpdateUi();
    }

    /// <summary>
    /// The slot is found from two facts: strategy.IsOffense gives the end of the floor, and
    /// isMainStrategy tells which of its two slots was opened.
    /// </summary>
    public async Task OnStrategySelected(bool isMainStrategy, BasketballGameStrategy strategy)
    {
        // Both are read before the change: the former id is what the undo restores, and holding
        // the team keeps the undo on the same club even if CoachTeam is replaced during the save.
        var (team, former) = (Team, GetStrategy(Team, strategy.IsOffense, isMainStrategy));
        SetStrategy(team, strategy.IsOffense, isMainStrategy, strategy.Id);
        StrategyPicker.Hide();
        UpdateUi();
        Changed?.Invoke();
        if (ShouldSave)
        {
            // The club may be playing, so the one choice is put back rather than the career read again beneath the
            // game; the rest of the club was stored before this choice.
            await CareerChange.TrySavedAsync(
                () => BasketballDataContainer.Instance.SaveSeasonAsync(saveGameDays: false),
                undo: () =>
                {
                    // Puts the old id back only if the slot still holds this choice. Say the slot
                    // goes from 1 to 3, and the player picks 5 while 3 is being saved: if that
                    // save then fails, the slot holds 5, not 3, and the later choice stays.
                    if (GetStrategy(team, strategy.IsOffense, isMainStrategy) == strategy.Id)
                    {
                        SetStrategy(team, strategy.IsOffense, isMainStrategy, former);
                        UpdateUi();
                        Changed?.Invoke();
                    }
                });
        }
    }

    /// <summary>
    /// Together with SetStrategy, this maps the two flags to the team's four properties; the pairs
    /// must match in both, or an undo would compare and restore the wrong slot.
    /// </summary>
    private static int GetStrategy(BasketballTeam team, bool isOffense, bool isMainStrategy) =>
        (isOffense, isMainStrategy) switch
        {
            (true, true) => team.MainOffenseStrategy,
            (true, false) => team.SecondaryOffenseStrategy,
            (false, true) => team.MainDefenseStrategy,
            (false, false) => team.SecondaryDefenseStrategy,
        };

    private static void SetStrategy(BasketballTeam team, bool isOffense, bool isMainStrategy, int strategyId)
    {
        switch (isOffense, isMainStrategy)
        {
            case (true, true):
                team.MainOffenseStrategy = strategyId;
                break;
            case (true, false):
                team.SecondaryOffenseStrategy = strategyId;
                break;
            case (false, true):
                team.MainDefenseStrategy = strategyId;
                break;
            case (false, false):
                team.SecondaryDefenseStrategy = strategyId;
                break;
        }
    }

    /// <summary>
    /// Builds one end's heading and its two slots. The picker callback receives true from the main
    /// slot and false from the secondary one.
    /// </summary>
    private static Column BuildEnd(Chip heading, Label main, Label secondary, Action<bool> openPicker) => new(Space.S)
    {
        heading.AlignX(Align.Start),
        new Grid(2, Space.M)
        {
            BuildSlot("main_strategy", main).OnClick(() => openPicker(true)),
            BuildSlot("secondary_strategy", secondary).OnClick(() => openPicker(false)),
        },
    };

    private static Pressable BuildSlot(string captionKey, Label strategyName) => new Pressable
    {
        new Row { new TwoLines(new TranslatableText(captionKey, TextStyles.Small), strategyName), ListRow.Chevron() },
    }.Padding(Space.L, Space.Row).Radius(Shapes.ControlRadius).Background(Palette.Page);

    /// <summary>
    /// Looks the id up among the strategies of the given end; an id that isn't found there gives an
    /// empty label.
    /// </summary>
    private static string NameOf(int strategyId, bool isOffense) =>
        BasketballDataContainer.Instance.GameStrategies.GetStrategyById(strategyId, isOffense)?.Name ?? "";

    /// <summary>
    /// Passes the id now in the slot, so the picker can tick it.
    /// </summary>
    private void OpenOffenseStrategyPicker(bool isMainStrategy) => StrategyPicker.Show(
        this,
        isOffense: true,
        isMainStrategy,
        isMainStrategy ? Team.MainOffenseStrategy : Team.SecondaryOffenseStrategy);

    private void OpenDefenseStrategyPicker(bool isMainStrategy) => StrategyPicker.Show(
        this,
        isOffense: false,
        isMainStrategy,
        isMainStrategy ? Team.MainDefenseStrategy : Team.SecondaryDefenseStrategy);

    private void UpdateUi()
    {
        MainOffensiveStrategy.Text = NameOf(Team.MainOffenseStrategy, isOffense: true);
        SecondaryOffensiveStrategy.Text = NameOf(Team.SecondaryOffenseStrategy, isOffense: true);
        MainDefenseStrategy.Text = NameOf(Team.MainDefenseStrategy, isOffense: false);
        SecondaryDefenseStrategy.Text = NameOf(Team.SecondaryDefenseStrategy, isOffense: false);
    }
}
