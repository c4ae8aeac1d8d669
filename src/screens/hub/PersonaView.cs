namespace Zlt20.Screens.Hub;

/// <summary>The newest posts of the social feed, newest first.</summary>
public sealed class PersonaView : TolvaneComponent
{
    private readonly ListView posts = new(new EmptyState(
        MaterialIconKind.ForumOutline, GetString("hub_feed_empty_title"), GetString("hub_feed_empty_hint")));

    private readonly Func<IReadOnlyList<PersonaMessage>> feed;

    /// <param name="feed">Every post, oldest first, read afresh at each update.</param>
    public PersonaView(Func<IReadOnlyList<PersonaMessage>> feed)
    {
        this.feed = feed;
        Add(posts.Padding(Space.Card, 0));
    }

    public int MessagesToDisplay { get; init; } = 3;

    // A few posts leave the card's lower part empty, as early in a career: this says that the feed ends there.
    private static Widget EndOfFeed() => new Column
    {
        new Divider(),
        new Column(Space.XS)
        {
            new Icon(MaterialIconKind.CheckCircleOutline, 20, Palette.SecondaryText),
            new Label(GetString("hub_feed_end"), TextStyles.Small).Wrapped().TextAlign(Align.Center),
        }.AlignItems(Align.Center).Padding(Space.L, Space.L),
    };

    public void UpdateUi(SportsTeam coachTeam)
    {
        var newest = feed().TakeLast(MessagesToDisplay).Reverse().ToList();
        posts.SetRows(newest.Select((message, index) =>
            new PersonaCell().With(cell => cell.SetMessage(message, coachTeam, isLast: index == newest.Count - 1)))
            .Append<Widget?>(newest.Count > 0 ? EndOfFeed() : null));
        posts.ScrollToTop();
    }
}
