namespace QuorEngine20.Basketball.Market;

/// <summary>What the league's rules and the other club make of a trade that the coach proposes.</summary>
/// <param name="Room">For a payroll that fails, the club's money less that payroll, in millions.</param>
/// <param name="Reluctance">For a declined trade, how far the other club is from accepting.</param>
public readonly record struct TradeVerdict(TradeAnswer Answer, double Room = 0, int Reluctance = 0)
{
    /// <param name="isPartnersOffer">The partner proposed this very trade, so only the rules can refuse it.</param>
    public static TradeVerdict Judge(
        BasketballSeason season,
        BasketballTeam coachTeam,
        BasketballTeam partner,
        IReadOnlyList<BasketballPlayer> given,
        IReadOnlyList<BasketballPlayer> received,
        bool isPartnersOffer)
    {
        if (given.Count == 0 || received.Count == 0)
        {
            return new(TradeAnswer.Incomplete);
        }

        if (!BasketballTrader.isTradeAcceptableWithMoneyAndRoster(coachTeam, partner, received, given))
        {
            return FindFault(coachTeam, partner, given, received);
        }

        var block = season.tradeBlock.GetValueOrDefault(partner.id);
        var reluctance = BasketballTrader.isTradeAcceptableForSecondTeam(given, received, block);
        return reluctance <= 0 || isPartnersOffer
            ? new(TradeAnswer.Accepted)
            : new(TradeAnswer.Declined, Reluctance: reluctance);
    }

    private static TradeVerdict FindFault(
        BasketballTeam coachTeam,
        BasketballTeam partner,
        IReadOnlyList<BasketballPlayer> given,
        IReadOnlyList<BasketballPlayer> received)
    {
        var ours = Trader.getTeamPayrollWithTrade(coachTeam, received, given);
        var theirs = Trader.getTeamPayrollWithTrade(partner, given, received);
        TradeVerdict[] payrolls =
        [
            new(TradeAnswer.CoachPayroll, coachTeam.teamMoney - ours.Item1),
            new(TradeAnswer.CoachPayrollNextYear, coachTeam.teamMoney - ours.Item2),
            new(TradeAnswer.PartnerPayroll, partner.teamMoney - theirs.Item1),
            new(TradeAnswer.PartnerPayrollNextYear, partner.teamMoney - theirs.Item2),
        ];
        var isPartnerShort = !BasketballTrader.isTradeAcceptableRegardingRosterSize(partner, received, given);
        var roster = new TradeVerdict(isPartnerShort ? TradeAnswer.PartnerRoster : TradeAnswer.CoachRoster);
        return payrolls.FirstOrDefault(payroll => payroll.Room < 0, roster);
    }
}
