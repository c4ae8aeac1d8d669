/*
 * Checks reading, deleting and storing of the inbox, and what its messages and the news lead to.
 * One harness serves each test and is disposed by the class, since xUnit creates a new instance
 * per test. Messages are sent through the postman engine before the screen is opened, because the
 * list is built from it. Mail and news are separate lists, told apart by isNews.
 */
namespace Zlt20.Screens.Tests;

public sealed class InboxTests : IDisposable
{
    private readonly GameHarness game = new();

    /// <summary>
    /// Fetching the engine on each use avoids holding one from before a restart.
    /// </summary>
    private static IPostmanEngine Postman => DataContainer.Instance.getPostmanEngine();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ReadingAndDeletingAreStoredAndTheNewsStays()
    {
        game.Click("Inbox");
        var cells = game.All<InboxCell>();
        game.Click(cells[0]);
        game.Click("Delete this message");
        // The first message is gone, so this opens the next one and marks it as read. After the
        // reload it must be the only subject in regular weight.
        game.Click(game.Find<InboxCell>());

        game.Restart();
        game.Continue();
        game.Click("Inbox");
        var left = game.All<InboxCell>();
        Assert.Equal(cells[1..].Select(cell => cell.Message?.id), left.Select(cell => cell.Message?.id));
        Assert.Same(left[0], Assert.Single(left, cell => cell.Subject.Style.Weight == FontWeight.Regular));

        game.Click("Delete all");
        game.Click("Delete all");
        Assert.True(game.Sees("Nothing in the tray"));
        // Clearing the tray must leave the news alone.
        Assert.NotEmpty(Postman.GetListMessagesForInbox(isNews: true));
    }

    [Fact]
    public void WithAFullDiskTheNewsStillOpensAndNoMailIsLost()
    {
        var count = Postman.GetListMessagesForInbox(isNews: false).Count;
        // From here saving fails, which affects marking as read as well as deleting. The screens
        // must still open, and the message must remain both in the list and in the engine.
        game.Host.Files.FailsWhen = _ => true;

        game.Provoke(() =>
        {
            game.Click("News");
            Assert.IsType<InboxNewsScreen>(game.Screen);
            game.Press(Key.Escape);
            game.Click("Inbox");
            game.Click(game.Find<InboxCell>());
            game.Click("Delete this message");
        });
        game.Host.Files.FailsWhen = null;

        Assert.True(game.Sees("could not be saved"));
        Assert.Equal(count, game.All<InboxCell>().Count);
        Assert.Equal(count, Postman.GetListMessagesForInbox(isNews: false).Count);
    }

    [Fact]
    public void TheTradesMailLeadsOnlyToOffersThatCanStillBeTaken()
    {
        Postman.SendGenericMessage("Front office", "A call", "Hello", "Trades", isNews: false);
        // Offers must exist at first, so that the refusal below can come only from the closed
        // trade period.
        Assert.NotEmpty(DataContainer.Instance.getListTradeOffers());
        game.Career.Season.currentDay = GameConsts.TRADE_PERIOD_END_DAY;
        game.Click("Inbox");
        game.Click("A call");
        var action = game.Find<AccentButton>(button => button.Text == "Trade offers");

        game.Click(action);
        Assert.True(game.Sees("Trades are closed"));

        DataContainer.Instance.saveTradeOffers([]);
        // Opening the message again refreshes its action, which disappears once no offers are
        // left.
        game.Click(game.Find<InboxCell>());
        Assert.False(action.IsShown);
    }

    [Fact]
    public void AMailWhoseArticleIsGoneStaysOpen()
    {
        // No article has this id, so the button has nowhere to lead and the mail must stay open.
        Postman.sendStadiumAwardsMessage("gone");
        game.Click("Inbox");
        game.Click(game.Find<InboxCell>());

        game.Click(game.Find<AccentButton>(button => button.Text == "Stadium awards"));

        Assert.IsType<InboxScreen>(game.Screen);
        Assert.True(game.CanClick("Delete this message"));
    }

    [Fact]
    public void TheNewsIsMarkedReadLeadsEverySeventhStoryAndOpensItsArticles()
    {
        for (var story = 0; story < 10; story++)
        {
            Postman.SendGenericMessage("Desk", $"Story {story}", "Text", tag: null, isNews: true);
        }

        game.Click("News");
        var cells = game.All<InboxNewsCell>();
        // Lead stories stand at every seventh index from zero. Index 14 needs at least 15 rows, so
        // the ten stories sent here join at least five that the career already had.
        Assert.Equal(
            [0, 7, 14], cells.Index().Where(cell => cell.Item.BackgroundImage.Active).Select(cell => cell.Index));
        // Opening the list is enough to mark the news as read, before any article is clicked.
        Assert.False(Postman.HasUnreadMessages(isNews: true));

        game.Click("Read the article");
        game.WaitForScreen<ZembliScreen>();
        Assert.True(game.Sees("By "));
    }
}
