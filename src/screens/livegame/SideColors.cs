namespace Zlt20.Screens.LiveGame;

/// <summary>
/// The colours that tell a game's two sides apart. A side that wears the other's colour, as a club's own bench does
/// on the street, is drawn in a second one.
/// </summary>
public static class SideColors
{
    /// <summary>How near two colours may be, summed over red, green and blue, before they are taken for one.</summary>
    private const int Nearness = 90;

    public static (SKColor Home, SKColor Visitor) Of(SportsTeam home, SportsTeam visitor) =>
        (home.ClubColor, AreAlike(home.ClubColor, visitor.ClubColor) ? SecondTo(home.ClubColor) : visitor.ClubColor);

    /// <summary>The visitor's crest, in the visitor's colour as this game shows it.</summary>
    public static Sprite? VisitorCrest(SportsTeam home, SportsTeam visitor) =>
        TeamUiUtils.GetTeamLogo(visitor.logo, Of(home, visitor).Visitor) ?? visitor.Crest;

    private static SKColor SecondTo(SKColor color) => AreAlike(color, Palette.Rail) ? Palette.Violet : Palette.Rail;

    private static bool AreAlike(SKColor first, SKColor second) =>
        Math.Abs(first.Red - second.Red) + Math.Abs(first.Green - second.Green) + Math.Abs(first.Blue - second.Blue)
        < Nearness;
}
