namespace Zlt20.Screens.Inbox;

/// <summary>One news article. It closes itself when the article is not there.</summary>
public sealed class ZembliScreen : AbstractPlayerScreen, ITakesArgs<ZembliArgs>
{
    private const float ColumnWidth = 820;

    private SkylineHeader HeaderBackground { get; } = new(getString("zembli_title"));

    private Label ArticleTitle { get; } = new Label(TextStyles.Title).Wrapped();

    private Label ArticleAuthor { get; } = new(TextStyles.Body.Secondary);

    private Label ArticleContent { get; } = new Label(TextStyles.Reading).Wrapped();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_ZEMBLI;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (this.ArgsOf(args, fromBack) is not { ArticleId: var id })
        {
            Finish();
        }
        else if (Game.Career.getZembliEngine().GetArticleById(id) is { } selectedArticle)
        {
            updateUi(selectedArticle);
        }
        else
        {
            Logger.log("The article doesn't exist: " + id);
            Finish();
        }
    }

    protected override Widget BuildLayout() => new Scaffold(HeaderBackground, new ScrollPage(ColumnWidth)
    {
        new Card { new Column(Space.S) { ArticleTitle, ArticleAuthor }, new Divider(), ArticleContent }
            .Padding(Space.XXL + Space.L, Space.XXL),
    });

    private void updateUi(ZembliArticle article)
    {
        HeaderBackground.SetClub(coachTeam);
        ArticleTitle.Text = article.Title;
        ArticleContent.Markup = article.Content;
        ArticleAuthor.Text = getString("zembli_written_by", article.Author);
    }
}
