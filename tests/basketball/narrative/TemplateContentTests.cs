/*
 * Each test sets up the facts its texts need, then hands small producing actions to Mails, Posts,
 * Articles or Lines. These all end in Proofread, which repeats the action, keeps the distinct
 * texts, prints and inspects them, and requires a minimum number of variants. Mails also checks
 * the tag and the list a mail is filed in. Adding a template kind means adding a line here with
 * its expected variety.
 */
using Xunit.Abstractions;

namespace QuorEngine20.Basketball.Tests.Narrative;

/// <summary>
/// Produces every kind of text from the shipped templates, often enough to meet each variant, and proofreads it. Run
/// with <c>--logger "console;verbosity=detailed"</c> to read the texts as a player would get them.
/// </summary>
public sealed class TemplateContentTests(ITestOutputHelper output) : NarrativeTest
{
    /// <summary>
    /// Names the null tag, so that the table of mails below reads as a list of tags.
    /// </summary>
    private const string? Untagged = null;
    /// <summary>
    /// Three variants get 45 draws and seventy get 1,050. Fewer draws make it likelier that a rare
    /// variant is missed and the test fails by chance.
    /// </summary>
    private const int DrawsPerVariant = 15;

    private readonly Stadium stadium = new("", "Beacons Stadium") { DirectorName = "Okafor" };

    [Fact]
    public void EveryKindOfMailReadsWellAndIsFiledWhereItBelongs()
    {
        var signing = Fixtures.Contract(money: 5, years: 2);
        var extension = new SportsContract(2, 5, isExtension: true, isMinorTeam: false);
        var minorTeam = new BasketballMinorTeam("Sparks", "") { CoachName = "Duval", Wins = 12, Losses = 3 };
        var concert = new StadiumEvent { Name = "Headline Concert", EventAttractionName = "Loose Change" };
        var picks = new Dictionary<string, List<BasketballPlayer>> { [Ours.id] = [Star] };
        (Star.InjuryDays, Star.morale, Ours.ListPlayers[1].morale) = (1, 100, 0);

        Inbox("Welcome", () => Mail.sendTutorialMessage(Ours, ["Novak"]));
        Inbox("Rate the app", () => Mail.sendRateTheAppMessage(Ours));
        Inbox("Free agency", () => Mail.sendContractOfferAcceptation(Star, null, Ours, signing));
        Inbox("Contract extension", () => Mail.sendContractOfferAcceptation(Star, null, Ours, extension));
        // The tag follows the contract: refusing an extension is filed under extensions, and
        // refusing a signing under free agency.
        Inbox("Contract extension", () => Refuse(extension, rival: null, isNegotiating: false));
        // With and without a rival, negotiating or not: four kinds of refusal, each of which must
        // have three variants of its own.
        foreach (var isNegotiating in new[] { false, true })
        {
            Inbox("Free agency", () => Refuse(signing, rival: null, isNegotiating));
            Inbox("Free agency", () => Refuse(signing, Theirs, isNegotiating));
        }

        Inbox("Free agency", () => Mail.sendNewFreeAgentsMessage(Ours, [Star]));
        Inbox(Untagged, () => Mail.sendContractExpiringMessage(Ours, Star));
        // The first player's morale was set to 100 and the second's to 0, so this mail and the
        // next each have someone to write about. Without them nothing would be sent and
        // Assert.Single would fail.
        Inbox(Untagged, () => Mail.sendHappyPlayerMessage(Ours));
        Inbox(Untagged, () => Mail.sendAngryPlayerMessage(Ours));
        Inbox(Untagged, () => Mail.SendInjuryReport(Ours, Star));
        Inbox(Untagged, () => Mail.sendSoonRetiringPlayerMessage(Ours, Star));
        Inbox(Untagged, () => Mail.sendRetiringPlayersMessage(Ours, [Star]));
        Inbox(Untagged, () => Mail.sendHofMessage(Ours, Star));
        Inbox("Draft", () => Mail.sendDraftBeginningMessage(Ours));
        // Only our club has picks here, so the report features it although Theirs is ranked first.
        Inbox(Untagged, () => Mail.sendPostDraftRankingMessage(picks, [Theirs, Ours], [70, 61], Ours.id));
        Inbox(Untagged, () => Mail.sendTradeDeadlineMessages(Ours));
        Inbox("Quellars Contest", () => Mail.sendQuellarsContestMessage("article"));
        Inbox("Position players of the year", () => Mail.sendPositionPlayersOfYearMessage("article"));
        Inbox(Untagged, () => Mail.sendCoachOfTheYearAwardMessage(Theirs));
        Inbox(Untagged, () => Mail.sendTalbrinAwardMessage(Ours));
        Inbox(Untagged, () => Mail.sendOsrelAwardMessage(Ours));
        Inbox("Ballpark", () => Mail.sendStadiumBeginningMessage(Ours, stadium));
        Inbox("Ballpark", () => Mail.sendStadiumExtensionsMessage(stadium));
        Inbox("Ballpark", () => Mail.sendStadiumAfterEventMessage(stadium, concert, 18_250));
        Inbox("Ballpark Awards", () => Mail.sendStadiumAwardsMessage("article"));
        Inbox("Minor Team", () => Mail.sendMinorTeamReportMessage(Ours, minorTeam));
        NewsMail("Free agency", () => Mail.sendFreeAgencyOpeningMessage([Star]));
        NewsMail("Power Rankings", () => Mail.sendPowerRankingsMessage([Ours], "article"), variants: 12);
        NewsMail(Untagged, () => Mail.sendQuellarsContestCityMessage("Denver"));
        NewsMail(Untagged, Mail.sendPlayoffsMessage);
        NewsMail(Untagged, Mail.sendSpringTrainingBeginningMessage);
        NewsMail(Untagged, Mail.sendSpringTrainingEndMessage);
        // The nickname is drawn anew each time and stored on the player before the mail about it
        // goes out. Mails are compared whole, so a different nickname counts as a different text.
        Mails(Untagged, isNews: false, variants: 60, () =>
        {
            var nickname = Feed.getNicknameForPlayer(Star);
            Star.nickname = nickname.Item1.name;
            Mail.sendNicknameMessage(Star, nickname);
        });

        // A rival bids with the same contract as ours; without a rival there is no second offer
        // either.
        void Refuse(SportsContract offer, SportsTeam? rival, bool isNegotiating) =>
            Mail.sendContractOfferRefusal(Star, null, Ours, offer, rival is null ? null : offer, rival, isNegotiating);

        void Inbox(string? tag, Action send) => Mails(tag, isNews: false, variants: 3, send);

        void NewsMail(string? tag, Action send, int variants = 3) => Mails(tag, isNews: true, variants, send);
    }

