namespace Zlt20.Ui.Theme;

/// <summary>The gaps and margins of the game, in points.</summary>
public static class Space
{
    public const float XS = 4;
    public const float S = 8;
    public const float M = 12;
    public const float L = 16;
    public const float XL = 24;
    public const float XXL = 32;

    /// <summary>From the window's edge to the content.</summary>
    public const float Page = XXL;

    /// <summary>Between cards, and from a card's edge to its content.</summary>
    public const float Card = XL;

    /// <summary>From a list's edge to the content of its rows.</summary>
    public const float Row = 20;

    /// <summary>The widest a page grows, margins included. Headers run on to the window's edges.</summary>
    public const float PageWidth = 1440;

    /// <summary>The tallest that cards of fixed content grow; any taller, they would be mostly blank.</summary>
    public const float PanesHeight = 700;
}
