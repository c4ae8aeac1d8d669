namespace Zlt20.Screens.Draft;

public interface IDraftPlayerCellListener
{
    void OnPlayerClick(BasketballPlayer player);

    /// <summary>The cell has already flipped its star.</summary>
    void OnFavoriteClick(BasketballPlayer player);
}
