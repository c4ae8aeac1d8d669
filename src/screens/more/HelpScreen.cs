/*
 * Loads the topics once per screen and lists them as cells. OnMessageClick shows a topic in the
 * shared reader and highlights its cell; closing the pane clears the highlight.
 */
namespace Zlt20.Screens.More;

/// <summary>The help topics, with the open one beside the list. It starts on the first.</summary>
public sealed partial class HelpScreen : AbstractPlayerScreen
{
    private HelpMessages HelpMessages { get; } = HelpMessages.Load();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_HELP;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
        // Needs at least one topic, and the cells from UpdateUi, or there would be nothing to
        // highlight.
        OnMessageClick(HelpMessages.ListMessages[0]);
    }

    private void UpdateUi() => Content.SetChildren(HelpMessages.ListMessages.Select(message =>
        new HelpCell().With(cell => cell.SetMessage(message)).OnClick(() => OnMessageClick(message))));

    private void OnMessageClick(HelpMessage message)
    {
        (DetailsTitle.Text, DetailsText.Markup) = (message.Title, message.Text);
        // The reader is reused, so a new topic could otherwise open partway down.
        Reader.ScrollToTop();
        DetailsLayout.Open();
        MarkCell(message);
    }

    private void OnCloseDetailsClick()
    {
        DetailsLayout.Close();
        MarkCell(null);
    }

    private void MarkCell(HelpMessage? message)
    {
        foreach (var cell in Content.Children.OfType<HelpCell>())
        {
            // Cells are matched by title, so titles must be unique. A null message clears the
            // highlights.
            cell.IsHighlighted = cell.Title.Text == message?.Title;
        }
    }
}
