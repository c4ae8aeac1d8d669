/*
 * Sends every listed kind of mail repeatedly and passes the resulting subject, sender and body to
 * ProseInspector. The kinds are held as actions over one shared set of players, contracts and a
 * stadium, so a new kind needs just one more entry in the list. After the mail, trade posts in the
 * feed get the same inspection. The career must be founded first, because the clubs and the
 * mailbox's first message come from it.
 */
using QuorEngine20.Core.Narrative;

namespace QuorEngine20.Football.Tests.Narrative;

public sealed class MailTests : FootballTest
{
    /// <summary>
    /// Repeating each kind gives its different templates a chance to turn up, though 20 draws do
    /// not guarantee that all of them do.
    /// </summary>
    private const int Draws = 20;

    [Fact]
    public void TheKindsThatASeasonSeldomSendsHaveTemplatesWithoutFaults()
    {
        Career.Found();
        var mail = DataContainer.Instance.getPostmanEngine();
        var feed = DataContainer.Instance.getPersonaEngine();
        var (club, rival) = (FootballLeague.CoachTeam, Career.Clubs[1]);
        // Morale 0 and 100 give the angry and the happy player messages someone to write about,
        // and the nickname is there for the templates that use one.
        var player = club.listPlayers[0];
        (player.morale, player.nickname, club.listPlayers[1].morale) = (0, "Hinges", 100);
        // The offer and the extension differ in one flag, so the acceptance and refusal messages
        // are tried on both branches.
        SportsContract offer = new(2, 5, isExtension: false, isMinorTeam: false);
        SportsContract extension = new(2, 5, isExtension: true, isMinorTeam: false);
        var stadium = StadiumEngine.GetInstance().GenerateStadiumsForTeams([club], "{0} Stadium", ["Moss"])[0];
        StadiumEvent concert = new() { Name = "Concert", EventAttractionName = "Velvet Anvil" };
        // The rival is ranked below but has no picks of its own here, so the ranking message also
        // meets a club without an entry.
        Dictionary<string, List<FootballPlayer>> picks = new() { [club.id] = [player] };
        player.universityId = 0;
        // The actions run later, in the loop, and may run many times. The refusals cover an
        // extension, an offer with and without a rival's bid, and both states of negotiation.
        Action[] kinds =
        [
            () => mail.sendContractOfferAcceptation(player, null, club, offer),
            () => mail.sendContractOfferAcceptation(player, null, club, extension),
            () => mail.sendContractOfferRefusal(player, null, club, extension, null, null, isNegociating: false),
            () => mail.sendContractOfferRefusal(player, null, club, offer, null, null, isNegociating: false),
            () => mail.sendContractOfferRefusal(player, null, club, offer, null, null, isNegociating: true),
            () => mail.sendContractOfferRefusal(player, null, club, offer, offer, rival, isNegociating: false),
            () => mail.sendContractOfferRefusal(player, null, club, offer, offer, rival, isNegociating: true),
            () => mail.sendContractExpiringMessage(club, player),
            () => mail.sendTradeDeadlineMessages(club),
            () => mail.sendHappyPlayerMessage(club),
            () => mail.sendAngryPlayerMessage(club),
            () => mail.sendTalbrinAwardMessage(club),
            () => mail.sendOsrelAwardMessage(club),
            () => mail.sendRetiringPlayersMessage(club, [player]),
            () => mail.sendSoonRetiringPlayerMessage(club, player),
            () => mail.sendHofMessage(club, player),
            () => mail.sendNicknameMessage(player, feed.getNicknameForPlayer(player)),
            () => mail.sendQuellarsContestCityMessage(rival.city),
            () => mail.SendInjuryReport(club, player),
            () => mail.sendCoachOfTheYearAwardMessage(club),
            () => mail.sendRateTheAppMessage(club),
            () => mail.sendStadiumBeginningMessage(club, stadium),
            () => mail.sendStadiumExtensionsMessage(stadium),
            () => mail.sendStadiumAfterEventMessage(stadium, concert, attendance: 9000),
            () => mail.sendStadiumAwardsMessage(articleId: null),
            () => mail.sendPostDraftRankingMessage(picks, [rival, club], [70, 61], club.id),
        ];

        // All draws of one kind run before the next begins, so 26 kinds make 520 messages.
        foreach (var send in kinds.SelectMany(kind => Enumerable.Repeat(kind, Draws)))
        {
            // Indexing the last message throws on an empty mailbox, so founding the career must
            // have left at least one.
            var before = Latest();
            send();
            // Comparing references catches a kind that silently sends nothing; without this the
            // loop would inspect the previous message again and pass.
            Assert.NotSame(before, Latest());
            ProseInspector.Check(Latest().subject, Latest().sender, Latest().subject, Latest().body);
        }

        for (var draw = 0; draw < Draws; draw++)
        {
            // Trade posts go to the feed and not to the mailbox, so they are read from there.
            feed.addTradeMessage(club, rival, ["Ashby", "Cruz"], ["Brandt"]);
            ProseInspector.Check("A trade post", feed.GetListMessages()[^1].Content);
        }

        // Reads the list anew on each call, relying on new messages being added at the end.
        PostmanMessage Latest() => mail.GetListAllMessages()[^1];
    }
}
