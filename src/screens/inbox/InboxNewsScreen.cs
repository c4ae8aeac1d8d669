/*
 * Lays out the news in runs of seven stories: a lead card on its own, then a grid with the up to
 * six others. Each navigation to the screen marks the news as read and rebuilds all the cards from
 * the mail engine. BuildCell picks the lead by position and updateUi cuts the runs, both by
 * StoriesPerLead, so the lead is the first card of its run.
 */
using static QuorEngine20.Narrative.Mail.BasePostmanEngine;

namespace Zlt20.Screens.Inbox;

/// <summary>The latest news, laid out like a paper: a lead story over each run of smaller ones.</summary>
public sealed class InboxNewsScreen : AbstractPlayerScreen
{
    private const int StoriesPerLead = 7;
    private const int Columns = 3;

    private ScrollPage Content { get; } = new();

    private EmptyState EmptyView { get; } =
        new(MaterialIconKind.NewspaperVariantOutline, getString("news_empty_title"), getString("news_empty_hint"));

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_NEWS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Logger.Guard(Game.Career.getPostmanEngine().MarkNewsAsRead);
        updateUi();
    }

    protected override Widget BuildLayout() => new Scaffold(
        new Toolbar(getString("news_title")) { Subtitle = getString("news_subtitle") },
        new Stack { Content, new Page { EmptyView.OnCard() } });

    private void updateUi()
    {
        var news = Game.Career.getPostmanEngine().GetListMessagesForInbox(isNews: true);
        Content.Clear();
        // Ten stories make runs of seven and three: a lead over six in three columns, then the
        // story at position 7 as a lead over two in two columns.
        foreach (var run in news.Select(BuildCell).Chunk(StoriesPerLead))
        {
            Content.Add(run[0]);
            // A run of one story has no smaller ones, and so gets no grid, whose column count
            // would be zero.
            if (run[1..] is { Length: > 0 } smaller)
            {
                Content.Add(new Grid(Math.Min(Columns, smaller.Length), Space.Card) { smaller });
            }
        }

        EmptyView.Active = news.Count == 0;
    }

    private InboxNewsCell BuildCell(PostmanMessage message, int position)
    {
        var cell = new InboxNewsCell();
        if (position % StoriesPerLead == 0)
        {
            cell.SetBigMessage(message, coachTeam, shouldAnimate: position == 0);
        }
        else
        {
            cell.SetMessage(message);
        }

        if (message is { tag: POWER_RANKINGS_TAG or QUELLARS_CONTEST_TAG, tagId: { Length: > 0 } articleId })
        {
            // The link passes its click on to the card, so both open the article by one handler.
            cell.OnClick(() => this.DisplayZembliArticle(articleId)).ReadArticleButton.OnClick(cell.Click);
        }
        else
        {
            cell.ReadArticleButton.Active = false;
        }

        return cell;
    }
}
