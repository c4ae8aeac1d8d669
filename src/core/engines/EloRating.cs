namespace QuorEngine20.Core.Engines;

/// <summary>The strength ratings behind the power rankings.</summary>
public static class EloRating
{
    /// <summary>The gap at which the stronger club is expected to win ten games for each one it loses.</summary>
    private const float Scale = 400;

    /// <summary>Moves points from the loser to the winner, rounded against the home club.</summary>
    public static void updateEloFromGame(SportsTeam homeTeam, SportsTeam visitorTeam, string winnerTeamId)
    {
        var stake = homeTeam.elo switch
        {
            <= 2100 => 32,
            < 2400 => 24,
            _ => 16,
        };
        var expected = 1 / (Math.Pow(10, (visitorTeam.elo - homeTeam.elo) / Scale) + 1);
        var actual = winnerTeamId == homeTeam.id ? 1 : 0;

        var change = Math.Floor(stake * (actual - expected));
        homeTeam.addElo(change);
        visitorTeam.addElo(-change);
    }
}
