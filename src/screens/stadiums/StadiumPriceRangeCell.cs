namespace Zlt20.Screens.Stadiums;

/// <summary>One of the stadium's four prices, with its levels to pick from.</summary>
public sealed class StadiumPriceRangeCell : Row
{
    /// <param name="titleRes">The key of its title; with "_hint" added, that of the line under it.</param>
    public StadiumPriceRangeCell(string titleRes, MaterialIconKind icon)
        : base(Space.M)
    {
        Add(
        [
            new IconTile(icon, Palette.Rail, 44),
            new TwoLines(Texts.Get(titleRes), Texts.Get(titleRes + "_hint")).With(lines => lines.Detail.Wrapped()),
            PriceLevels,
        ]);
        SetSelection(PriceRange.MEDIUM);
    }

    public PriceRange Selection => (PriceRange)PriceLevels.SelectedIndex;

    private SegmentedControl PriceLevels { get; } = new(Texts.GetList("stadium_price_levels"));

    public void SetSelection(PriceRange selection) => PriceLevels.SelectedIndex = (int)selection;
}
