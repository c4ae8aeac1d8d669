namespace QuorEngine20.Baseball.Market;

/// <summary>Enough prospects for three rounds of eighteen picks, and a few to spare.</summary>
public sealed class BaseballDraftClass : DraftClass<BaseballPlayer>
{
    private const int BattersCount = 36;
    private const int StartersCount = 16;
    private const int RelieversCount = 8;

    /// <summary>A rating of 60 is par in the first round, and each later round asks 10 less.</summary>
    public override int getDraftPickQuality(SportsPlayer player, int draftRound) =>
        (2 * (player.getPlayerRating() - 60)) + (20 * draftRound);

    public override int GetPlayersCount() => BattersCount + StartersCount + RelieversCount;

    public override List<SportsPlayer> GeneratePlayers()
    {
        const int Rookie = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        var names = DataContainer.Instance.getListLastNames();
        ListPlayers =
        [
            .. Enumerable.Range(0, BattersCount).Select(_ => Batter()),
            .. Enumerable.Range(0, StartersCount).Select(_ => Pitcher(isStarter: true)),
            .. Enumerable.Range(0, RelieversCount).Select(_ => Pitcher(isStarter: false)),
        ];
        return [.. ListPlayers];

        BaseballBatter Batter() =>
            BaseballBatter.generateBatter(names.Draw(), BaseballBatter.POSITIONS.Draw(), Rookie, initialCoeff: 0);

        BaseballPitcher Pitcher(bool isStarter) =>
            BaseballPitcher.generatePitcher(names.Draw(), Rookie, isStarter, coeffArg: 0);
    }
}
