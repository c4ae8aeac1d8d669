namespace QuorEngine20.Core.Narrative;

/// <summary>A member of the press: a commentator, a journalist or an analyst.</summary>
public sealed record PersonaCommentator
{
    public int id { get; init; }

    public string name { get; init; } = "";

    public string bio { get; init; } = "";
}
