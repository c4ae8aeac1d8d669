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
        if (listFirstSide is not [{ Item2: var westCaptain }, ..]
            || listSecondSide is not [{ Item2: var eastCaptain }, ..])
        {
            return null;
        }

        var westScore = RandomExtension.NextInt(LowestAllStarScore, HighestAllStarScore);
        var eastScore = RandomExtension.NextInt(LowestAllStarScore, HighestAllStarScore);
        if (westScore == eastScore)
        {
            westScore++;
        }

        var report = Draw(zembliData.listAllStarMessages)?.FillMarkup(
            Token.OfMarkup("WEST", AllStarLines(listFirstSide)),
            Token.OfMarkup("EAST", AllStarLines(listSecondSide)),
            new("WCAPTAIN", westCaptain.name),
            new("ECAPTAIN", eastCaptain.name),
            new("SCORE", $"{Math.Max(westScore, eastScore)}-{Math.Min(westScore, eastScore)}"),
            new("WINNER", westScore > eastScore ? westCaptain.name : eastCaptain.name));
        return Publish(commentator, Draw(zembliData.listAllStarTitles), report);
    }

    public override string? createArticleAboutPositionPlayersOfYear(
        PersonaCommentator commentator,
        IReadOnlyList<Pair<SportsTeam, SportsPlayer>> listPlayersAndTeams,
        IReadOnlyList<string> listPositionsAcronyms,
        IReadOnlyList<string> listPositions)
    {
        var winners = string.Concat(listPlayersAndTeams.Select(winner => Line(winner.Item1, winner.Item2)));
        return Publish(
            commentator,
            Draw(zembliData.listPositionPlayersYearTitles),
            Draw(zembliData.listPositionPlayersYearMessages)?.FillMarkup(Token.OfMarkup("BATTERS", winners)));

        string Line(SportsTeam team, SportsPlayer player) =>
            $"{listPositions[player.PositionIndex]}:".bold()
            + $" {player.name} from {team.city}{player.QuotedNickname(" ")}\n".EscapeMarkup();
    }
}
