/*
 * Lists the shots of the inbox and the news, full and empty. The empty inbox has its messages
 * deleted before it opens, while the empty news relies on a career that has only just been
 * founded.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class InboxShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("InboxScreen", game =>
        {
            game.Click("Inbox");
            // The null check passes over cells that hold no message.
            game.Click(game.Find<InboxCell>(cell => cell.Message?.tag == "Draft"));
        }),
        new("InboxScreen-empty", game =>
        {
            game.Do(DataContainer.Instance.getPostmanEngine().DeleteAllMessages);
            game.Click("Inbox");
        }),
        new("InboxNewsScreen", game => game.Click("News")),
        new("InboxNewsScreen-empty", game => game.Open(ScreenNames.News), CareerPoint.Founded),
        new("ZembliScreen", game =>
        {
            game.Click("News");
            game.Click("Read the article");
        }),
    ];
}
