/*
 * Sends the football mail by choosing a list of messages and its tokens for each occasion and
 * leaving delivery to the base class's Send.
 */
using QuorEngine20.Narrative.Mail;

namespace QuorEngine20.Football.Narrative;

public sealed class FootballPostmanEngine() : BasePostmanEngine(ResourceFolder)
{
    public override void sendTradeDeadlineMessages(SportsTeam team) =>
        Send(postmanData.listTradeDeadlineMessages, Envelope.News, Coach(team));

    /// <summary>Football holds no such vote.</summary>
    public override void sendPositionPlayersOfYearMessage(string? articleId)
    {
    }

    /// <summary>
    /// Passes the club as subject besides the coach, which the trade deadline mail does not.
    /// </summary>
    public override void sendCoachOfTheYearAwardMessage(SportsTeam team) =>
        Send(postmanData.listCoachOfTheYearMessages, Envelope.News, Coach(team), TeamAsSubject(team));

    public override void sendNicknameMessage(
        SportsPlayer player, Pair<PersonaNickname, PersonaNicknameCategory> nicknameResult) =>
        Send(postmanData.listNicknameMessages, Envelope.News, NicknameTokens(player, nicknameResult));

    /// <summary>
    /// The cast throws for a team of another sport, so only football clubs may be passed in.
    /// </summary>
    protected override IReadOnlyList<SportsPlayer> RosterOf(SportsTeam team) => ((FootballTeam)team).listPlayers;
}
