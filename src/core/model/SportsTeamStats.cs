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

    public double percentage => Rate.Of(wins, wins + loses);

    public void reinitPlayoffsStats() => (playoffsWins, playoffsLoses) = (0, 0);

    public void reinitStats()
    {
        (wins, loses, streak) = (0, 0, NoStreak);
        reinitPlayoffsStats();
    }
}
