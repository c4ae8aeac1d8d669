namespace QuorEngine20.Basketball.Match;

/// <summary>Whom a club sends on when the computer makes its substitutions.</summary>
internal static class Rotation
{
    private const int FreshEnergy = 10;
    private const int RestedEnergy = 5;

    /// <summary>
    /// Refills the floor, slot by slot, with the best fresh player of that position, or else of any. A club short of
    /// fresh players goes back to its starters.
    /// </summary>
    public static void PickFreshFive(BasketballTeam team, List<BasketballPlayer> floor)
    {
        floor.Clear();
        for (var slot = 0; slot < BasketGameConsts.PlayersOnFloor; slot++)
        {
            if ((BestFresh(team, floor, slot) ?? BestFresh(team, floor, position: null)) is not { } player)
            {
                floor.Clear();
                floor.AddRange(team.GetStarters());
                return;
            }

            floor.Add(player);
        }
    }

    /// <summary>A second unit: like the fresh five, but a substitute comes before a starter of his position.</summary>
    public static List<BasketballPlayer> PickRestedFive(BasketballTeam team)
    {
        var starters = team.GetStarters();
        var candidates = team.ListPlayers
            .Where(player => player.GameEnergy >= RestedEnergy)
            .OrderByDescending(player => player.getPlayerRating())
            .ToList();
        List<BasketballPlayer> five = [];
        for (var slot = 0; slot < BasketGameConsts.PlayersOnFloor && candidates.Count > 0; slot++)
        {
            var player = candidates.Find(candidate => candidate.Position == slot && !starters.Contains(candidate))
                ?? candidates.Find(candidate => candidate.Position == slot)
                ?? candidates[0];
            candidates.Remove(player);
            five.Add(player);
        }

        return five;
    }

    /// <summary>Between equal ratings, the earlier on the roster.</summary>
    private static BasketballPlayer? BestFresh(BasketballTeam team, List<BasketballPlayer> taken, int? position)
    {
        BasketballPlayer? best = null;
        var bestRating = 0;
        foreach (var player in team.ListPlayers)
        {
            var fits = position is null || player.Position == position;
            if (fits && player.GameEnergy >= FreshEnergy && !taken.Contains(player)
                && player.getPlayerRating() is var rating && rating > bestRating)
            {
                (best, bestRating) = (player, rating);
            }
        }

        return best;
    }
}
