namespace Zlt20.Screens.Shared;

/// <summary>A bottom sheet of the game, which may reach the career and the services beside it.</summary>
public abstract class CareerSheet : GameBottomSheet
{
    protected CareerSheet(string title = "")
        : base(title)
    {
    }

    /// <inheritdoc cref="GameState"/>
    protected GameState Game => GameState.Of(this);
}
