/*
 * Checks the mailbox: its size limit, its split into news and inbox, what is stored of reading and
 * deleting, and the wording of mails that depend on their arguments. Tests send through the Mail
 * engine and mostly inspect Latest, the mail sent last. Where storage matters, Host.Restart comes
 * between the change and the assertion.
 */
namespace QuorEngine20.Basketball.Tests.Narrative;

public sealed class MailTests : NarrativeTest
{
    /// <summary>
    /// Looked up at each use, so it follows new mails, deletions and restarts. It throws when the
    /// mailbox is empty.
    /// </summary>
    private static PostmanMessage Latest => Mail.GetListAllMessages()[^1];

    [Fact]
    public void TheMailboxKeepsItsLatestTwoHundredAndListsSixteenNews()
    {
        // This sends 201 mails, so "0" is dropped. News "1" to "20" remain, of which the inbox
        // view lists the newest sixteen, 20 down to 5; mails 21 to 200 are the 180 others.
        for (var number = 0; number <= 200; number++)
        {
            Mail.SendGenericMessage("Sender", $"{number}", "Body", tag: null, isNews: number <= 20);
        }

        Host.Restart();

        Assert.Equal((200, "1"), (Mail.GetListAllMessages().Count, Mail.GetListAllMessages()[0].subject));
        Assert.Equal(
            Enumerable.Range(5, 16).Reverse(),
            Mail.GetListMessagesForInbox(isNews: true).Select(mail => mail.subject.toInt()));
        Assert.Equal(180, Mail.GetListMessagesForInbox(isNews: false).Count);
    }

    [Fact]
    public void ReadMarksAndDeletionsAreStoredAndLeaveTheOtherListAlone()
    {
        Mail.sendPlayoffsMessage();
        Mail.sendTradeDeadlineMessages(Ours);
        // Deletes the trade deadline mail. One news mail and one unread inbox mail, about the
        // draft, are left for the marks to tell apart.
        Mail.DeleteMessage(Latest);
        Mail.sendDraftBeginningMessage(Ours);
        Mail.MarkNewsAsRead();
        Host.Restart();
        Assert.Equal((false, true), (Mail.HasUnreadMessages(isNews: true), Mail.HasUnreadMessages(isNews: false)));

        Mail.MarkAsRead(Latest, shouldSave: true);
        Host.Restart();
        Assert.False(Mail.HasUnreadMessages(isNews: false));

        Mail.DeleteAllMessages();
        Host.Restart();
        // Deleting everything clears the inbox only; the news about the playoffs stays.
        Assert.True(Assert.Single(Mail.GetListAllMessages()).IsNews);
    }

    [Fact]
    public void AFreeAgentNamesARivalCityExactlyWhenHePrefersItsOffer()
    {
        var offer = Fixtures.Contract(money: 5, years: 2);
        for (var draw = 0; draw < 40; draw++)
        {
            var rival = draw % 2 == 0 ? Theirs : null;
            // The remainder by 2 chooses whether there is a rival and the remainder by 4 whether
            // talks go on, so each of the four combinations is drawn ten times.
            Mail.sendContractOfferRefusal(Star, null, Ours, offer, rival is null ? null : offer, rival, draw % 4 < 2);

            Assert.Equal(rival is not null, Latest.body.Contains("Denver"));
            Assert.Equal(("Ashby", Star.id, Ours.id), (Latest.sender, Latest.tagId, Latest.senderTeamId));
        }
    }

    [Fact]
    public void FreeAgentsAreListedWithNicknameAndAge()
    {
        var other = Theirs.ListPlayers[0];
        (Star.nickname, Star.age, other.age) = ("Biscuit", 31, 24);

        // The null entry must be skipped without leaving a blank line. Brandt's nickname is empty,
        // so no quotation marks are printed for him.
        Mail.sendFreeAgencyOpeningMessage([Star, null, other]);

        Assert.EndsWith("<br/><br/>Ashby \"Biscuit\" - 31 years old<br/>Brandt - 24 years old<br/>", Latest.body);
    }

    [Fact]
    public void TheDraftReportFeaturesTheFirstClubThatPicked()
    {
        // Denver comes first but picked nobody, so the report must feature Portland. The points 61
        // and 0 follow the order of the club list, not that of the dictionary.
        Dictionary<string, List<BasketballPlayer>> picks = new() { [Theirs.id] = [], [Ours.id] = [Star] };

        Mail.sendPostDraftRankingMessage(picks, [Ours, Theirs], [61, 0], Ours.id);

        Assert.All(["The Portland Beacons", "Ashby", "Red Mesa State"], name =>
            Assert.Contains(name.bold(), Latest.body));
        Assert.EndsWith("<b>1. The Portland Beacons (61/80)<br/></b>2. The Denver Owls (0/80)<br/>", Latest.body);
    }

    [Fact]
    public void NothingIsSentWhenThereIsNothingToTell()
    {
        Ours.ListPlayers.ForEach(player => player.changeMorale(80));
        Star.changeMorale(20);

        // No morale set above is high enough for a happy mail or low enough for an angry one. The
        // later calls pass an empty list, no minor team, and a club without picks.
        Mail.sendHappyPlayerMessage(Ours);
        Mail.sendAngryPlayerMessage(Ours);
        Mail.sendNewFreeAgentsMessage(Ours, []);
        Mail.sendMinorTeamReportMessage(Ours, minorTeam: null);
        Mail.sendDraftScoutingReport(Ours, Star);
        Mail.sendPostDraftRankingMessage<BasketballPlayer>([new(Ours.id, [])], [Ours], [0], Ours.id);

        Assert.Empty(Mail.GetListAllMessages());
    }

    [Fact]
    public void TypedNamesAppearAsTypedInPlainTextAndInMarkup()
    {
        (Ours.name, Ours.coachName) = ("<b>CITY {0}", "TEAM & PLAYERS");

        Mail.sendRetiringPlayersMessage(Ours, [Star]);

        // The sender is plain text and keeps the typed characters, while the body is markup and
        // needs the ampersand escaped. {0} must survive in the sender as well.
        Assert.Equal("<b>CITY {0} front office", Latest.sender);
        Assert.StartsWith("Coach TEAM &amp; PLAYERS,", Latest.body);
    }
}
