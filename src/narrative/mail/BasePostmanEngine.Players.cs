/*
 * Writes the mail that concerns single players or lists of them. Answers to offers share AnswerTo
 * for the envelope and ContractTokens for the text, and moods go through SendMood, which drops the
 * mail if no player qualifies. The envelope decides who signs: a player replaces the template's
 * sender, while Envelope.Inbox and Envelope.News leave it in place. Lists of names become markup
 * through Lines before they reach Send. Each sport supplies the roster and the nickname mail.
 */
namespace QuorEngine20.Narrative.Mail;

// Mail from players and about them: contracts, moods, injuries and farewells.
public abstract partial class BasePostmanEngine
{
    /// <summary>
    /// Both bounds are exclusive: a morale of 81 is happy and 80 is not, 19 is angry and 20 is not.
    /// </summary>
    private const int HappyAboveMorale = 80;
    private const int AngryBelowMorale = 20;

    public void sendContractOfferAcceptation(
        SportsPlayer player, string? teamId, SportsTeam playerTeam, SportsContract contract) =>
        Send(
            contract.isExtension
                ? postmanData.listAcceptanceMessagesForContractExtension
                : postmanData.listAcceptanceMessagesForFreeAgent,
            AnswerTo(contract, player, playerTeam),
            ContractTokens(player, playerTeam));

    public void sendContractOfferRefusal(
        SportsPlayer player,
        string? teamId,
        SportsTeam playerTeam,
        SportsContract offer,
        SportsContract? bestOffer,
        SportsTeam? bestOfferTeam,
        bool isNegociating)
    {
        // The templates that prefer another offer name its city, so they need the club as well.
        var rival = bestOffer is null ? null : bestOfferTeam;
        // Extensions draw from their whole list, whatever the flags. For a free agent both flags
        // must match: a better offer whose club is null counts as no rival, so only templates with
        // isPreferringAnotherOffer false remain.
        var templates = offer.isExtension
            ? postmanData.listRefusalMessagesForContractExtension
            : postmanData.listRefusalMessagesForFreeAgent.FindAll(template =>
                template.isPreferringAnotherOffer == (rival is not null) && template.isNegociating == isNegociating);
        // FindAll builds a new list that is not a property of postmanData, so the kind is spelled
        // out for the Send overload that takes one. Each combination gets a name of its own, such
        // as "listRefusalMessagesForFreeAgent (rival, final)".
        var kind = offer.isExtension
            ? nameof(postmanData.listRefusalMessagesForContractExtension)
            : $"{nameof(postmanData.listRefusalMessagesForFreeAgent)} ({(rival is null ? "no rival" : "rival")}, "
              + $"{(isNegociating ? "negotiating" : "final")})";
        Send(
            kind,
            templates,
            AnswerTo(offer, player, playerTeam),
            [new(BEST_OFFER_CITY_TOKEN, rival?.city ?? ""), .. ContractTokens(player, playerTeam)]);
    }

