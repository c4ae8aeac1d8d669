/*
 * Tallies one club's season game by game, keeping playoff results apart from the regular record,
 * so that StandingsCalculator can rank clubs by percentage.
 */
namespace QuorEngine20.Core.Model;

/// <summary>One club's row in one season's standings.</summary>
public sealed class SportsTeamStats(string teamId)
{
    private const string NoStreak = "-";

    public string teamId { get; set; } = teamId;

    public int wins { get; set; }

    public int loses { get; set; }

    public int playoffsWins { get; set; }

    public int playoffsLoses { get; set; }

    public string streak { get; set; } = NoStreak;

    /// <summary>
    /// Playoff games don't count here: 6 wins and 4 losses give Rate.Of(6, 10), however the
    /// playoffs went.
    /// </summary>
    public double percentage => Rate.Of(wins, wins + loses);

    /// <summary>Counts a game, and takes over the club's streak as it stands after it.</summary>
    public void CountResult(bool hasWon, bool isPlayoffs, string clubStreak)
    {
        var (won, lost) = hasWon ? (1, 0) : (0, 1);
        if (isPlayoffs)
        {
            (playoffsWins, playoffsLoses) = (playoffsWins + won, playoffsLoses + lost);
        }
        else
        {
            (wins, loses) = (wins + won, loses + lost);
        }

        streak = clubStreak;
    }

    /// <summary>
    /// Leaves the regular record and the streak alone, unlike reinitStats, which clears them as
    /// well.
    /// </summary>
    public void reinitPlayoffsStats() => (playoffsWins, playoffsLoses) = (0, 0);

    public void reinitStats()
    {
        (wins, loses, streak) = (0, 0, NoStreak);
        reinitPlayoffsStats();
    }
}
