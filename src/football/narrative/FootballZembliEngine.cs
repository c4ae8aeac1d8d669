/*
 * Writes the football all-star article from a drawn title and message, filling PLAYERS with the
 * first side's lines; the second side is ignored, and without a drawn message Publish receives
 * null as the text.
 */
using QuorEngine20.Narrative.Articles;

namespace QuorEngine20.Football.Narrative;

public sealed class FootballZembliEngine() : BaseZembliEngine(ResourceFolder)
{
    /// <summary>Lists the all-stars, who are all of one side.</summary>
    public override string? createArticleAboutAllStarGame(
        PersonaCommentator commentator,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>> listFirstSide,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>>? listSecondSide) =>
        Publish(
            commentator,
            Draw(zembliData.listAllStarTitles),
            Draw(zembliData.listAllStarMessages)?.FillMarkup(Token.OfMarkup(
                "PLAYERS", AllStarLines(listFirstSide, NamesOf(listFirstSide)))));
}
