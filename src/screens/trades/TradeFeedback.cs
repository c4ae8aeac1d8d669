/*
 * Turns a TradeVerdict into the strip of text, icon and meter beneath the trade builder. Show sets
 * the whole state on each call, so nothing lingers from the verdict before. The answer decides
 * what is visible: an invitation while the trade is incomplete, a title once the club accepts or
 * declines, the interest meter only on a refusal, and an explanation in all cases but the first.
 */
namespace Zlt20.Screens.Trades;

/// <summary>Says what stands in the way of a trade, or how warm the other club is to it.</summary>
public sealed class TradeFeedback : Card
{
    private const int FullInterest = 100;
    /// <summary>
    /// The refusal texts carry this word where the city goes, so Explain swaps it in with Replace
    /// and not as a format argument.
    /// </summary>
    private const string CityToken = "CITY";

    private readonly IconTile icon = new(default, default);
    private readonly Label invitation = new(Texts.Get("trade_invitation"), TextStyles.Body.Secondary);
    private readonly Meter interestMeter = new(Palette.Orange);
    private readonly Column interest;

    public TradeFeedback()
    {
        interest = new Column(Space.S) { FeedbackInterestLabel, interestMeter }.Width(180);
        // The second column stacks the invitation with the title and the explanation; Show
        // switches between them, so the row's layout stays the same for all answers.
        Content.Add([icon, new Column { invitation, FeedbackTradeTitle, FeedbackTradeLabel }.Grow(), interest]);
        this.Height(100).Padding(Space.Card, 0).Add(Content.Grow());
    }

    /// <summary>What is added sits at the right.</summary>
    public Row Content { get; } = new(Space.L);

    private Label FeedbackTradeTitle { get; } = new(TextStyles.Heading);

    private Label FeedbackTradeLabel { get; } = new Label(TextStyles.Body).Wrapped(2);

    private Label FeedbackInterestLabel { get; } = new(TextStyles.Body);

    /// <summary>The key of what a club says when it is this far from accepting.</summary>
    public static string RefusalKey(int reluctance) => reluctance switch
    {
        < 10 => "trade_feedback_ko_small",
        < 25 => "trade_feedback_ko_medium",
        < 50 => "trade_feedback_ko_high",
        _ => "trade_feedback_ko_extreme",
    };

    public void Show(TradeVerdict verdict, SportsTeam partner)
    {
        // Interest is what reluctance leaves of 100: a reluctance of 30 shows 70, and 130 is held
        // at 0 so that the meter stays in its range.
        var share = Math.Max(0, FullInterest - verdict.Reluctance);
        invitation.Active = verdict.Answer == TradeAnswer.Incomplete;
        FeedbackTradeTitle.Active = verdict.Answer is TradeAnswer.Accepted or TradeAnswer.Declined;
        FeedbackTradeTitle.Color(partner.ClubColor).Text = Texts.Get("trade_feedback_title_formatter", partner.city);
        // The explanation gives way to the invitation, so the two do not show together.
        FeedbackTradeLabel.Hidden(invitation.Active).Text = Explain(verdict, partner.city);
        interest.Active = verdict.Answer == TradeAnswer.Declined;
        FeedbackInterestLabel.Markup = Texts.Get("trade_team_interest_formatter", share);
        interestMeter.SetValue(share, 0, FullInterest);

        // The last arm takes the payroll and roster answers, which are rules that block the trade
        // and not the club's opinion of it.
        var (kind, color) = verdict.Answer switch
        {
            TradeAnswer.Incomplete => (MaterialIconKind.Phone, Palette.SecondaryText),
            TradeAnswer.Accepted => (MaterialIconKind.ThumbUp, Palette.Green),
            TradeAnswer.Declined => (MaterialIconKind.ThumbDown, Palette.Orange),
            _ => (MaterialIconKind.AlertCircle, Palette.Red),
        };
        icon.SetIcon(kind, color);
    }

    /// <summary>
    /// The payroll answers quote verdict.Room and the roster answers the minimum squad size. A
    /// refusal is graded by RefusalKey: a reluctance of 30 is past 25 but under 50, so it gets the
    /// "high" text. Incomplete falls to the empty string, as its label is hidden.
    /// </summary>
    private static string Explain(TradeVerdict verdict, string city) => verdict.Answer switch
    {
        TradeAnswer.CoachPayroll => Texts.Get("trade_error_money_coach_team", verdict.Room),
        TradeAnswer.CoachPayrollNextYear => Texts.Get("trade_error_money_coach_team_next_year", verdict.Room),
        TradeAnswer.PartnerPayroll => Texts.Get("trade_error_money_second_team", city, verdict.Room),
        TradeAnswer.PartnerPayrollNextYear => Texts.Get("trade_error_money_second_team_next_year", city, verdict.Room),
        TradeAnswer.CoachRoster => Texts.Get("trade_error_roster_team", BasketballTrader.MIN_PLAYERS_IN_TEAM),
        TradeAnswer.PartnerRoster =>
            Texts.Get("trade_error_roster_other_team", city, BasketballTrader.MIN_PLAYERS_IN_TEAM),
        TradeAnswer.Declined => Texts.Get(RefusalKey(verdict.Reluctance)).Replace(CityToken, city),
        TradeAnswer.Accepted => Texts.Get("trade_feedback_okay"),
        _ => "",
    };
}
