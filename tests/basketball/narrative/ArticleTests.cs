/*
 * Has the news service write articles, then reads them back by the key that each call returns. The
 * expected text fixes how clubs, players and nicknames appear in each kind of article.
 */
using System.Text.RegularExpressions;

namespace QuorEngine20.Basketball.Tests.Narrative;

public sealed class ArticleTests : NarrativeTest
{
    private static readonly PersonaCommentator Reporter = new() { id = 7, name = "Kit Solano" };

    [Fact]
    public void ThePowerRankingsAreStoredUnderTheirKeyAndListTheClubsAsTyped()
    {
        (Theirs.city, Theirs.name) = ("A&B", "<TEAM>");

        // The name holds markup characters and must survive as typed: plain in the title, escaped
        // in the content. The clubs keep the order in which they are passed.
        var key = News.createArticleAboutPowerRankings(Reporter, [Theirs, Ours]);

        // The restart comes before reading, so the article has to come from the store.
        Host.Restart();
        var article = Read(key);
        Assert.Equal(("j7", "Kit Solano", key), (article.AuthorId, article.Author, article.GameScoreId));
        Assert.Contains("A&B", article.Title);
        Assert.EndsWith("\n\n1 A&amp;B &lt;TEAM&gt;\n2 Portland Beacons\n", article.Content);
        Assert.Null(News.GetArticleById(RandomExtension.GenerateId()));
    }

    [Fact]
    public void TheAllStarGameListsBothSidesAndNeverEndsLevel()
    {
        Star.nickname = "Biscuit";
        for (var game = 0; game < 200; game++)
        {
            var report = Read(News.createArticleAboutAllStarGame(
                Reporter, [new(Ours, Star)], [new(Theirs, Theirs.ListPlayers[0])])).Content;

            var score = Regex.Match(report, @"(\d+)-(\d+)").Groups;
            // The winner's score is printed first, so the loser's may be at most one less, and at
            // least 100.
            Assert.InRange(score[2].Value.toInt(), 100, score[1].Value.toInt() - 1);
            Assert.Matches("West.*Ashby\"Biscuit\" from Portland<br/>.*East.*Brandt from Denver<br/>$", report);
        }
    }

    [Fact]
    public void APositionsBestIsListedUnderItsName()
    {
        var winner = Ours.ListPlayers[1];
        winner.nickname = "Biscuit";

        var key = News.createArticleAboutPositionPlayersOfYear(Reporter, [new(Ours, winner)], [], ["Point", "Wing"]);

        // The only winner gets the second label, so the label follows the player and not his place
        // in the list of winners.
        Assert.Contains("<b>Wing:</b> Ashby from Portland \"Biscuit\"\n", Read(key).Content);
    }

    private static ZembliArticle Read(string? key) => Assert.IsType<ZembliArticle>(News.GetArticleById(key));
}
