/*
 * Shows one mail as a list row: SetMessage keeps the mail and fills the labels, and Refresh
 * redraws what depends on its read state. InboxScreen calls Refresh again after marking a mail as
 * read, so the row need not be rebuilt.
 */
namespace Zlt20.Screens.Inbox;

/// <summary>One mail in the list, in bold and with a dot until it has been read.</summary>
public sealed class InboxCell : ListRow
{
    private readonly Widget unreadDot = new Stack().Size(10).Radius(Corners.Round).Background(Palette.Alert);

    public InboxCell() =>
        Content.Padding(Space.Row, Space.M).Add([SenderLetter, new TwoLines(Sender, Subject), unreadDot]);

    public PostmanMessage? Message { get; private set; }

    public SenderBadge SenderLetter { get; } = new(40);

    public Label Sender { get; } = new(TextStyles.Small);

    public Label Subject { get; } = new(TextStyles.Body);

    public void SetMessage(PostmanMessage message)
    {
        Message = message;
        SenderLetter.SetSender(message.sender);
        (Sender.Text, Subject.Text) = (message.sender, message.subject);
        Refresh();
    }

    public void Refresh()
    {
        // A cell without a message fails the pattern, so it has no dot and a regular weight.
        unreadDot.Active = Message is { IsRead: false };
        Subject.Style = TextStyles.Body with { Weight = unreadDot.Active ? FontWeight.Bold : FontWeight.Regular };
    }
}