    public void sendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player) =>
        Send(
            postmanData.listContractExpiringMessages,
            Envelope.From(player, playerTeam),
            ContractTokens(player, playerTeam));

    public void sendFreeAgencyOpeningMessage(IReadOnlyList<SportsPlayer?> listGreatFreeAgents)
    {
        // Nulls go first, because the names are then paired with the players by position.
        var players = listGreatFreeAgents.OfType<SportsPlayer>().ToList();
        // The whole line is escaped after it is put together, so a nickname or name cannot add
        // markup; Lines adds the break afterwards.
        var lines = Lines(
            players.Zip(PlayerNames.Listed(players)),
            line => $"{line.Second}{line.First.QuotedNickname(" ")} - {line.First.age} years old".EscapeMarkup());
        // The postscript is appended after the body's tokens are filled, so it must be finished
        // markup. The two breaks set the list apart from the body.
        Send(
            postmanData.listFreeAgencyOpening,
            Envelope.News.Tagged(FREE_AGENCY_TAG) with { Postscript = LINEBREAK + LINEBREAK + lines });
    }

    public void sendNewFreeAgentsMessage(SportsTeam team, IReadOnlyList<SportsPlayer> listNewFreeAgents)
    {
        // A club that lost nobody gets no mail.
        if (listNewFreeAgents.Count > 0)
        {
            var lines = Lines(PlayerNames.Listed(listNewFreeAgents), name => name.EscapeMarkup());
            Send(
                postmanData.listFreeAgencyTeam,
                Envelope.Inbox.Tagged(FREE_AGENCY_TAG) with { Postscript = LINEBREAK + LINEBREAK + lines },
                City(team),
                Coach(team));
        }
    }

    /// <summary>
    /// Draws one among all the happy players, unlike the angry mail, which goes to the first match.
    /// </summary>
    public void sendHappyPlayerMessage(SportsTeam team) =>
        SendMood(
            postmanData.listHappyPlayerMessages,
            RosterOf(team).Where(player => player.morale > HappyAboveMorale).ToList().Sample(),
            team);

    /// <summary>
    /// Takes the first in roster order, so the same player writes again as long as he stays the
    /// first below the bound.
    /// </summary>
    public void sendAngryPlayerMessage(SportsTeam team) =>
        SendMood(
            postmanData.listAngryPlayerMessages,
            RosterOf(team).FirstOrDefault(player => player.morale < AngryBelowMorale),
            team);

    public void SendInjuryReport(SportsTeam randomTeam, SportsPlayer player) =>
        Send(
            postmanData.ListInjuryReportMessages,
            Envelope.Inbox,
            Coach(randomTeam),
            new("DAYS", player.InjuryDays),
            Player(player));

    /// <summary>
    /// Only the sender's name is set, not the player and club ids that Envelope.From would add.
    /// </summary>
    public void sendSoonRetiringPlayerMessage(SportsTeam team, SportsPlayer newHofPlayer) =>
        Send(
            postmanData.listSoonRetiringPlayerMessages,
            new Envelope { Sender = newHofPlayer.name },
            Coach(team),
            Player(newHofPlayer));

    /// <summary>
    /// PLAYERS carries bold tags and breaks, so it is passed as markup rather than as plain text.
    /// </summary>
    public void sendRetiringPlayersMessage(SportsTeam team, IReadOnlyList<SportsPlayer> listPlayers) =>
        Send(
            postmanData.listRetiringPlayersMessages,
            Envelope.Inbox,
            TeamName(team),
            Coach(team),
            Token.OfMarkup("PLAYERS", Lines(PlayerNames.Listed(listPlayers), name => name.bold())));

    public void sendHofMessage(SportsTeam team, SportsPlayer newHofPlayer) =>
        Send(
            postmanData.listHofMessages,
            new Envelope { Sender = newHofPlayer.name },
            Coach(team),
            Player(newHofPlayer),
            City(team));

    /// <remarks>Each sport files it differently; <see cref="NicknameTokens"/> fills it.</remarks>
    public abstract void sendNicknameMessage(
        SportsPlayer player, Pair<PersonaNickname, PersonaNicknameCategory> nicknameResult);

    public virtual void sendQxCoverMessage(SportsPlayer player, SportsTeam team)
    {
    }

    protected static Token[] NicknameTokens(
        SportsPlayer player, Pair<PersonaNickname, PersonaNicknameCategory> nicknameResult)
    {
        // Used twice: as the PLAYER token of the mail, and to fill PLAYER inside the story.
        var name = Token.Bold(PLAYER_TOKEN, player.name);
        // The nickname's own text wins, and the category's text serves when it has none.
        var story = nicknameResult.Item1.text.isNotEmpty() ? nicknameResult.Item1.text : nicknameResult.Item2.text;
        return [name, Token.Nickname("NICKNAME", player.nickname), Token.OfMarkup("TEXT", story.FillMarkup(name))];
    }

    /// <summary>The club's players, in roster order.</summary>
    protected abstract IReadOnlyList<SportsPlayer> RosterOf(SportsTeam team);

    /// <summary>
    /// Tagged without an id keeps the one that From set, so the answer carries the subject's tag
    /// and still the player's id.
    /// </summary>
    private static Envelope AnswerTo(SportsContract offer, SportsPlayer player, SportsTeam team) =>
        Envelope.From(player, team).Tagged(offer.isExtension ? CONTRACT_EXTENSION_TAG : FREE_AGENCY_TAG);

    /// <summary>
    /// TEAM is the short name here, such as "Beacons", which every contract template has to allow
    /// for.
    /// </summary>
    private static Token[] ContractTokens(SportsPlayer player, SportsTeam team) =>
        [City(team), Coach(team), TeamName(team), Player(player)];

    private void SendMood(List<PostmanMessage> templates, SportsPlayer? player, SportsTeam team)
    {
        // Null means that nobody on the roster passed the morale bound.
        if (player is not null)
        {
            Send(templates, Envelope.From(player, team), Coach(team), TeamAsSubject(team), City(team));
        }
    }
}
