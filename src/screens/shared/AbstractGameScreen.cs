namespace Zlt20.Screens.Shared;

/// <summary>A screen of the game, which may reach the career and the services beside it.</summary>
public abstract class AbstractGameScreen : AbstractScreen
{
    /// <inheritdoc cref="GameState"/>
    protected internal GameState Game => ScreenManager.Context as GameState
        ?? throw new InvalidOperationException($"{GetType().Name} is open on a stack without a game.");
}
