/*
 * Exercises the fan feed against the real engine and templates: how many posts it stores, how its
 * random draws survive a relaunch or a failed step, and which posts a game or an award produces.
 * Each test acts through Feed, Mail or Play from the base class and then reads the message lists
 * back. The tests on relaunching call Host.Restart between actions, so what they read afterwards
 * must have come from storage.
 */
namespace QuorEngine20.Basketball.Tests.Narrative;

public sealed class FeedTests : NarrativeTest
{
    [Fact]
    public void AFirstPostJoinsTheStoredFeedWhichKeepsTwentyFour()
    {
        for (var number = 0; number < 24; number++)
        {
            // Posts "0" to "23" fill the feed to its limit. The offseason post is the 25th, so "0"
            // drops out and "1" comes first.
            Feed.addGenericMessage("Fan", $"{number}", shouldSave: true, priority: 0, fanId: null);
        }

        Host.Restart();
        Feed.createOffseasonMessage();

        Assert.Equal((24, "1"), (Feed.GetListMessages().Count, Feed.GetListMessages()[0].Content));
    }

    [Fact]
    public void ARelaunchDealsOnWhereTheLastLaunchStopped()
    {
        // Three templates: each round of three draws says each once, whenever the game was relaunched.
        for (var round = 0; round < 10; round++)
        {
            // The query is lazy: the three restarts and sends happen when Distinct().Count()
            // enumerates it, once per round.
            var mails = Enumerable.Range(0, 3).Select(_ =>
            {
                Host.Restart();
                Mail.sendPlayoffsMessage();
                return Mail.GetListAllMessages()[^1].body;
            });

            Assert.Equal(3, mails.Distinct().Count());
        }

        // A career saved before the decks were kept starts them afresh.
        Host.Saver.Delete("PREFS_POSTMAN_DECKS", useGameId: true);
        Host.Restart();
        Mail.sendPlayoffsMessage();
        // Ten rounds of three mails plus this one make 31, so losing the decks costs no stored
        // mail.
        Assert.Equal(31, Mail.GetListAllMessages().Count);
    }

    [Fact]
    public void AStepThatFailsTakesItsDrawsWithIt()
    {
        const string decks = "PREFS_POSTMAN_DECKS";
        Assert.Throws<InvalidOperationException>(() => CareerStep.Run(() =>
        {
            Mail.sendPlayoffsMessage();
            throw new InvalidOperationException("The step fails.");
        }));

        // The failed step must leave no decks in storage. The single mail at the end shows that
        // its message was undone too, not only its draw.
        Assert.Null(Host.Saver.Load<List<DealtDeck>>(decks, useGameId: true));
        CareerStep.Run(Mail.sendPlayoffsMessage);
        Assert.NotNull(Host.Saver.Load<List<DealtDeck>>(decks, useGameId: true));
        Assert.Single(Mail.GetListAllMessages());
    }

    [Fact]
    public void APlayoffGameReplacesTheFeedWithThreeFansAndASummary()
    {
        // This post must be gone after the game: the exact list below has room only for three fan
        // posts and the summary.
        Feed.createNewSeasonMessage();

        Play(99, 101, isPlayoffs: true);

        var posts = Feed.GetListMessages();
        Assert.Equal([("f", 0), ("f", 0), ("f", 0)], posts[..^1].Select(post => (post.AuthorId, post.Priority)));
        Assert.Equal(9, posts[^1].Priority);
        // We lost 99 to 101 at home, yet the summary puts the higher score first.
        Assert.Contains("101-99", posts[^1].Content);
    }

    [Fact]
    public void NoGameHearsOneFanOrOneLineTwice()
    {
        for (var game = 0; game < 200; game++)
        {
            // The score alternates between 100-110 and 120-110, so both defeats and wins are
            // covered.
            Play(100 + (game % 2 * 20), 110);

            var fans = Feed.GetListMessages().FindAll(post => post.AuthorId == PersonaSample.FAN_ID);
            Assert.Equal(3, fans.DistinctBy(post => post.Author).Count());
            Assert.Equal(3, fans.DistinctBy(post => post.Content).Count());
        }
    }

    [Theory]
    [InlineData(110, 70)]
    [InlineData(90, 90)]
    public void TheClubSpeaksAfterMostGames(int ourScore, int percentage)
    {
        var posts = Enumerable.Range(0, 500).Count(_ =>
        {
            Play(ourScore, 100);
            return Feed.GetListMessages()[^1].AuthorId == Ours.id;
        });

        // Out of 500 games, dividing by 5 gives a percentage: 350 club posts make 70. The draws
        // are random, hence the margin of 6 points, about three standard deviations at 70%.
        Assert.InRange(posts / 5, percentage - 6, percentage + 6);
    }

    [Fact]
    public void AnAwardIsPostedAndMailedInTheSameWords()
    {
        Feed.AddPlayerOfTheWeekMessage(Texts, Star, Ours, Mail);
        Feed.AddDpoyMessage(Texts, Star, Ours, Mail);

        var mails = Mail.GetListAllMessages();
        Assert.Equal(Feed.GetListMessages().Select(post => post.Content), mails.Select(mail => mail.body));
        // Player of the week goes to the news and the defensive award to the inbox, in the order
        // they were sent.
        Assert.Equal([true, false], mails.Select(mail => mail.IsNews));
    }

    [Fact]
    public void ATypedClubNameAppearsAsTypedInASummary()
    {
        Ours.name = "<b>SCORE {1}";

        Play(110, 100, isPlayoffs: true);

        // The markup is escaped, while SCORE and {1} survive, so a typed name must not be taken
        // for a placeholder when the text is filled in.
        Assert.Contains("Portland &lt;b&gt;SCORE {1}", Feed.GetListMessages()[^1].Content);
    }
}
