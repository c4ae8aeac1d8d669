/*
 * Keeps the mail list, the open mail and the unread count in step. UpdateUi rebuilds the rows from
 * the mail engine after navigation and deletion, while RefreshCells restyles the rows that are
 * there after a mail is opened or closed. Both go by selectedMessage, which OnMessageClick sets
 * and OnCloseDetailsClick clears. Filling the details pane is left to OnMessageClick alone, so
 * UpdateUi can keep or close an open mail but does not open one.
 */
namespace Zlt20.Screens.Inbox;

/// <summary>The coach's mail, with the open message beside the list.</summary>
public sealed partial class InboxScreen : AbstractPlayerScreen
{
    /// <summary>
    /// The mail in the details pane, or null when none is open. UpdateUi replaces it by the mail
    /// with the same id in the fresh list, so that RefreshCells can match it to its row.
    /// </summary>
    private PostmanMessage? selectedMessage;

    private IPostmanEngine Postman => Game.Career.getPostmanEngine();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_INBOX_LIST;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    private static void OnDiscordClick() => OsTaskHelper.OpenLink(UiHost.Addresses.CommunityChat);

    /// <summary>The player who wrote a mail, for as long as he is with the club he wrote from.</summary>
    private (BasketballTeam? Team, BasketballPlayer? Player) AuthorOf(PostmanMessage message) =>
        season.getTeamById(message.senderTeamId) is { } team && message.tagId is { } playerId
            ? (team, team.getPlayerById(playerId))
            : default;

    private void UpdateUi()
    {
        var messages = Postman.GetListMessagesForInbox(isNews: false);
        Messages.SetRows(messages.Select(message =>
            new InboxCell().With(cell => cell.SetMessage(message)).OnClick(() => OnMessageClick(message))));
        DeleteAllButton.Active = DetailsLayout.Active = messages.Count > 0;

        // The screen that a mail led to may have used its offer up, or had the career read anew.
        selectedMessage = messages.Find(message => message.id == selectedMessage?.id);
        // Deleting the open mail leaves no match in the list, so the pane closes here;
        // OnDeleteMessageClick relies on this.
        if (selectedMessage is null)
        {
            DetailsLayout.Close();
        }
        else
        {
            // The texts of the mail are still in the pane, but its action may have changed with
            // the career, as when the last trade offer is gone.
            ShowAction(selectedMessage);
        }

        RefreshCells();
    }

    private void RefreshCells()
    {
        var cells = Messages.Content.Children.OfType<InboxCell>().ToList();
        foreach (var cell in cells)
        {
            cell.Refresh();
            cell.IsHighlighted = cell.Message == selectedMessage;
        }

        // Counted from the rows on show: with two unread among five the subtitle gets the number
        // 2, and with none, or with no rows at all, it says that all is read.
        var unread = cells.Count(cell => cell.Message is { IsRead: false });
        Header.Subtitle = unread > 0 ? getString("inbox_unread", unread) : getString("inbox_all_read");
    }

    private void OnMessageClick(PostmanMessage message)
    {
        selectedMessage = message;
        DetailsText.Markup = message.body;
        DetailsSender.Text = message.sender;
        DetailsSenderLetter.SetSender(message.sender);
        var team = season.getTeamById(message.senderTeamId);
        DetailsTeamSender.Hidden(team is null).Text = team?.teamCompleteName ?? "";
        // Without a handler the sender leads nowhere: that is the case for a mail from no known
        // club, or from a player who has left it.
        AuthorButton.Handler = AuthorOf(message).Player is null ? null : new Handler(() => OnAuthorClick(message));
        DetailsSubject.Text = message.subject;
        Letter.ScrollToTop();
        DetailsLayout.Open();
        ShowAction(message);

        // A read mark that cannot be stored is no reason to keep the mail from the coach.
        Logger.Guard(() => Postman.MarkAsRead(message, shouldSave: true));
        // This has to follow the read mark, or the dot, the bold subject and the count would still
        // show the mail as unread.
        RefreshCells();
    }

    private void OnAuthorClick(PostmanMessage message)
    {
        // The author is looked up again at the click, not kept from when the mail was opened.
        var (team, player) = AuthorOf(message);
        this.SeePlayerDetails(team, player);
    }

    private void OnCloseDetailsClick()
    {
        selectedMessage = null;
        DetailsLayout.Close();
        RefreshCells();
    }

    private void OnDeleteMessageClick()
    {
        if (selectedMessage is { } message)
        {
            CareerChange.Try(() => Postman.DeleteMessage(message));
            // The list is read again whatever became of the deletion, so it shows what the engine
            // holds now.
            UpdateUi();
        }
    }

    private async Task OnDeleteAllMessagesClick()
    {
        if (await DeleteAllPopup.Ask(
            getString("inbox_delete_all_title"), getString("inbox_delete_all_text"), getString("inbox_delete_all")))
        {
            CareerChange.Try(Postman.DeleteAllMessages);
            UpdateUi();
        }
    }
}
