/*
 * Shows an icon beside a named price level and can be pressed. The constructor fixes which price
 * it reads, Show reads it from a stadium, and Fit adapts the tag to the window.
 */
namespace Zlt20.Screens.Stadiums;

/// <summary>The level at which one of the stadium's prices stands.</summary>
public sealed class PriceTag : Pressable
{
    private readonly Icon icon;
    private readonly StatTile level;
    /// <summary>
    /// Picks this tag's price out of a stadium, so one class serves different prices.
    /// </summary>
    private readonly Func<Stadium, PriceRange> priceOf;

    public PriceTag(string nameKey, MaterialIconKind kind, Func<Stadium, PriceRange> priceOf)
    {
        this.priceOf = priceOf;
        (icon, level) = (new Icon(kind, 28, Palette.Rail), StatTile.Small(Texts.Get(nameKey)));
        this.Radius(Shapes.ControlRadius).Background(Palette.Page).Add(new Row(Space.M) { icon, level });
    }

    /// <summary>
    /// The enum's value is the index into the translated levels, so both must keep the same order.
    /// </summary>
    public void Show(Stadium stadium) =>
        level.Value.Text = Texts.GetList("stadium_price_levels")[(int)priceOf(stadium)];

    public void Fit(bool compact)
    {
        // A compact tag drops its icon and narrows its side padding, leaving the room to the text.
        icon.Active = !compact;
        this.Padding(compact ? Space.S : Space.L, Space.XS);
    }
}
