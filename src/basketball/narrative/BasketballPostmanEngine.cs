/*
 * Sends the coach's mail from the message lists in postmanData. Most messages go straight through
 * Send, while the coaching award uses SendFitting with a Moment that holds the one fact computed
 * here, the week since which the club has led the league in wins. That fact is found by replaying
 * the season's results day by day.
 */
using QuorEngine20.Narrative.Mail;

namespace QuorEngine20.Basketball.Narrative;

public sealed class BasketballPostmanEngine() : BasePostmanEngine("Data")
{
    private const int DaysInWeek = 7;

    public override void sendTradeDeadlineMessages(SportsTeam team) =>
        Send(postmanData.listTradeDeadlineMessages, Envelope.Inbox, City(team), Coach(team));

    public override void sendPositionPlayersOfYearMessage(string? articleId) =>
        Send(postmanData.listPositionPlayersYearMessage, Envelope.Inbox.Tagged(POSITION_PLAYERS_YEAR_TAG, articleId));

    public override void sendCoachOfTheYearAwardMessage(SportsTeam team) =>
        SendFitting(
            new Moment { BestSinceWeek = BestSinceWeek(BasketballDataContainer.Instance.GetSeason(), team.id) },
            postmanData.listCoachOfTheYearMessages,
            Envelope.Inbox,
            Coach(team),
            TeamAsSubject(team));

    public override void sendNicknameMessage(
        SportsPlayer player, Pair<PersonaNickname, PersonaNicknameCategory> nicknameResult) =>
        Send(postmanData.listNicknameMessages, Envelope.Inbox, NicknameTokens(player, nicknameResult));

    /// <summary>
    /// The first week of the regular season from which the club has had the most wins, none more, at the end of every
    /// week since, counted from the game days played so far; the days since the last full week count as a week.
    /// </summary>
    private static int? BestSinceWeek(BasketballSeason? season, string teamId)
    {
        if (season is null || season.isPreseason)
        {
            return null;
        }

        // Starts every club at zero, so that those without a win still take part in the
        // comparison.
        var wins = season.getListTeamIds().ToDictionary(id => id, _ => 0);
        var (week, since) = (0, (int?)null);
        // Days count from 0, so the last of the regular season is daysInSeason - 1; the cap keeps
        // later days out.
        var last = Math.Min(season.currentDay, season.daysInSeason - 1);
        for (var day = 0; day <= last; day++)
        {
            foreach (var score in season.getGameDay(day)?.listGameScores.Where(score => score.hasBeenPlayed()) ?? [])
            {
                var winner = score.finalHomeTeamScore > score.finalVisitorTeamScore
                    ? score.homeTeamId
                    : score.visitorTeamId;
                wins[winner] = wins.GetValueOrDefault(winner) + 1;
            }

            // Day 6 closes week 1 and day 13 week 2. If play has reached only day 9, days 7 to 9
            // close week 2.
            if ((day + 1) % DaysInWeek == 0 || day == last)
            {
                week++;
                // A shared lead counts. Leading in weeks 1, 3 and 4 but not in 2 gives 1, null, 3,
                // 3: a lost lead clears the start, and a kept one leaves it alone.
                since = wins.GetValueOrDefault(teamId) >= wins.Values.Max() ? since ?? week : null;
            }
        }

        return since;
    }

    protected override IReadOnlyList<SportsPlayer> RosterOf(SportsTeam team) => ((BasketballTeam)team).ListPlayers;
}
