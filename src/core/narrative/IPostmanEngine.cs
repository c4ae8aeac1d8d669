using QuorEngine20.Core.Engines;

namespace QuorEngine20.Core.Narrative;

/// <summary>
/// Writes and keeps the mail of the current career: the coach's inbox and the news. Every change is stored at once.
/// A sport that has no use for a kind of mail accepts the call and sends nothing.
/// </summary>
public interface IPostmanEngine
{
    /// <summary>Reads the templates. Called once, before anything else.</summary>
    void Init();

    /// <param name="teamId">The club the player comes from, if any.</param>
    void sendContractOfferAcceptation(
        SportsPlayer player, string? teamId, SportsTeam playerTeam, SportsContract contract);

    /// <param name="bestOffer">The rival offer that the player prefers, if there is one.</param>
    /// <param name="isNegociating">Whether he would still listen to a better offer.</param>
    void sendContractOfferRefusal(
        SportsPlayer player,
        string? teamId,
        SportsTeam playerTeam,
        SportsContract offer,
        SportsContract? bestOffer,
        SportsTeam? bestOfferTeam,
        bool isNegociating);

    void sendFreeAgencyOpeningMessage(IReadOnlyList<SportsPlayer?> listGreatFreeAgents);

    /// <summary>Lists the players the club lost to free agency; sends nothing when it lost none.</summary>
    void sendNewFreeAgentsMessage(SportsTeam team, IReadOnlyList<SportsPlayer> listNewFreeAgents);

    void sendDraftBeginningMessage(SportsTeam playerTeam);

    void sendDraftScoutingReport(SportsTeam playerTeam, SportsPlayer player);

    void sendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player);

    void sendMvpRaceMessage(Season season, IReadOnlyList<SportsPlayer> listCandidates, bool isForBatters, string tag);

    /// <param name="listTeams">The clubs from first to last.</param>
    void sendPowerRankingsMessage(IReadOnlyList<SportsTeam> listTeams, string? articleId);

    void sendTradeDeadlineMessages(SportsTeam team);

    /// <summary>Announces the article about the all-star game.</summary>
    void sendQuellarsContestMessage(string? articleId);

    void sendPositionPlayersOfYearMessage(string? articleId);

    /// <param name="team">The winner's club, which need not be the coach's.</param>
    void sendCoachOfTheYearAwardMessage(SportsTeam team);

    void sendPlayoffsMessage();

    /// <summary>One of the club's players in high spirits writes, if it has any.</summary>
    void sendHappyPlayerMessage(SportsTeam team);

    /// <summary>The club's first player in low spirits writes, if it has any.</summary>
    void sendAngryPlayerMessage(SportsTeam team);

    /// <summary>The award for the club's second title.</summary>
    void sendTalbrinAwardMessage(SportsTeam team);

    /// <summary>The award for the club's third title.</summary>
    void sendOsrelAwardMessage(SportsTeam team);

    void sendStadiumBeginningMessage(SportsTeam team, Stadium stadium);

    void sendStadiumExtensionsMessage(Stadium stadium);

    void sendStadiumAwardsMessage(string? articleId);

    /// <param name="listNames">The names from which the coach's assistant gets one.</param>
    void sendTutorialMessage(SportsTeam team, IReadOnlyList<string> listNames);

    void sendRateTheAppMessage(SportsTeam team);

    void sendStadiumAfterEventMessage(Stadium stadium, StadiumEvent stadiumEvent, int attendance);

    void sendRetiringPlayersMessage(SportsTeam team, IReadOnlyList<SportsPlayer> listPlayers);

    void sendHofMessage(SportsTeam team, SportsPlayer newHofPlayer);

    void sendSoonRetiringPlayerMessage(SportsTeam team, SportsPlayer newHofPlayer);

    /// <summary>Names the city that hosts the all-star game.</summary>
    void sendQuellarsContestCityMessage(string city);

    /// <summary>The minor team's coach sums up his season; sends nothing without a minor team.</summary>
    void sendMinorTeamReportMessage(SportsTeam playerTeam, MinorTeam? minorTeam);

    void SendInjuryReport(SportsTeam randomTeam, SportsPlayer player);

    void sendSpringTrainingBeginningMessage();

    void sendSpringTrainingEndMessage();

    /// <summary>Tells how the player came by the nickname that he already carries.</summary>
    void sendNicknameMessage(SportsPlayer player, Pair<PersonaNickname, PersonaNicknameCategory> nicknameResult);

    void sendQxCoverMessage(SportsPlayer player, SportsTeam team);

    /// <param name="message">The body, as markup. Sender and subject are plain text.</param>
    void SendGenericMessage(string sender, string subject, string message, string? tag, bool isNews);

    /// <summary>Inbox and news together, oldest first.</summary>
    List<PostmanMessage> GetListAllMessages();

    /// <summary>The whole inbox or the latest news, newest first.</summary>
    List<PostmanMessage> GetListMessagesForInbox(bool isNews);

    void DeleteMessage(PostmanMessage message);

    /// <summary>Empties the inbox. The news stay.</summary>
    void DeleteAllMessages();

    /// <param name="shouldSave">When false, the mark is stored with the next change.</param>
    void MarkAsRead(PostmanMessage message, bool shouldSave);

    void MarkNewsAsRead();

    bool HasUnreadMessages(bool isNews);

    /// <param name="mapTeamIdAndPlayers">Each club's picks, with the clubs in the order they picked.</param>
    /// <param name="listTeamPoints">The grade of each of <paramref name="listRankedTeams"/>, out of 80.</param>
    void sendPostDraftRankingMessage<TPlayer>(
        IEnumerable<KeyValuePair<string, List<TPlayer>>> mapTeamIdAndPlayers,
        IReadOnlyList<SportsTeam> listRankedTeams,
        IReadOnlyList<int> listTeamPoints,
        string playerTeamId)
        where TPlayer : SportsPlayer;
}
