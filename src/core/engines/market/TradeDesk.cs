namespace QuorEngine20.Core.Engines;

/// <summary>
/// Carries trades out, and keeps the offers that wait for the coach. <see cref="Trader"/> judges them.
/// </summary>
public static class TradeDesk
{
    public const int MaxOffersToCoach = 3;
    public const int TradedMoraleLoss = 30;

    private const int MaxPopularityMoved = 5;
    private const string MailTag = "Trades";

    private static DataContainer Container => DataContainer.Instance;

    /// <summary>
    /// Settles the offers between the computer's clubs, and stores for the coach a few of those to him.
    /// </summary>
    public static void HandleOffers(
        List<TradeOffer> offers, Action<TradeOffer> settle, SportsTeam coachTeam, IPostmanEngine postmanEngine)
    {
        offers.FindAll(offer => offer.secondTeamId != coachTeam.id).ForEach(settle);

        var toCoach = offers.FindAll(offer => offer.secondTeamId == coachTeam.id);
        if (toCoach.Count > MaxOffersToCoach)
        {
            toCoach = toCoach[..RandomExtension.NextInt(1, MaxOffersToCoach)];
        }

        if (toCoach.Count > 0)
        {
            var texts = Container.StringProvider;
            postmanEngine.SendGenericMessage(
                texts.getString("trade_inbox_sender").format(coachTeam.city),
                texts.getString("trade_offers"),
                texts.getString(toCoach.Count == 1 ? "trade_one_offer" : "trade_several_offers").format(toCoach.Count),
                MailTag,
                isNews: false);
        }

        Container.saveTradeOffers(toCoach);
    }

    /// <summary>Empties the stored offers, if there are any.</summary>
    public static void WithdrawOffers()
    {
        if (Container.getListTradeOffers().Count > 0)
        {
            Container.saveTradeOffers([]);
        }
    }

    /// <summary>
    /// Carries out the coach's trade, which the caller has judged, and empties both selections. The players lose heart,
    /// and take some of their fans with them.
    /// </summary>
    public static void Exchange<TPlayer>(
        SportsTeam coachTeam, SportsTeam secondTeam, List<TPlayer> given, List<TPlayer> received)
        where TPlayer : SportsPlayer
    {
        given.ForEach(player => TransferWithFans(player, coachTeam, secondTeam));
        received.ForEach(player => TransferWithFans(player, secondTeam, coachTeam));
        given.Clear();
        received.Clear();
    }

    public static void Transfer(SportsPlayer player, SportsTeam from, SportsTeam to)
    {
        Logger.log($"{from.city} sending {player.name}");

        // His old club's offer would otherwise still be his to sign.
        player.listOfferedContract.Clear();
        from.removeGivenPlayers([player]);
        to.addNewPlayer(player, reorganizePitchingStaff: false);
    }

    private static void TransferWithFans(SportsPlayer player, SportsTeam from, SportsTeam to)
    {
        player.addOrRemoveMorale(-TradedMoraleLoss);
        Transfer(player, from, to);

        var fans = Math.Min(MaxPopularityMoved, player.popularity);
        from.addPopularity(-fans);
        to.addPopularity(fans);
    }
}
