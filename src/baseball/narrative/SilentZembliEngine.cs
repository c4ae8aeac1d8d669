/*
 * Fulfils IZembliEngine without writing articles: each creating method returns null where an
 * article's string would be, and GetArticleById finds nothing. No state links the calls, so their
 * order is free. Callers have to treat null as the normal result.
 */
namespace QuorEngine20.Baseball.Narrative;

/// <summary>A press that prints nothing: baseball has no article templates.</summary>
public sealed class SilentZembliEngine : IZembliEngine
{
    public void Init() { }

    /// <summary>
    /// Accepts null, so the result of a creating method can be passed straight in; a non-null id is
    /// answered with null too.
    /// </summary>
    public ZembliArticle? GetArticleById(string? articleId) => null;

    /// <summary>
    /// addPersonaMessage has no effect here: no post accompanies the missing article.
    /// </summary>
    public string? getArticleAboutGame(
        PersonaCommentator commentator,
        GameScore gameScore,
        SportsTeam winnerTeam,
        SportsTeam loserTeam,
        ZembliTeamStats winnerStats,
        ZembliTeamStats loserStats,
        bool isPlayoffs,
        bool isInPlayoffsFinale,
        bool addPersonaMessage) => null;

    /// <summary>
    /// listSecondSide may be null; neither list is read.
    /// </summary>
    public string? createArticleAboutAllStarGame(
        PersonaCommentator commentator,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>> listFirstSide,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>>? listSecondSide) => null;

    public string? createArticleAboutPowerRankings(
        PersonaCommentator commentator, IReadOnlyList<SportsTeam> listSortedTeams) => null;

    public string? createArticleAboutPositionPlayersOfYear(
        PersonaCommentator commentator,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>> listPlayersAndTeams,
        IReadOnlyList<string> listPositionsAcronyms,
        IReadOnlyList<string> listPositions) => null;

    public string? createArticleAboutGamescore(
        Season season,
        GameScore gameScore,
        SportsTeam winnerTeam,
        SportsTeam loserTeam,
        ZembliTeamStats winnerStats,
        ZembliTeamStats loserStats,
        PersonaCommentator commentator,
        bool addPersonaMessage) => null;

    public string? createArticleAboutStadiumAwards(
        PersonaCommentator commentator,
        Stadium bestAttendanceStadium,
        Stadium bestFoodStadium,
        Stadium bestShoppingStadium,
        Stadium bestFamilyValueStadium) => null;
}
