namespace QuorEngine20.Core.Model;

/// <summary>What is remembered of a finished season.</summary>
[Stored]
public class SportsSeasonHistory(int year, string? championId, bool didCoachMadePlayoffs)
{
    public SportsSeasonHistory()
        : this(0, null, false)
    {
    }

    /// <summary>Which season of the career it was, from 1.</summary>
    public int Year { get; set; } = year;

    public string? ChampionId { get; set; } = championId;

    public bool DidCoachMadePlayoffs { get; set; } = didCoachMadePlayoffs;
}
