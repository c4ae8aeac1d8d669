namespace QuorEngine20.Narrative.Articles;

/// <summary>The store of articles, and the articles that every sport writes alike. None is ever deleted.</summary>
public abstract class BaseZembliEngine : IZembliEngine
{
    protected const string PARAGRAPH_SEPARATOR = "\n\n";
    protected const string CITY_TOKEN = "CITY";
    protected const string TEAM_TOKEN = "TEAM";

    private const string KeyPrefix = "zembli_";

    /// <summary>Where the articles' templates stand in their decks.</summary>
    private const string DecksKey = "PREFS_ZEMBLI_DECKS";

    private readonly string templatesPath;
    private readonly TemplateDecks decks = new("articles", DecksKey);

    /// <param name="resourceFolder">Where the sport keeps its templates, such as "Data".</param>
    protected BaseZembliEngine(string resourceFolder)
    {
        templatesPath = $"{resourceFolder}/zembli";
        StoredKeys.DeclarePrefix<ZembliArticle>(KeyPrefix);
        StoredKeys.Declare<List<DealtDeck>>(DecksKey);
    }

    protected ZembliData zembliData { get; private set; } = new();

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    public void Init() => zembliData = JsonConverter.FromResFile<ZembliData>(templatesPath);

    public ZembliArticle? GetArticleById(string? articleId) =>
        articleId is null ? null : Saver.Load<ZembliArticle>(KeyPrefix + articleId, useGameId: true);

    public string? createArticleAboutPowerRankings(
        PersonaCommentator commentator, IReadOnlyList<SportsTeam> listSortedTeams)
    {
        var leader = listSortedTeams[0];
        var ranking = string.Concat(listSortedTeams.Select((team, index) => $"{index + 1} {team.city} {team.name}\n"));
        var title = Draw(zembliData.listPowerRankingsTitles)?.FillText(new Token(CITY_TOKEN, leader.city));
        var moment = new Moment { LeadsStandings = LeadsStandings(leader) };
        var introduction = Draw(zembliData.listPowerRankingsMessages, moment)
            ?.FillMarkup(new Token(TEAM_TOKEN, leader.getTeamCompleteName(true)));
        return introduction is null
            ? null
            : Publish(commentator, title, introduction + PARAGRAPH_SEPARATOR + ranking.EscapeMarkup());
    }

    public string? createArticleAboutStadiumAwards(
        PersonaCommentator commentator,
        Stadium bestAttendanceStadium,
        Stadium bestFoodStadium,
        Stadium bestShoppingStadium,
        Stadium bestFamilyValueStadium) =>
        Publish(
            commentator,
            Draw(zembliData.listStadiumAwardsTitles),
            Draw(zembliData.listStadiumAwardsMessages)?.FillMarkup(
                new("ATTENDANCE", bestAttendanceStadium.Name),
                new("FOOD", bestFoodStadium.Name),
                new("SHOPPING", bestShoppingStadium.Name),
                new("FAMILY", bestFamilyValueStadium.Name)));

    public abstract string? createArticleAboutAllStarGame(
        PersonaCommentator commentator,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>> listFirstSide,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>>? listSecondSide);

    public virtual string? createArticleAboutPositionPlayersOfYear(
        PersonaCommentator commentator,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>> listPlayersAndTeams,
        IReadOnlyList<string> listPositionsAcronyms,
        IReadOnlyList<string> listPositions) =>
        throw NoSuchArticle("the position players of the year");

    public virtual string? getArticleAboutGame(
        PersonaCommentator commentator,
        GameScore gameScore,
        SportsTeam winnerTeam,
        SportsTeam loserTeam,
        ZembliTeamStats winnerStats,
        ZembliTeamStats loserStats,
        bool isPlayoffs,
        bool isInPlayoffsFinale,
        bool addPersonaMessage) =>
        throw NoSuchArticle("a game");

    public virtual string? createArticleAboutGamescore(
        Season season,
        GameScore gameScore,
        SportsTeam winnerTeam,
        SportsTeam loserTeam,
        ZembliTeamStats winnerStats,
        ZembliTeamStats loserStats,
        PersonaCommentator commentator,
        bool addPersonaMessage) =>
        throw NoSuchArticle("a score");

    /// <summary>Draws a template of a list of the set, in turn with the others of its list.</summary>
    /// <param name="moment">What the template's claims are held against.</param>
    protected string? Draw(List<PersonaZembliSample> templates, Moment? moment = null) =>
        decks.Draw(
            TemplateDecks.KindIn(zembliData, templates),
            templates,
            template => template.message,
            template => Claims.Hold(template.claims, moment ?? Moment.Unknown),
            template => template.claims)?.message;

    /// <summary>Whether a club has the best record of the league; none when the sport does not say.</summary>
    protected virtual bool? LeadsStandings(SportsTeam team) => null;

    /// <summary>The markup that lists all-stars, one to a line.</summary>
    /// <param name="nameOf">How the article writes each player.</param>
    protected static string AllStarLines(
        IEnumerable<Pair<SportsTeam, SportsPlayer>> allStars, Func<SportsPlayer, string> nameOf) =>
        string.Concat(allStars.Select(star =>
            $"{nameOf(star.Item2)}{star.Item2.QuotedNickname("")} from {star.Item1.city}".EscapeMarkup() + "<br/>"));

    /// <summary>How an article writes each of the players that it names, told apart where they share a name.</summary>
    protected static Func<SportsPlayer, string> NamesOf(IEnumerable<Pair<SportsTeam, SportsPlayer>> players)
    {
        var all = players.Select(pair => pair.Item2).Distinct().ToList();
        var names = all.Zip(PlayerNames.Apart(all)).ToDictionary(pair => pair.First, pair => pair.Second);
        return player => names.GetValueOrDefault(player) ?? player.name;
    }

    /// <summary>Stores an article under a new key, unless a template was missing for its title or its body.</summary>
    protected static string? Publish(PersonaCommentator journalist, string? title, string? content) =>
        title is null || content is null
            ? null
            : createZembliArticle(
                $"{PersonaSample.JOURNALIST_ID}{journalist.id}",
                journalist.name,
                title,
                content,
                RandomExtension.GenerateId()).GameScoreId;

    protected static ZembliArticle createZembliArticle(
        string authorId, string author, string title, string content, string gameScoreId)
    {
        var article = new ZembliArticle(authorId, author, title, content, gameScoreId);
        Saver.Save(KeyPrefix + gameScoreId, article, useGameId: true);
        return article;
    }

    private NotImplementedException NoSuchArticle(string subject) =>
        new($"{GetType().Name} writes no article about {subject}.");
}
