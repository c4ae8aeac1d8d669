namespace QuorEngine20.Narrative.Mail;

/// <summary>
/// The mailbox, and the kinds of mail that every sport writes alike. A kind without a template sends nothing.
/// </summary>
public abstract partial class BasePostmanEngine : IPostmanEngine
{
    public const string PREFS_POSTMAN = "PREFS_POSTMAN";

    /// <summary>Inbox and news together. Beyond it the oldest mail goes, read or not.</summary>
    public const int MAX_MESSAGES = 200;

    /// <summary>Where the mail's templates stand in their decks.</summary>
    private const string DecksKey = "PREFS_POSTMAN_DECKS";

    private const int NewsListed = 16;

    private readonly string templatesPath;
    private readonly TemplateDecks decks = new("mail", DecksKey);
    private List<PostmanMessage>? listMessages;

    /// <param name="resourceFolder">Where the sport keeps its templates, such as "Data".</param>
    protected BasePostmanEngine(string resourceFolder)
    {
        templatesPath = $"{resourceFolder}/postman";
        StoredKeys.Declare<List<PostmanMessage>>(PREFS_POSTMAN);

        // A player writes from a club of the league, and every career's clubs are its own.
        StoredKeys.DeclareClubs<List<PostmanMessage>>(
            PREFS_POSTMAN,
            (messages, _, season) => messages.Exists(
                message => message.senderTeamId is { } club && season.getTeamById(club) is null));
        StoredKeys.Declare<List<DealtDeck>>(DecksKey);
    }

    protected PostmanData postmanData { get; private set; } = new();

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    public void Init() => postmanData = JsonConverter.FromResFile<PostmanData>(templatesPath);

    public List<PostmanMessage> GetListAllMessages() =>
        listMessages ??= Saver.Load<List<PostmanMessage>>(PREFS_POSTMAN, useGameId: true) ?? [];

    public List<PostmanMessage> GetListMessagesForInbox(bool isNews)
    {
        var newestFirst = GetListAllMessages().Where(message => message.IsNews == isNews).Reverse();
        return [.. isNews ? newestFirst.Take(NewsListed) : newestFirst];
    }

    public bool HasUnreadMessages(bool isNews) =>
        GetListAllMessages().Exists(message => message.IsNews == isNews && !message.IsRead);

    public void MarkAsRead(PostmanMessage message, bool shouldSave)
    {
        message.SetHasReadIt();
        if (shouldSave)
        {
            SaveMessages();
        }
    }

    public void MarkNewsAsRead()
    {
        var unread = GetListAllMessages().FindAll(message => message.IsNews && !message.IsRead);
        if (unread.Count > 0)
        {
            unread.ForEach(message => message.SetHasReadIt());
            SaveMessages();
        }
    }

    public void DeleteMessage(PostmanMessage message)
    {
        GetListAllMessages().Remove(message);
        SaveMessages();
    }

    public void DeleteAllMessages()
    {
        GetListAllMessages().RemoveAll(message => !message.IsNews);
        SaveMessages();
    }

    public void SendGenericMessage(string sender, string subject, string message, string? tag, bool isNews) =>
        sendGenericMessage(sender, subject, message, tag, tagId: null, senderTeamId: null, isNews);

    protected static string makePlayerLink(SportsPlayer player) => player.name.bold();

    protected void sendGenericMessage(
        string sender, string subject, string message, string? tag, string? tagId, string? senderTeamId, bool isNews)
    {
        var messages = GetListAllMessages();
        messages.Add(new(RandomExtension.GenerateId(), sender, subject, message, tag, tagId, senderTeamId, isNews));
        if (messages.Count > MAX_MESSAGES)
        {
            messages.RemoveAt(0);
        }

        SaveMessages();
    }

    /// <summary>Draws the next of the templates, fills it and sends it.</summary>
    /// <param name="tokens">Filled in wherever they stand: in the sender, the subject or the body.</param>
    protected void Send(
        IReadOnlyList<PostmanMessage> templates, Envelope envelope, params ReadOnlySpan<Token> tokens) =>
        Send(TemplateDecks.KindIn(postmanData, templates), templates, envelope, tokens);

    /// <summary>Draws the next of the templates whose claims hold in the moment, fills it and sends it.</summary>
    protected void SendFitting(
        Moment moment,
        IReadOnlyList<PostmanMessage> templates,
        Envelope envelope,
        params ReadOnlySpan<Token> tokens) =>
        SendFitting(moment, TemplateDecks.KindIn(postmanData, templates), templates, envelope, tokens);

    /// <inheritdoc cref="Send(IReadOnlyList{PostmanMessage}, Envelope, ReadOnlySpan{Token})"/>
    /// <param name="kind">Names templates that are a choice among those of a list.</param>
    protected void Send(
        string kind, IReadOnlyList<PostmanMessage> templates, Envelope envelope, params ReadOnlySpan<Token> tokens) =>
        SendFitting(Moment.Unknown, kind, templates, envelope, tokens);

    private void SendFitting(
        Moment moment,
        string kind,
        IReadOnlyList<PostmanMessage> templates,
        Envelope envelope,
        params ReadOnlySpan<Token> tokens)
    {
        if (decks.Draw(
                kind,
                templates,
                template => template.body,
                template => Claims.Hold(ClaimsOf(template), moment),
                ClaimsOf) is { } template)
        {
            sendGenericMessage(
                envelope.Sender ?? template.sender.FillText(tokens),
                envelope.Subject ?? template.subject.FillText(tokens),
                template.body.FillMarkup(tokens) + envelope.Postscript,
                envelope.Tag,
                envelope.TagId,
                envelope.SenderTeamId,
                envelope.IsNews);
        }
    }

    private static IReadOnlyList<string> ClaimsOf(PostmanMessage template) =>
        (template as PostmanClaimedMessage)?.claims ?? [];

    private void SaveMessages() => Saver.Save(PREFS_POSTMAN, GetListAllMessages(), useGameId: true);
}
