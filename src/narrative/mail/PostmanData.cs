/*
 * Holds the templates that Init reads from the sport's resource and that the engine's send methods
 * draw from. Lists start out empty, so the engine can be called before loading but then sends
 * nothing. Which tokens a template may use, and whether its sender or subject is kept, depends on
 * the method that sends its list.
 */
namespace QuorEngine20.Narrative.Mail;

/// <summary>
/// The templates of a sport's mail, a list for each kind. A template gives the subject and the body, and the sender
/// unless the mail comes from a person of the league.
/// </summary>
public sealed class PostmanData
{
    /// <summary>
    /// The engine adds a line for each free agent after the body, so the body only introduces them.
    /// </summary>
    public List<PostmanMessage> listFreeAgencyOpening { get; init; } = [];

    /// <summary>The players a club lost to free agency.</summary>
    public List<PostmanMessage> listFreeAgencyTeam { get; init; } = [];

    /// <summary>
    /// Sent when the contract is an extension; the player signs, and CITY, COACH, TEAM and PLAYER
    /// are filled.
    /// </summary>
    public List<PostmanMessage> listAcceptanceMessagesForContractExtension { get; init; } = [];

    public List<PostmanMessage> listAcceptanceMessagesForFreeAgent { get; init; } = [];

    /// <summary>
    /// Drawn without a look at the two flags, so each template has to suit any refusal.
    /// </summary>
    public List<PostmanRefusalMessage> listRefusalMessagesForContractExtension { get; init; } = [];

    /// <summary>Needs a template for each combination of the two flags.</summary>
    public List<PostmanRefusalMessage> listRefusalMessagesForFreeAgent { get; init; } = [];

    public List<PostmanMessage> listDraftBeginningMessages { get; init; } = [];

    public List<PostmanMessage> listContractExpiringMessages { get; init; } = [];

    /// <summary>
    /// TEAM is the club at the top, in the form that stands inside a sentence.
    /// </summary>
    public List<PostmanMessage> listPowerRankingsMessages { get; init; } = [];

    public List<PostmanMessage> listTradeDeadlineMessages { get; init; } = [];

    /// <summary>Announces the article about the all-star game.</summary>
    public List<PostmanMessage> listQuellarsContestMessage { get; init; } = [];

    public List<PostmanMessage> listPositionPlayersYearMessage { get; init; } = [];

    /// <summary>
    /// Claims are checked against the moment given to SendFitting; plain Send checks them against
    /// Moment.Unknown.
    /// </summary>
    public List<PostmanClaimedMessage> listCoachOfTheYearMessages { get; init; } = [];

    public List<PostmanMessage> listPlayoffsMessages { get; init; } = [];

    /// <summary>
    /// Gets COACH, TEAM and CITY but no PLAYER token, since the player is the sender.
    /// </summary>
    public List<PostmanMessage> listHappyPlayerMessages { get; init; } = [];

    public List<PostmanMessage> listAngryPlayerMessages { get; init; } = [];

    public List<PostmanMessage> listTalbrinAwardMessages { get; init; } = [];

    public List<PostmanMessage> listOsrelAwardMessages { get; init; } = [];

    public List<PostmanMessage> listStadiumBeginningMessage { get; init; } = [];

    public List<PostmanMessage> listStadiumAwardsMessages { get; init; } = [];

    public List<PostmanMessage> listStadiumExtensionsMessages { get; init; } = [];

    /// <summary>
    /// The subject written here is replaced by the event's name.
    /// </summary>
    public List<PostmanMessage> listStadiumAfterEventMessages { get; init; } = [];

    public List<PostmanMessage> listTutorialMessages { get; init; } = [];

    public List<PostmanMessage> listRateAppMessages { get; init; } = [];

    /// <summary>
    /// RANKING expands to one line for each club, with the player's own in bold.
    /// </summary>
    public List<PostmanMessage> listPostDraftRankingMessages { get; init; } = [];

    public List<PostmanMessage> listRetiringPlayersMessages { get; init; } = [];

    public List<PostmanMessage> listHofMessages { get; init; } = [];

    public List<PostmanMessage> listSoonRetiringPlayerMessages { get; init; } = [];

    /// <summary>
    /// WINS and LOSSES are the minor team's, while TEAM is the parent club.
    /// </summary>
    public List<PostmanMessage> listMinorTeamReportMessages { get; init; } = [];

    public List<PostmanMessage> listQuellarsContestCityMessages { get; init; } = [];

    public List<PostmanMessage> listSpringTrainingBeginningMessages { get; init; } = [];

    public List<PostmanMessage> listSpringTrainingEndMessages { get; init; } = [];

    /// <summary>
    /// NicknameTokens offers PLAYER, NICKNAME and TEXT, the last being a story already filled in.
    /// </summary>
    public List<PostmanMessage> listNicknameMessages { get; init; } = [];

    public List<PostmanMessage> ListInjuryReportMessages { get; init; } = [];
}
