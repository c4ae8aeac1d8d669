namespace QuorEngine20.Core.Narrative;

/// <summary>One post of the social feed.</summary>
[Stored]
public sealed class PersonaMessage(string authorId, string author, string content, string? gamescoreId, int priority)
{
    public string Id { get; } = RandomExtension.GenerateId();

    /// <summary>Chooses the picture: "f" for a fan, a club's id, or the number of a member of the press.</summary>
    public string AuthorId { get; } = authorId;

    public string Author { get; } = author;

    /// <summary>Markup, in which an emoji is written as its decimal code, such as <c>&amp;#128513</c>.</summary>
    public string Content { get; } = content;

    public int Priority { get; } = priority;

    public string? GamescoreId { get; } = gamescoreId;

    public bool HasZembliArticle { get; init; }
}
