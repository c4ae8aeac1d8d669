namespace Zlt20.Screens.Shared;

/// <summary>The tabs of the rail, from the top.</summary>
public enum RailTab
{
    NextGame,
    Season,
    Clubhouse,
    Multiplayer,
    More,
}
