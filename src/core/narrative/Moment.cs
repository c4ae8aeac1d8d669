namespace QuorEngine20.Core.Narrative;

/// <summary>What is known of the moment that a text is written for. What is not known contradicts nothing.</summary>
public sealed record Moment
{
    /// <summary>Nothing known.</summary>
    public static Moment Unknown { get; } = new();

    /// <summary>By how many points the winner won.</summary>
    public int? Margin { get; init; }

    /// <summary>A spring game, whose result does not count.</summary>
    public bool IsSpring { get; init; }

    /// <summary>The game ended the season of the coach's club: it has no game left to play.</summary>
    public bool EndsSeason { get; init; }

    /// <summary>The game won a playoff series, the final among them.</summary>
    public bool DecidesSeries { get; init; }

    /// <summary>The game won the final, for whichever club won it.</summary>
    public bool WinsTitle { get; init; }

    /// <summary>Whether the player whom a line of commentary is about plays for the home club.</summary>
    public bool? IsAtHome { get; init; }

    /// <summary>Whether the club on top of a ranking has the best record of the league.</summary>
    public bool? LeadsStandings { get; init; }
}
