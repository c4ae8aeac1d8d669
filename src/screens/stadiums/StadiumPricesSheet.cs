/*
 * Gathers the stadium's four price levels in a bottom sheet. SetStadium copies the current levels
 * into the cells, the coach changes them there, and the owning screen reads each cell's Selection
 * when its handler on ValidateButton runs.
 */
namespace Zlt20.Screens.Stadiums;

/// <summary>The four price levels. Nothing changes until the screen that owns it reads them.</summary>
public sealed class StadiumPricesSheet : GameBottomSheet
{
    public StadiumPricesSheet()
        : base(GetString("stadium_prices_title"))
    {
        Body.Add([TicketPriceCell, FoodPriceCell, ShoppingPriceCell, ParkingPriceCell]);
        Footer.Add(ValidateButton.Grow());
    }

    public StadiumPriceRangeCell TicketPriceCell { get; } = new("stadium_price_tickets", MaterialIconKind.Ticket);

    public StadiumPriceRangeCell FoodPriceCell { get; } = new("stadium_price_food", MaterialIconKind.Food);

    public StadiumPriceRangeCell ShoppingPriceCell { get; } = new("stadium_price_shopping", MaterialIconKind.Shopping);

    public StadiumPriceRangeCell ParkingPriceCell { get; } = new("stadium_price_parking", MaterialIconKind.Parking);

    /// <summary>Wired by the screen.</summary>
    public Button ValidateButton { get; } = Buttons.Main(GetString("save"));

    /// <summary>
    /// Call it before each showing: the cells start at medium and otherwise keep the last choice,
    /// even one never saved. The shopping cell stands for MemorabiliaPrice.
    /// </summary>
    public void SetStadium(Stadium stadium)
    {
        TicketPriceCell.SetSelection(stadium.TicketPrice);
        FoodPriceCell.SetSelection(stadium.FoodPrice);
        ShoppingPriceCell.SetSelection(stadium.MemorabiliaPrice);
        ParkingPriceCell.SetSelection(stadium.ParkingPrice);
    }
}
