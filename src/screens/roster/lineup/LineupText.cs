/*
 * Builds one block of text from a roster: Of joins the lines that Lines yields, and Describe
 * formats a player. The order of ListPlayers decides who counts as a starter.
 */
using QuorEngine20.Basketball;

namespace Zlt20.Screens.Roster;

/// <summary>A lineup as plain text, to paste into a chat. A star marks what was bought or won.</summary>
internal static class LineupText
{
    private const string Mark = " * ";
    private const string PlayerFormat = "({0}) {1} - RTG {2} - {3} - {4} - {5}";

    public static string Of(BasketballTeam team) => string.Join(Environment.NewLine, Lines(team));

    private static IEnumerable<string> Lines(BasketballTeam team)
    {
        yield return team.teamCompleteName + (team.PayrollBoostersUsed > 0 ? Mark : "");
        yield return "NAME - RATING - PPG - RPG - APG";
        yield return "**Starters**";
        foreach (var (index, player) in team.ListPlayers.Index())
        {
            yield return Describe(player) + (player.IsLegendary ? Mark : "");
            // The heading goes after the last starter: with five on the floor that is index 4. A
            // list with fewer players never reaches it and gets no bench heading.
            if (index == BasketGameConsts.PlayersOnFloor - 1)
            {
                yield return "**Bench**";
            }
        }
    }

    /// <summary>
    /// Position is used as an index, so the acronym list must follow the numbering of the
    /// positions.
    /// </summary>
    private static string Describe(BasketballPlayer player) => PlayerFormat.format(
        Texts.GetList("player_positions_acronyms")[player.Position],
        player.name,
        player.GetFormattedRating(),
        player.GetCareerPtsPerGame().toSimplePercentageString(),
        player.GetCareerReboundsPerGame().toSimplePercentageString(),
        player.GetAssistsPerGame().toSimplePercentageString());
}
