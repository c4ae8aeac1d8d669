namespace QuorEngine20.Basketball.Roster;

/// <summary>A search among players.</summary>
/// <param name="NamePrefix">Compared letter for letter, capitals included. Empty keeps everyone.</param>
/// <param name="Position">None for any.</param>
/// <param name="Level">None for any.</param>
public sealed record PlayerQuery(string NamePrefix, int? Position, int? Level, PlayerOrder Order)
{
    /// <summary>Ties keep the order in which the players are given.</summary>
    public List<BasketballPlayer> Run(IEnumerable<BasketballPlayer> players)
    {
        var matches = players.Where(player =>
            player.name.StartsWith(NamePrefix, StringComparison.Ordinal)
            && (Position is null || player.Position == Position)
            && (Level is null || player.playerLevel == Level));
        var ordered = Order switch
        {
            PlayerOrder.Rating => matches
                .Where(player => player.playerLevel != SportsPlayer.PLAYER_LEVEL_ROOKIE)
                .OrderByDescending(player => player.getPlayerRating()),
            PlayerOrder.Position => matches.OrderBy(player => player.Position),
            PlayerOrder.Age => matches.OrderBy(player => player.age),
            PlayerOrder.CareerStats => matches.OrderByDescending(player => player.GetCareerPtsPerGame()),
            _ => matches.OrderBy(player => player.name, StringComparer.CurrentCulture),
        };
        return [.. ordered];
    }
}
