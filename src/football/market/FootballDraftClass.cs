namespace QuorEngine20.Football.Market;

public sealed class FootballDraftClass : DraftClass<FootballPlayer>
{
    private const int ProspectsCount = 100;
    private const int ParRating = 60;

    /// <summary>What a pick gains in the club's grade for each round it has had to wait.</summary>
    private const int QualityPerRound = 20;

    /// <summary>The rating that a prospect is shown with.</summary>
    public static int GetDraftRating(SportsPlayer player) => 2 * (player.getPlayerRating() - ParRating);

    public override int getDraftPickQuality(SportsPlayer player, int draftRound) =>
        (QualityPerRound * draftRound) + GetDraftRating(player);

    public override int GetPlayersCount() => ProspectsCount;

    public override List<SportsPlayer> GeneratePlayers()
    {
        ListPlayers = FootballGenerator.generateListPlayers(GetPlayersCount(), SportsPlayer.PLAYER_LEVEL_ROOKIE);
        return [.. ListPlayers];
    }
}
