/*
 * Draws a city as a card, with its skyline and crest both tinted in the city's colour. The cell
 * keeps no reference to its City: CreateTeamScreen finds the selected cell by comparing CityName's
 * text, which must therefore stay the exact name.
 */
namespace Zlt20.Screens.Menu;

/// <summary>A city to found a club in: its crest and its name on its skyline.</summary>
public sealed class CityCell : PressableCard
{
    private const float TileHeight = 152;

    public CityCell()
    {
        CityBackground.Add(new Row(Space.M) { CityLogo, CityName.Grow() }.AlignY(Align.End).Padding(Space.M));
        this.Height(TileHeight).Add(CityBackground);
    }

    public Image CityBackground { get; } = new Image().Radius(Shapes.CardRadius);

    public Image CityLogo { get; } = new Image().Size(46);

    public Label CityName { get; } = new(TextStyles.Heading.OnDark);

    public void SetCity(City city)
    {
        CityName.Text = city.name;
        CityBackground.Sprite = TeamUiUtils.GetSkyline(city.name) with { Color = ColorUtils.ParseColor(city.color) };
        CityLogo.Sprite = TeamUiUtils.GetTeamLogo(city.logo, ColorUtils.ParseColor(city.color));
    }
}
