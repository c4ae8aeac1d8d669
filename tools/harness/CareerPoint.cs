namespace Zlt20.Harness;

/// <summary>How far the career is that a harness starts with.</summary>
public enum CareerPoint
{
    /// <summary>No career at all: the first start of the game, at its main menu.</summary>
    None,

    /// <summary>A club just founded, with nothing played.</summary>
    Founded,

    /// <summary>The morning of a regular-season day on which the club plays, before the draft.</summary>
    MidSeason,

    /// <summary>The draft is open.</summary>
    Draft,

    /// <summary>The first day of the playoffs.</summary>
    Playoffs,

    /// <summary>The final is over and the next season not yet begun.</summary>
    SeasonEnd,

    Offseason,
}
