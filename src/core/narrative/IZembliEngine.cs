using QuorEngine20.Core.Engines;

namespace QuorEngine20.Core.Narrative;

/// <summary>
/// Writes the news articles of the current career. Writing one stores it and returns the id that
/// <see cref="GetArticleById"/> takes, or null when there is no template for it. A kind of article that a sport does
/// not have throws <see cref="NotImplementedException"/>.
/// </summary>
public interface IZembliEngine
{
    /// <summary>Reads the templates. Called once, before anything else.</summary>
    void Init();

    ZembliArticle? GetArticleById(string? articleId);

    string? getArticleAboutGame(
        PersonaCommentator commentator,
        GameScore gameScore,
        SportsTeam winnerTeam,
        SportsTeam loserTeam,
        ZembliTeamStats winnerStats,
        ZembliTeamStats loserStats,
        bool isPlayoffs,
        bool isInPlayoffsFinale,
        bool addPersonaMessage);

    /// <param name="listFirstSide">The all-stars with their clubs, the captain first.</param>
    /// <param name="listSecondSide">Their opponents, in a sport that names two sides.</param>
    string? createArticleAboutAllStarGame(
        PersonaCommentator commentator,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>> listFirstSide,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>>? listSecondSide);

    /// <param name="listSortedTeams">The clubs from first to last.</param>
    string? createArticleAboutPowerRankings(PersonaCommentator commentator, IReadOnlyList<SportsTeam> listSortedTeams);

    /// <param name="listPositions">The names of the positions, by position index.</param>
    string? createArticleAboutPositionPlayersOfYear(
        PersonaCommentator commentator,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>> listPlayersAndTeams,
        IReadOnlyList<string> listPositionsAcronyms,
        IReadOnlyList<string> listPositions);

    string? createArticleAboutGamescore(
        Season season,
        GameScore gameScore,
        SportsTeam winnerTeam,
        SportsTeam loserTeam,
        ZembliTeamStats winnerStats,
        ZembliTeamStats loserStats,
        PersonaCommentator commentator,
        bool addPersonaMessage);

    string? createArticleAboutStadiumAwards(
        PersonaCommentator commentator,
        Stadium bestAttendanceStadium,
        Stadium bestFoodStadium,
        Stadium bestShoppingStadium,
        Stadium bestFamilyValueStadium);
}
