namespace QuorEngine20.Basketball.Market;

/// <summary>Whether a trade of the coach's can be made, or the first thing that stands in its way.</summary>
public enum TradeAnswer
{
    /// <summary>One side gives nobody.</summary>
    Incomplete,
    CoachPayroll,
    CoachPayrollNextYear,
    PartnerPayroll,
    PartnerPayrollNextYear,
    CoachRoster,
    PartnerRoster,
    Declined,
    Accepted,
}