    [Fact]
    public void EveryKindOfPostReadsWell()
    {
        // A win, a defeat and a one-point playoff win are counted apart, so one situation cannot
        // make up for missing variety in another. One game yields several posts, and each of them
        // counts as a text.
        Posts(variants: 70, () => Play(104, 99));
        Posts(variants: 70, () => Play(88, 110));
        Posts(variants: 50, () => Play(101, 100, isPlayoffs: true));
        Posts(variants: 12, () => Feed.AddPlayerOfTheWeekMessage(Texts, Star, Ours, Mail));
        Posts(variants: 3, () => Feed.AddPlayerOfTheMonthMessage(Texts, Star, Ours, Mail));
        Posts(variants: 3, () => Feed.AddMvpMessage(Texts, Star, Ours, Mail));
        Posts(variants: 3, () => Feed.AddRotyMessage(Texts, Star, Ours, Mail));
        Posts(variants: 3, () => Feed.AddDpoyMessage(Texts, Star, Ours, Mail));
        Posts(variants: 6, () => Feed.addTradeMessage(Ours, Theirs, ["Ashby", "Cruz"], ["Brandt"]));
        Posts(variants: 3, Feed.createNewSeasonMessage);
        Posts(variants: 3, Feed.createOffseasonMessage);
        Posts(variants: 3, Feed.AddEndOffseasonMessages);

        ProseInspector.CheckCareer();
    }

    [Fact]
    public void EveryKindOfArticleReadsWell()
    {
        // The club on top of the rankings leads the standings too, as some introductions say.
        BasketballDataContainer.Instance.LoadGameSave(new BasketballSeason
        {
            ListTeamsStats = [new(Ours.id) { wins = 50, loses = 10 }, new(Theirs.id) { wins = 40, loses = 20 }],
        });
        // One reporter signs all the articles, so a change of author cannot pass for a variant.
        var reporter = Feed.getRandomReporter();
        List<Pair<SportsTeam, SportsPlayer>> west = [new(Ours, Star)], east = [new(Theirs, Theirs.ListPlayers[0])];

        // The 24 covers titles and bodies together, out of 360 articles. An article that cannot be
        // found adds no text, so a kind that fails to write falls short of its minimum.
        Articles(variants: 24, () => News.createArticleAboutPowerRankings(reporter, [Ours, Theirs]));
        Articles(variants: 6, () => News.createArticleAboutAllStarGame(reporter, west, east));
        Articles(variants: 6, () => News.createArticleAboutPositionPlayersOfYear(reporter, west, [], ["Point guard"]));
        Articles(variants: 6, () => News.createArticleAboutStadiumAwards(reporter, stadium, stadium, stadium, stadium));

        // Titles and bodies are counted apart.
        void Articles(int variants, Func<string?> write) => Proofread(variants, () =>
            News.GetArticleById(write()) is { } article ? [article.Title, article.Content] : []);
    }

