/*
 * Holds the widgets of the inbox and puts them together: a toolbar, and below it the mail list
 * beside the open mail. The property initialisers create the widgets, the constructor assembles
 * the details pane from them, and BuildLayout places the pane in the page and wires the header
 * button. The rest of the class then changes only the content and state of these same instances.
 */
namespace Zlt20.Screens.Inbox;

public sealed partial class InboxScreen
{
    /// <summary>
    /// The pane is set here because BuildDetails is an instance method, which an initialiser cannot
    /// call. The initialisers have all run by now, so BuildDetails finds its widgets ready.
    /// </summary>
    public InboxScreen() => DetailsLayout = new DetailsPane(
        new Card
        {
            new EmptyState(
                MaterialIconKind.EmailOpenOutline, getString("inbox_pick_title"), getString("inbox_pick_hint")),
        },
        BuildDetails());

    private Toolbar Header { get; } = new(getString("inbox_title"));

    private Button DeleteAllButton { get; } =
        Buttons.Glass(getString("inbox_delete_all"), MaterialIconKind.DeleteSweep);

    private ListView Messages { get; } = new(
        new EmptyState(MaterialIconKind.InboxOutline, getString("inbox_empty_title"), getString("inbox_empty_hint")));

    private DetailsPane DetailsLayout { get; }

    /// <summary>
    /// The negative margin cancels the padding, so the sender stays in line with the text below
    /// while the area to press is larger.
    /// </summary>
    private Pressable AuthorButton { get; } =
        new Pressable().Radius(Shapes.ControlRadius).Padding(Space.S).Margin(-Space.S);

    private SenderBadge DetailsSenderLetter { get; } = new(48);

    private Label DetailsSender { get; } = new(TextStyles.Body.Strong);

    private Label DetailsTeamSender { get; } = new(TextStyles.Small);

    private ScrollView Letter { get; } = new ScrollView(Space.L).Padding(Space.XXL, Space.XL);

    private Label DetailsSubject { get; } = new Label(TextStyles.Subtitle).Wrapped();

    private Label DetailsText { get; } = new Label(TextStyles.Reading).Wrapped();

    private Row Actions { get; } = new Row(Space.M).Padding(Space.XXL, Space.S, Space.XXL, Space.XL);

    /// <summary>
    /// The text is empty until ShowAction sets it, along with the click, for the mail at hand.
    /// </summary>
    private Button ActionButton { get; } = Buttons.Main("", MaterialIconKind.ArrowRight);

    private Button DiscordButton { get; } = Buttons.Quiet(getString("inbox_community"), MaterialIconKind.Forum);

    private ConfirmPopup DeleteAllPopup { get; } = new();

    protected override Widget BuildLayout()
    {
        Header.Actions.Add(DeleteAllButton.OnClick(OnDeleteAllMessagesClick));
        // The list and the details share the width two to three.
        var panes = new Panes { new ListCard { Messages }.Grow(2), DetailsLayout.Grow(3) };
        return new Scaffold(Header, new Page { panes.Grow() }) { DeleteAllPopup };
    }

    /// <summary>
    /// Runs once, from the constructor; a second call would add the same widgets to their parents
    /// again.
    /// </summary>
    private ListCard BuildDetails()
    {
        AuthorButton.Add(new Row(Space.M) { DetailsSenderLetter, new TwoLines(DetailsSender, DetailsTeamSender) });
        Letter.Add([DetailsSubject, DetailsText]);
        Actions.Add([ActionButton, DiscordButton.OnClick(OnDiscordClick)]);
        return new ListCard
        {
            new Row(Space.S)
            {
                AuthorButton.Grow(),
                Buttons.Icon(MaterialIconKind.DeleteOutline, getString("inbox_delete")).OnClick(OnDeleteMessageClick),
                Buttons.Icon(MaterialIconKind.Close, getString("close")).OnClick(OnCloseDetailsClick),
            }.Padding(Space.XXL, Space.L, Space.L, Space.L),
            new Divider(),
            Letter.Grow(),
            Actions,
        };
    }
}
