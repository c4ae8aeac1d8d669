namespace Zlt20.Screens.Clubhouse;

/// <summary>The door to one area of the club. It keeps the game's colours, whatever the club's.</summary>
public sealed class ClubhouseCell(string textKey, MaterialIconKind icon) : TileButton(Texts.Get(textKey), icon);
