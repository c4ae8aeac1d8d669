/*
 * Builds a pressable card with a column of text and a picture that starts hidden. SetMessage fills
 * the texts for a plain card; SetBigMessage calls it and then restyles the same widgets as a lead
 * story. Neither method attaches a click, which is left to the caller. SetMessage does not undo
 * the lead look, so a cell that has been a lead does not turn back into a plain card.
 */
namespace Zlt20.Screens.Inbox;

/// <summary>One piece of news: a card, or a lead story on the club's skyline.</summary>
public sealed class InboxNewsCell : PressableCard
{
    private const float LeadHeight = 200;
    private const float LeadTextWidth = 720;
    private const float RevealTime = 1.2f;

    private readonly Column lines = new Column(Space.S).Padding(Space.Card);

    public InboxNewsCell()
    {
        lines.Add([AuthorLabel, Title, Text, ReadArticleButton]);
        Add([BackgroundImage, lines]);
    }

    public Image BackgroundImage { get; } = new Image().Radius(Shapes.CardRadius).Hidden();

    public Label AuthorLabel { get; } = new(TextStyles.Caption);

    public Label Title { get; } = new Label(TextStyles.Heading).Wrapped();

    public Label Text { get; } = new Label(TextStyles.Body.Secondary).Wrapped();

    public AccentButton ReadArticleButton { get; } =
        Buttons.Link(Texts.Get("news_read_article"), MaterialIconKind.ArrowRight)
            .AlignX(Align.Start)
            .Margin(-Space.S, 0);

    public void SetMessage(PostmanMessage message)
    {
        (Title.Text, Text.Markup, AuthorLabel.Text) = (message.subject, message.body, message.sender);
        // An article link needs both a tag and an id. InboxNewsScreen later narrows this to the
        // tags it can open.
        ReadArticleButton.Active = message.tag.isNotEmpty() && message.tagId.isNotEmpty();
    }

    public void SetBigMessage(PostmanMessage message, SportsTeam team, bool shouldAnimate)
    {
        SetMessage(message);
        this.MinHeight(LeadHeight).Background(Palette.Night);
        lines.MaxWidth(LeadTextWidth).Aligned(Align.Start, Align.Center).Padding(Space.XXL);
        (BackgroundImage.Sprite, BackgroundImage.Active) = (team.Skyline with { IsDimmed = true }, true);
        (Title.Style, Text.Style) = (TextStyles.Title.OnDark, TextStyles.Reading.OnDark);
        ReadArticleButton.Tint = AuthorLabel.Color = Palette.Gold;
        if (shouldAnimate)
        {
            // The fade has to rise from zero; without animation the picture keeps its alpha and
            // shows at once.
            BackgroundImage.Alpha = 0;
            BackgroundImage.FadeTo(1, RevealTime);
        }
    }
}
