/*
 * Offers the strategies of one end of the floor and reports the one clicked. The constructor makes
 * a cell for each strategy of both ends, and Show then reveals those of the requested end and
 * ticks the current one. A click goes to the listener given to the latest Show, which is also
 * responsible for hiding the popup.
 */
namespace Zlt20.Screens.Shared;

/// <summary>The strategies for one end of the floor. Put it after the sheet that opens it, so it lies on top.</summary>
public sealed class StrategyPicker : GamePopup
{
    private readonly List<StrategyCell> listStrategyCells = [];
    private IStrategyPickerListener? listener;
    /// <summary>
    /// Kept from Show until a cell is clicked, to tell the listener which slot the choice is for.
    /// </summary>
    private bool isMainStrategy;

    public StrategyPicker()
        : base(width: 680)
    {
        Body.Padding(Space.Row, Space.S).Add(Content);
        foreach (var strategy in BasketballDataContainer.Instance.GameStrategies.ListStrategies)
        {
            AddStrategyCell(strategy, isSelected: false);
        }
    }

    public Label StrategyTitle => Title;

    private Column Content { get; } = new();

    /// <param name="currentStrategy">The id of the strategy to tick.</param>
    public void Show(IStrategyPickerListener listener, bool isOffense, bool isMainStrategy, int currentStrategy)
    {
        (this.listener, this.isMainStrategy) = (listener, isMainStrategy);
        StrategyTitle.Text = GetString(isMainStrategy ? "main_strategy" : "secondary_strategy");
        foreach (var cell in listStrategyCells)
        {
            cell.Active = cell.Strategy?.IsOffense == isOffense;
            // Tests the end as well as the id, so a hidden strategy of the other end with the same
            // id isn't ticked.
            cell.SetSelected(cell.Active && cell.Strategy?.Id == currentStrategy);
        }

        Show();
    }

    private void AddStrategyCell(BasketballGameStrategy strategy, bool isSelected)
    {
        var cell = new StrategyCell().OnClick(() => SelectStrategy(strategy));
        cell.SetStrategy(strategy);
        cell.SetSelected(isSelected);
        listStrategyCells.Add(cell);
        Content.Add(cell);
    }

    /// <summary>
    /// Does nothing when no listener has been set.
    /// </summary>
    private Task SelectStrategy(BasketballGameStrategy strategy) =>
        listener?.OnStrategySelected(isMainStrategy, strategy) ?? Task.CompletedTask;
}
