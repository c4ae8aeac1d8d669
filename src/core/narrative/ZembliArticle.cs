namespace QuorEngine20.Core.Narrative;

/// <summary>One news article.</summary>
[Stored]
public sealed class ZembliArticle(string authorId, string author, string title, string content, string gameScoreId)
{
    public string Id { get; } = RandomExtension.GenerateId();

    public string AuthorId { get; } = authorId;

    public string Author { get; } = author;

    public string Title { get; } = title;

    /// <summary>Markup, which may also hold line feeds.</summary>
    public string Content { get; } = content;

    /// <summary>The key the article is stored under. This, not <see cref="Id"/>, is what mails carry.</summary>
    public string GameScoreId { get; } = gameScoreId;
}
