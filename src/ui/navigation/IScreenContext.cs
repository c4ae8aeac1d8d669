namespace Zlt20.Ui.Navigation;

/// <summary>
/// What a scene hands every screen that its <see cref="ScreenManager"/> opens: the game behind them, which this layer
/// does not know.
/// </summary>
public interface IScreenContext;
