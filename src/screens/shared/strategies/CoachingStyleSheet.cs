namespace Zlt20.Screens.Shared;

/// <summary>The club's four strategies. A change counts from the next play, in a game under way too.</summary>
public sealed class CoachingStyleSheet : GameBottomSheet, IStrategyPickerListener
{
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

    public bool ShouldSave { get; init; } = true;

    private Label MainOffensiveStrategy { get; } = new(TextStyles.Body.Strong);

    private Label SecondaryOffensiveStrategy { get; } = new(TextStyles.Body.Strong);

    private Label MainDefenseStrategy { get; } = new(TextStyles.Body.Strong);

    private Label SecondaryDefenseStrategy { get; } = new(TextStyles.Body.Strong);

    private BasketballTeam Team => CoachTeam ?? throw new InvalidOperationException("The sheet was given no club.");

    public override void Show()
    {
        base.Show();
        UpdateUi();
    }

    public async Task OnStrategySelected(bool isMainStrategy, BasketballGameStrategy strategy)
    {
        switch (strategy.IsOffense, isMainStrategy)
        {
            case (true, true):
                Team.MainOffenseStrategy = strategy.Id;
                break;
            case (true, false):
                Team.SecondaryOffenseStrategy = strategy.Id;
                break;
            case (false, true):
                Team.MainDefenseStrategy = strategy.Id;
                break;
            case (false, false):
                Team.SecondaryDefenseStrategy = strategy.Id;
                break;
        }

        StrategyPicker.Hide();
        UpdateUi();
        Changed?.Invoke();
        if (ShouldSave)
        {
            await BasketballDataContainer.Instance.SaveSeasonAsync(saveGameDays: false);
        }
    }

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

    private static string NameOf(int strategyId, bool isOffense) =>
        BasketballDataContainer.Instance.GameStrategies.GetStrategyById(strategyId, isOffense)?.Name ?? "";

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
