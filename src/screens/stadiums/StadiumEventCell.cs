/*
 * Fills a catalogue cell from an event, turning its bonus points into spectators by multiplying
 * them with SpectatorsPerEventPoint.
 */
namespace Zlt20.Screens.Stadiums;

public sealed class StadiumEventCell() : CatalogueCell("stadium_book")
{
    public void SetEvent(StadiumEvent stadiumEvent) => Show(
        StadiumArt.PictureOf(stadiumEvent),
        stadiumEvent.Name,
        stadiumEvent.Description,
        Texts.Get("stadium_bonus_event", stadiumEvent.Bonus * StadiumEngine.SpectatorsPerEventPoint),
        stadiumEvent.Cost);
}