    [Fact]
    public void EveryKindOfHighlightReadsWell()
    {
        var commentary = new OnCourtPersonaEngine();
        var defender = Theirs.ListPlayers[0];
        // The engine is built directly and not taken from the container, so its lines must be
        // loaded here before the first highlight.
        commentary.Init(PersonaCourtSamples.Load());

        // At the tip and at the final whistle, in either club's building: every play sets a new score and box score, so
        // that each line's claims hold now and then.
        var late = new BasketballGame(Ours, Theirs);
        late.PlayToEnd();
        var lateAway = new BasketballGame(Theirs, Ours);
        lateAway.PlayToEnd();
        // Two games have not begun and two are over, with our club at home in one of each pair.
        List<BasketballGame> games = [new(Ours, Theirs), new(Theirs, Ours), late, lateAway];

        Lines(() => commentary.OnDunk(Star, defender));
        Lines(() => commentary.OnSteal(Star, defender));
        Lines(() => commentary.OnBlock(Star, defender));
        Lines(() => commentary.OnThreePointer(Star));
        Lines(() => commentary.OnAndOne(Star));
        Lines(() => commentary.OnHotStreak(Star));

        // Fifty for each, so that a season of commentary never wears one line out.
        void Lines(Action highlight) => Proofread(variants: 50, () =>
        {
            commentary.OnTextDisplayed();
            // A draw tries up to 100 random situations but yields at most one line, the one
            // waiting at the end. Lines with narrow conditions thus get a chance to appear.
            for (var attempt = 0; attempt < 100; attempt++)
            {
                var game = games.Sample()!;
                game.HomeTeamScore = RandomExtension.NextInt(30);
                game.VisitorTeamScore = RandomExtension.NextInt(30);
                commentary.SetGame(game);
                // The points come after SetGame on purpose: the game was handed over with the
                // earlier score, so a play may now have tied it, changed the lead or altered
                // nothing.
                game.HomeTeamScore += RandomExtension.NextInt(3);
                foreach (var box in new[] { Star, defender }.Select(game.GetGameStats))
                {
                    // Changes the game's own statistics, at least one steal and one three-pointer
                    // for both players, so that lines quoting these counts have something to
                    // quote.
                    box.steals = RandomExtension.NextInt(1, 4);
                    box.threePointsFGMade = RandomExtension.NextInt(1, 4);
                }

                highlight();
            }

            // No line to display means no text for this draw, which is allowed as long as fifty
            // different ones turn up overall.
            return commentary.GetTextToDisplay() is { } line ? [line] : [];
        });
    }

    /// <summary>
    /// The mailbox is emptied before each send, so the action must produce exactly one mail; none
    /// or two fail at once. Sender, subject and body are joined into one text, so a difference in
    /// any of them makes a variant.
    /// </summary>
    private void Mails(string? tag, bool isNews, int variants, Action send) => Proofread(variants, () =>
    {
        Mail.GetListAllMessages().Clear();
        send();
        var mail = Assert.Single(Mail.GetListAllMessages());
        Assert.Equal((tag, isNews), (mail.tag, mail.IsNews));
        ProseInspector.Check("A mail", mail.sender, mail.subject, mail.body);
        return [$"{mail.sender} | {mail.subject} | {mail.body}"];
    });

    /// <summary>
    /// The feed is emptied first, so posts from an earlier draw are not counted again. An action
    /// may add several posts, and each becomes a text of its own.
    /// </summary>
    private void Posts(int variants, Action post) => Proofread(variants, () =>
    {
        Feed.ClearMessages();
        post();
        return [.. Feed.GetListMessages().Select(message => message.Content)];
    });

    /// <param name="variants">How many different texts there must be, at the least.</param>
    private void Proofread(int variants, Func<string[]> produce)
    {
        // The list is built here in full, so the actions run once and not again for each check
        // below.
        string[] texts = [.. Enumerable.Range(0, variants * DrawsPerVariant).SelectMany(_ => produce()).Distinct()];
        // Written before the checks, so the texts can be read even when one of them fails.
        output.WriteLine(string.Join('\n', texts));
        ProseInspector.Check("A text", texts);
        Assert.True(texts.Length >= variants, $"Only {texts.Length} of {variants} variants: {texts.FirstOrDefault()}");
    }
}
