namespace QuorEngine20.Basketball.Market;

public sealed class BasketballDraftClass : DraftClass<BasketballPlayer>
{
    private const int ProspectsCount = 50;

    /// <summary>What a pick gains in the club's grade for each round it has had to wait.</summary>
    private const int QualityPerRound = 20;

    /// <summary>The rating that a prospect is shown with.</summary>
    public static int GetDraftRating(SportsPlayer player) =>
        (int)BasketballRatingHelper.GetDraftRating((BasketballPlayer)player);

    /// <param name="draftRound">From 0.</param>
    public override int getDraftPickQuality(SportsPlayer player, int draftRound) =>
        GetDraftRating(player) + (QualityPerRound * draftRound);

    public override int GetPlayersCount() => ProspectsCount;

    public override List<SportsPlayer> GeneratePlayers()
    {
        ListPlayers = BasketballGenerator.generateListPlayers(GetPlayersCount(), SportsPlayer.PLAYER_LEVEL_ROOKIE);
        return [.. ListPlayers];
    }
}
