namespace QuorEngine20.Basketball.Market;

/// <param name="Player">Null when the club passed.</param>
/// <param name="Round">From 1.</param>
/// <param name="Points">What the pick adds to the club's draft grade.</param>
public sealed record DraftPick(BasketballTeam Team, BasketballPlayer? Player, int Round, int Points);
