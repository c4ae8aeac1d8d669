namespace QuorEngine20.Basketball.Match;

/// <summary>One line of commentary, for one kind of highlight.</summary>
public sealed class PersonaCourtSample
{
    public enum Trigger
    {
        DUNK = 0,
        THREE = 1,
        STEALS = 2,
        BLOCKS = 3,
        AND_ONE = 4,
        HOT_STREAK = 5,
    }

    public int Id { get; init; }

    /// <summary>Markup, in which OPLAYER stands for the attacker and DPLAYER for the defender.</summary>
    public string Text { get; init; } = "";

    public Trigger SampleTrigger { get; init; }

    /// <summary>What the line says of the game, which must hold for it to be said.</summary>
    public List<string> Claims { get; init; } = [];
}
