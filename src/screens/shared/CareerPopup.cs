namespace Zlt20.Screens.Shared;

/// <summary>A popup of the game, which may reach the career and the services beside it.</summary>
public abstract class CareerPopup : GamePopup
{
    protected CareerPopup(string title = "", float width = 520)
        : base(title, width)
    {
    }

    /// <inheritdoc cref="GameState"/>
    protected GameState Game => GameState.Of(this);
}
