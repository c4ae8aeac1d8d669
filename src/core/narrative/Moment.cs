namespace QuorEngine20.Core.Narrative;

/// <summary>
/// What is known of the moment that a text is written for, as seen by the side the text speaks for: the coach's club
/// after its game, or the player whom a line of commentary is about. A fact that is not known holds no claim.
/// </summary>
public sealed record Moment
{
    /// <summary>Nothing known.</summary>
    public static Moment Unknown { get; } = new();

    /// <summary>By how many points the winner won, or one side leads.</summary>
    public int? Margin { get; init; }

    /// <summary>The side's points less the other side's, after the play; below 0 when it trails.</summary>
    public int? Lead { get; init; }

    /// <summary>The side's lead before the play that the line is about.</summary>
    public int? LeadBefore { get; init; }

    /// <summary>How often the player has made the play of the line in this game, this one included.</summary>
    public int? Events { get; init; }

    /// <summary>How many times the player has won the award that a text is about, this one included.</summary>
    public int? Awards { get; init; }

    /// <summary>
    /// The first week from which the club has had the most wins of the league at the end of every week, to the last
    /// one played; none when it has not now.
    /// </summary>
    public int? BestSinceWeek { get; init; }

    /// <summary>The minutes of the game gone by.</summary>
    public double? MinutesPlayed { get; init; }

    /// <summary>The minutes of regulation left, 0 in overtime.</summary>
    public double? MinutesLeft { get; init; }

    /// <summary>A spring game, whose result does not count.</summary>
    public bool? IsSpring { get; init; }

    /// <summary>The game ended the season of the coach's club: it has no game left to play.</summary>
    public bool? EndsSeason { get; init; }

    /// <summary>The game won a playoff series, the final among them.</summary>
    public bool? DecidesSeries { get; init; }

    /// <summary>The game won the final, for whichever club won it.</summary>
    public bool? WinsTitle { get; init; }

    /// <summary>Whether the side plays at home.</summary>
    public bool? IsAtHome { get; init; }

    /// <summary>Whether the club on top of a ranking has the best record of the league.</summary>
    public bool? LeadsStandings { get; init; }
}
