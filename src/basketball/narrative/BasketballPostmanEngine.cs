using QuorEngine20.Narrative.Mail;

namespace QuorEngine20.Basketball.Narrative;

public sealed class BasketballPostmanEngine() : BasePostmanEngine("Data")
{
    public override void sendTradeDeadlineMessages(SportsTeam team) =>
        Send(postmanData.listTradeDeadlineMessages, Envelope.Inbox, City(team), Coach(team));

    public override void sendPositionPlayersOfYearMessage(string? articleId) =>
        Send(postmanData.listPositionPlayersYearMessage, Envelope.Inbox.Tagged(POSITION_PLAYERS_YEAR_TAG, articleId));

    public override void sendCoachOfTheYearAwardMessage(SportsTeam team) =>
        Send(postmanData.listCoachOfTheYearMessages, Envelope.Inbox, Coach(team), TeamAsSubject(team));

    public override void sendNicknameMessage(
        SportsPlayer player, Pair<PersonaNickname, PersonaNicknameCategory> nicknameResult) =>
        Send(postmanData.listNicknameMessages, Envelope.Inbox, NicknameTokens(player, nicknameResult));

    protected override IReadOnlyList<SportsPlayer> RosterOf(SportsTeam team) => ((BasketballTeam)team).ListPlayers;
}
