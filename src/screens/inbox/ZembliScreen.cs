/*
 * Shows one article, found by the id in the screen's arguments. OnNavigateTo looks it up and
 * either passes it to updateUi or finishes the screen. updateUi fills the header and the text, and
 * takes a closing ranking out of the text to show it as rows, with the coach's club highlighted.
 */
using System.Text.RegularExpressions;

namespace Zlt20.Screens.Inbox;

/// <summary>One news article. It closes itself when the article is not there.</summary>
public sealed partial class ZembliScreen : AbstractPlayerScreen, ITakesArgs<ZembliArgs>
{
    private const float ColumnWidth = 820;
    private const float PlaceWidth = 32;

    private SkylineHeader HeaderBackground { get; } = new(getString("zembli_title"));

    private Label ArticleTitle { get; } = new Label(TextStyles.Title).Wrapped();

    private Label ArticleAuthor { get; } = new(TextStyles.Body.Secondary);

    private Label ArticleContent { get; } = new Label(TextStyles.Reading).Wrapped();

    /// <summary>A ranking that closes an article, one row to a club.</summary>
    private Column Ranking { get; } = new Column().Hidden();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_ZEMBLI;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // This matches missing arguments only, since var also accepts a null id, which would go on
        // to the lookup.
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
        new Card { new Column(Space.S) { ArticleTitle, ArticleAuthor }, new Divider(), ArticleContent, Ranking }
            .Padding(Space.XXL + Space.L, Space.XXL),
    });

    private void updateUi(ZembliArticle article)
    {
        HeaderBackground.SetClub(coachTeam);
        ArticleTitle.Text = article.Title;
        ArticleAuthor.Text = getString("zembli_written_by", article.Author);

        // A last paragraph whose every line is a place and a club is set as a table.
        var paragraphs = article.Content.TrimEnd('\n').Split("\n\n");
        // Split returns at least one element, so the last paragraph exists even for empty content.
        // "Intro\n\n1 North Owls\n2 South Bears" gives two paragraphs, and two rows that both
        // match.
        var rows = paragraphs[^1].Split('\n').Select(line => RankingLine().Match(line)).ToList();
        // A ranking needs text before it and at least two lines, so a closing sentence such as "20
        // games remain" stays in the text although it fits the pattern.
        var isRanking = paragraphs.Length > 1 && rows.Count > 1 && rows.TrueForAll(row => row.Success);
        ArticleContent.Markup = isRanking ? string.Join("\n\n", paragraphs[..^1]) : article.Content;
        Ranking.Active = isRanking;
        // An article without a ranking clears the rows of an earlier one. The club's name is
        // escaped before it is compared, because the row's text is markup.
        Ranking.SetChildren(isRanking ? rows.Select(row => new ListRow(
            new Label(row.Groups[1].Value, TextStyles.Figure.Secondary).Width(PlaceWidth).TextAlign(Align.End),
            new Label(TextStyles.Body).Markup(row.Groups[2].Value).Grow())
        {
            MinHeight = Shapes.DenseRowHeight,
            IsHighlighted = row.Groups[2].Value == $"{coachTeam.city} {coachTeam.name}".EscapeMarkup(),
        }) : []);
    }

    /// <summary>
    /// The first group is the place and the second is all that follows the space: "12 North Owls"
    /// gives "12" and "North Owls".
    /// </summary>
    [GeneratedRegex(@"^(\d+) (.+)$")]
    private static partial Regex RankingLine();
}
