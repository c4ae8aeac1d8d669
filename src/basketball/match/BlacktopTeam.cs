namespace QuorEngine20.Basketball.Match;

/// <summary>An opponent for street games, as the catalogue describes it.</summary>
public sealed class BlacktopTeam
{
    /// <summary>Where its five come from.</summary>
    public enum TeamType
    {
        /// <summary>The coach's own substitutes.</summary>
        BENCH = 0,

        /// <summary>Any players of the other clubs.</summary>
        RANDOM = 1,

        /// <summary>All-stars of the other clubs.</summary>
        RANDOM_STARS = 2,

        /// <summary>The legends of <see cref="ListLegendIds"/>.</summary>
        QUELLARS = 3,
    }

    public int Id { get; init; }

    public string Name { get; init; } = "";

    public string City { get; init; } = "";

    public string Description { get; init; } = "";

    public TeamType Type { get; init; }

    /// <summary>The key of its crest.</summary>
    public string Image { get; init; } = "";

    /// <summary>Changes its look only: every team can be played.</summary>
    public bool IsPremium { get; init; }

    public List<string> ListLegendIds { get; init; } = [];

    /// <summary>An HTML colour.</summary>
    public string TeamColor { get; init; } = "";
}
