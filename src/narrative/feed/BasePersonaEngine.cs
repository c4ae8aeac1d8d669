using System.Globalization;

namespace QuorEngine20.Narrative.Feed;

/// <summary>
/// The social feed, and the posts that every sport writes alike. A kind without a template posts nothing.
/// </summary>
public abstract partial class BasePersonaEngine : IPersonaEngine
{
    public const string PREFS_PERSONA = "PREFS_PERSONA";
    public const int MAX_PERSONA_MESSAGES = 24;

    private const int PlainPriority = 0;

    /// <summary>Where the feed's templates and people stand in their decks.</summary>
    private const string DecksKey = "PREFS_PERSONA_DECKS";

    private readonly string templatesPath;
    private readonly TemplateDecks decks = new("feed", DecksKey);
    private List<PersonaMessage>? listMessages;

    /// <param name="resourceFolder">Where the sport keeps its templates, such as "Data".</param>
    protected BasePersonaEngine(string resourceFolder)
    {
        templatesPath = $"{resourceFolder}/persona";
        StoredKeys.Declare<List<PersonaMessage>>(PREFS_PERSONA);
        StoredKeys.Declare<List<DealtDeck>>(DecksKey);
    }

    protected PersonaData personaData { get; private set; } = new();

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    // Read before the first post, which would otherwise be stored in place of the feed.
    private List<PersonaMessage> Messages => listMessages ?? GetListMessages();

    public void Init() => personaData = JsonConverter.FromResFile<PersonaData>(templatesPath);

    public List<PersonaMessage> GetListMessages() =>
        listMessages = Saver.Load<List<PersonaMessage>>(PREFS_PERSONA, useGameId: true) ?? [];

    public void SaveMessages() => Saver.Save(PREFS_PERSONA, Messages, useGameId: true);

    /// <summary>Starts the feed afresh in memory; the stored one stays until the next save.</summary>
    public void ClearMessages() => listMessages = [];

    public void addGenericMessage(PersonaCommentator commentator, string content, bool shouldSave, int priority) =>
        addGenericMessage(
            commentator.name, content, shouldSave, priority, commentator.id.ToString(CultureInfo.InvariantCulture));

    public void addGenericMessage(string fanName, string content, bool shouldSave, int priority, string? fanId)
    {
        Messages.Add(new PersonaMessage(fanId ?? fanName, fanName, content, gamescoreId: null, priority));
        if (Messages.Count > MAX_PERSONA_MESSAGES)
        {
            Messages.RemoveAt(0);
        }

        if (shouldSave)
        {
            SaveMessages();
        }
    }

    public PersonaCommentator getRandomReporter() =>
        decks.Draw(nameof(personaData.listJournalists), personaData.listJournalists, person => person.name) ?? new();

    public Pair<PersonaNickname, PersonaNicknameCategory> getNicknameForPlayer(SportsPlayer player)
    {
        var category = personaData.listNicknameCategories
            .FindAll(candidate =>
                candidate.id == PersonaNicknameCategory.AnyPersonality || candidate.id == player.personality)
            .Sample() ?? new();
        return new(category.listNicknames.Sample() ?? new(), category);
    }

    public PersonaCommentator? getCommentatorById(int id) => null;

    public PersonaCommentator? getJournalistById(int id) => null;

    public PersonaCommentator? getAnalystById(int id) => null;

    public string getMoundVisitMessage(SportsPlayer player) => "";

    public int getAdviceType(SportsTeam team, bool doesCoaching) => 0;

    /// <summary>Draws a template of a list of the set, in turn with the others of its list.</summary>
    private string? Draw(List<string> templates) => decks.Draw(TemplateDecks.KindIn(personaData, templates), templates);

    private T? Draw<T>(string kind, IReadOnlyList<T> templates, Func<PersonaSample, bool>? fits = null)
        where T : PersonaSample =>
        decks.Draw(
            kind,
            templates,
            template => template.message,
            fits is null ? null : template => fits(template),
            template => template.claims);

    /// <summary>"the Portland Beacons".</summary>
    private static Token Club(string tokenName, SportsTeam team) => new(tokenName, team.getTeamCompleteName(true));
}
