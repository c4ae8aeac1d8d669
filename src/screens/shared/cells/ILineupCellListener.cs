namespace Zlt20.Screens.Shared;

public interface ILineupCellListener
{
    /// <summary>The swap button of this player's row was clicked.</summary>
    void OnSwap(BasketballPlayer player);
}
