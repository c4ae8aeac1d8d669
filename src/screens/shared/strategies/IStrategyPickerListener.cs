namespace Zlt20.Screens.Shared;

/// <summary>Receives the choice made in a <see cref="StrategyPicker"/>.</summary>
public interface IStrategyPickerListener
{
    Task OnStrategySelected(bool isMainStrategy, BasketballGameStrategy strategy);
}
