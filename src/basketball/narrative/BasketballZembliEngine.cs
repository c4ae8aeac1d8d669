/*
 * Writes the articles on the all-star game and on the best players by position, and tells whether
 * a club leads the standings. Both articles take the same path: NamesOf supplies a naming function
 * for the players mentioned, a drawn template has its tokens filled, and Publish receives a title
 * and the text. When no template is drawn, the text handed to Publish is null.
 */
using QuorEngine20.Narrative;
using QuorEngine20.Narrative.Articles;

namespace QuorEngine20.Basketball.Narrative;

public sealed class BasketballZembliEngine() : BaseZembliEngine("Data")
{
    private const int LowestAllStarScore = 100;
    private const int HighestAllStarScore = 140;

    /// <summary>Reports a game that is never played: its score is drawn here, and a tie goes to the West.</summary>
    /// <param name="listFirstSide">The West.</param>
    /// <param name="listSecondSide">The East.</param>
    /// <returns>Null when a side has no players.</returns>
    public override string? createArticleAboutAllStarGame(
        PersonaCommentator commentator,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>> listFirstSide,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>>? listSecondSide)
    {
        // The patterns reject a null list as well as an empty one, and take the first player of
        // each side as its captain.
        if (listFirstSide is not [{ Item2: var westCaptain }, ..]
            || listSecondSide is not [{ Item2: var eastCaptain }, ..])
        {
            return null;
        }

        var westScore = RandomExtension.NextInt(LowestAllStarScore, HighestAllStarScore);
        var eastScore = RandomExtension.NextInt(LowestAllStarScore, HighestAllStarScore);
        // The winner is picked below by a strict comparison, so a tie left standing would name the
        // East's captain. Here 118-118 becomes 119-118.
        if (westScore == eastScore)
        {
            westScore++;
        }

        var nameOf = NamesOf([.. listFirstSide, .. listSecondSide]);
        // SCORE puts the higher number first whichever side it belongs to: West 112 and East 120
        // give "120-112", with the East's captain as WINNER.
        var report = Draw(zembliData.listAllStarMessages)?.FillMarkup(
            Token.OfMarkup("WEST", AllStarLines(listFirstSide, nameOf)),
            Token.OfMarkup("EAST", AllStarLines(listSecondSide, nameOf)),
            new("WCAPTAIN", nameOf(westCaptain)),
            new("ECAPTAIN", nameOf(eastCaptain)),
            new("SCORE", $"{Math.Max(westScore, eastScore)}-{Math.Min(westScore, eastScore)}"),
            new("WINNER", nameOf(westScore > eastScore ? westCaptain : eastCaptain)));
        return Publish(commentator, Draw(zembliData.listAllStarTitles), report);
    }

    public override string? createArticleAboutPositionPlayersOfYear(
        PersonaCommentator commentator,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>> listPlayersAndTeams,
        IReadOnlyList<string> listPositionsAcronyms,
        IReadOnlyList<string> listPositions)
    {
        var nameOf = NamesOf(listPlayersAndTeams);
        var winners = string.Concat(listPlayersAndTeams.Select(winner => Line(winner.Item1, winner.Item2)));
        // The token has to match the word in the templates, so BATTERS cannot be renamed here
        // alone.
        return Publish(
            commentator,
            Draw(zembliData.listPositionPlayersYearTitles),
            Draw(zembliData.listPositionPlayersYearMessages)?.FillMarkup(Token.OfMarkup("BATTERS", winners)));

        // Only the position is markup. The rest is escaped, so that a character in a name, city or
        // nickname is not read as markup. PositionIndex must be a valid index into listPositions.
        string Line(SportsTeam team, SportsPlayer player) =>
            $"{listPositions[player.PositionIndex]}:".bold()
            + $" {nameOf(player)} from {team.city}{player.QuotedNickname(" ")}\n".EscapeMarkup();
    }

    /// <summary>Whether the club has the best record of the league, or shares it.</summary>
    protected override bool? LeadsStandings(SportsTeam team) =>
        BasketballDataContainer.Instance.GetSeason() is { ListTeamsStats: [_, ..] rows } season
        && season.getTeamStatsById(team.id) is { } row
            ? row.percentage >= rows.Max(other => other.percentage)
            : null;
}
