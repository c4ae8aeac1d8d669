namespace QuorEngine20.Basketball.Roster;

/// <summary>
/// A player's skills as the chips of his card show them. They run from about 0 to 99, but a very poor shooter falls
/// below 0 and a trained defender passes 99.
/// </summary>
public static class BasketballRatingHelper
{
    private const int MaxChip = 99;
    private const int EliteScorerChip = 100;
    private const int EliteScorerPoints = 25;

    public static int GetShootingRating(BasketballPlayer player)
    {
        if (player.GetCareerPtsPerGame() > EliteScorerPoints)
        {
            return EliteScorerChip;
        }

        var twosOverLeague = (player.BaseFieldGoalPercentage - BasketballPlayer.LEAGUE_TWO_POINTS) * 100;
        var threesOverLeague = (player.Base3FieldGoalPercentage - BasketballPlayer.LEAGUE_THREE_POINTS) * 100;
        return Chip(player.Position == BasketballPlayer.POSITION_CENTER
            ? 40 + (6 * twosOverLeague)
            : 40 + (4 * twosOverLeague) + (2 * threesOverLeague));
    }

    public static int GetReboundsRating(BasketballPlayer player) =>
        Chip((player.BaseOffenseReboundsPerGame + player.BaseDefenseReboundsPerGame) * 10);

    public static int GetPassingRating(BasketballPlayer player) => Chip(20 + (player.BaseAssistsPerGame * 10));

    public static int GetDefenseRating(BasketballPlayer player) => player.DefenseRating + 20;

    /// <summary>The rating that scouts give a prospect, well under the one he would have in the league.</summary>
    public static double GetDraftRating(BasketballPlayer player) => player.getPlayerRating() * 0.8;

    private static int Chip(double value) => (int)Math.Min(MaxChip, value);
}
