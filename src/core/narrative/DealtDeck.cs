namespace QuorEngine20.Core.Narrative;

/// <summary>
/// Where the dealing of one kind of templates stands, kept with the career so that a new launch deals on from it. A
/// template is known by a fingerprint of its text, so a template that is rewritten counts as a new one.
/// </summary>
[Stored]
public sealed class DealtDeck
{
    public string Kind { get; set; } = "";

    /// <summary>The templates of the kind, as last drawn from.</summary>
    public List<long> Cards { get; set; } = [];

    /// <summary>The templates that have had their turn since the deck was last shuffled.</summary>
    public List<long> Had { get; set; } = [];

    /// <summary>The templates drawn lately, oldest first, which sit out for now.</summary>
    public List<long> Lately { get; set; } = [];

    /// <summary>Templates drawn again before the deck came round, which sit out its next round.</summary>
    public List<long> Owed { get; set; } = [];
}
