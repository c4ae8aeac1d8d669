/*
 * Fulfils IPostmanEngine without ever delivering mail. The send methods drop their arguments, the
 * mark and delete methods have nothing to act on, and the queries report an empty inbox with
 * nothing unread. Because no message is held, those answers stay the same whatever was sent
 * before, and no order of calls matters. A new member of the interface needs an equally passive
 * body here.
 */
namespace QuorEngine20.Baseball.Narrative;

/// <summary>An inbox that stays empty: baseball has no mail templates.</summary>
public sealed class SilentPostmanEngine : IPostmanEngine
{
    public void Init() { }

    public void sendContractOfferAcceptation(
        SportsPlayer player, string? teamId, SportsTeam playerTeam, SportsContract contract)
    {
    }

    /// <summary>
    /// A refusal without a rival offer, where bestOffer and bestOfferTeam are null, is accepted
    /// like any other call, because neither is read.
    /// </summary>
    public void sendContractOfferRefusal(
        SportsPlayer player,
        string? teamId,
        SportsTeam playerTeam,
        SportsContract offer,
        SportsContract? bestOffer,
        SportsTeam? bestOfferTeam,
        bool isNegociating)
    {
    }

    /// <summary>
    /// The list may hold null players; it is never walked, so they need no filtering first.
    /// </summary>
    public void sendFreeAgencyOpeningMessage(IReadOnlyList<SportsPlayer?> listGreatFreeAgents) { }

    public void sendNewFreeAgentsMessage(SportsTeam team, IReadOnlyList<SportsPlayer> listNewFreeAgents) { }

    public void sendDraftBeginningMessage(SportsTeam playerTeam) { }

    public void sendDraftScoutingReport(SportsTeam playerTeam, SportsPlayer player) { }

    public void sendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player) { }

    public void sendMvpRaceMessage(
        Season season, IReadOnlyList<SportsPlayer> listCandidates, bool isForBatters, string tag)
    { }

    public void sendPowerRankingsMessage(IReadOnlyList<SportsTeam> listTeams, string? articleId) { }

    public void sendTradeDeadlineMessages(SportsTeam team) { }

    public void sendQuellarsContestMessage(string? articleId) { }

    public void sendPositionPlayersOfYearMessage(string? articleId) { }

    public void sendCoachOfTheYearAwardMessage(SportsTeam team) { }

    public void sendPlayoffsMessage() { }

    public void sendHappyPlayerMessage(SportsTeam team) { }

    public void sendAngryPlayerMessage(SportsTeam team) { }

    public void sendTalbrinAwardMessage(SportsTeam team) { }

    public void sendOsrelAwardMessage(SportsTeam team) { }

    public void sendStadiumBeginningMessage(SportsTeam team, Stadium stadium) { }

    public void sendStadiumExtensionsMessage(Stadium stadium) { }

    public void sendStadiumAwardsMessage(string? articleId) { }

    public void sendTutorialMessage(SportsTeam team, IReadOnlyList<string> listNames) { }

    public void sendRateTheAppMessage(SportsTeam team) { }

    public void sendStadiumAfterEventMessage(Stadium stadium, StadiumEvent stadiumEvent, int attendance) { }

    public void sendRetiringPlayersMessage(SportsTeam team, IReadOnlyList<SportsPlayer> listPlayers) { }

    public void sendHofMessage(SportsTeam team, SportsPlayer newHofPlayer) { }

    public void sendSoonRetiringPlayerMessage(SportsTeam team, SportsPlayer newHofPlayer) { }

    public void sendQuellarsContestCityMessage(string city) { }

    /// <summary>
    /// A club without an affiliate can pass null for minorTeam.
    /// </summary>
    public void sendMinorTeamReportMessage(SportsTeam playerTeam, MinorTeam? minorTeam) { }

    public void SendInjuryReport(SportsTeam randomTeam, SportsPlayer player) { }

    public void sendSpringTrainingBeginningMessage() { }

    public void sendSpringTrainingEndMessage() { }

    public void sendNicknameMessage(
        SportsPlayer player, Pair<PersonaNickname, PersonaNicknameCategory> nicknameResult)
    { }

    public void sendQxCoverMessage(SportsPlayer player, SportsTeam team) { }

    /// <summary>
    /// The text is discarded whatever tag and isNews say, so a message sent here never turns up in
    /// GetListAllMessages or GetListMessagesForInbox.
    /// </summary>
    public void SendGenericMessage(string sender, string subject, string message, string? tag, bool isNews) { }

    /// <summary>
    /// A new list each time, so changes made by the caller do not build up an inbox.
    /// </summary>
    public List<PostmanMessage> GetListAllMessages() => [];

    /// <summary>
    /// News and ordinary mail get the same empty answer, in line with HasUnreadMessages, which
    /// returns false for both.
    /// </summary>
    public List<PostmanMessage> GetListMessagesForInbox(bool isNews) => [];

    /// <summary>
    /// Does not check that the message is known, so deleting one that was never listed does not
    /// throw.
    /// </summary>
    public void DeleteMessage(PostmanMessage message) { }

    public void DeleteAllMessages() { }

    public void MarkAsRead(PostmanMessage message, bool shouldSave) { }

    public void MarkNewsAsRead() { }

    public bool HasUnreadMessages(bool isNews) => false;

    /// <summary>
    /// The constraint on TPlayer has to match the one the interface declares, or this method would
    /// not implement it. The player map is never enumerated, so a lazy query passed in is not run.
    /// </summary>
    public void sendPostDraftRankingMessage<TPlayer>(
        IEnumerable<KeyValuePair<string, List<TPlayer>>> mapTeamIdAndPlayers,
        IReadOnlyList<SportsTeam> listRankedTeams,
        IReadOnlyList<int> listTeamPoints,
        string playerTeamId)
        where TPlayer : SportsPlayer
    {
    }
}
