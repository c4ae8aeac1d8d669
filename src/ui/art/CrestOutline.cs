/*
 * Keys the table of cuts in Crest, where each value needs an entry.
 */
namespace Zlt20.Ui.Art;

public enum CrestOutline
{
    Shield,
    Roundel,
    Hexagon,
    Pennant,
}
