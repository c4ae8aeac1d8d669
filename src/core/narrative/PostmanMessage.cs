namespace QuorEngine20.Core.Narrative;

/// <summary>One mail, of which only the read mark ever changes. Also the shape of a mail template.</summary>
[Stored]
public class PostmanMessage(
    string id,
    string sender,
    string subject,
    string body,
    string? tag,
    string? tagId,
    string? senderTeamId,
    bool isNews)
{
    public string id { get; } = id;

    public string sender { get; } = sender;

    public string subject { get; } = subject;

    /// <summary>Markup, unlike the sender and the subject.</summary>
    public string body { get; } = body;

    /// <summary>The kind of mail, which decides where the inbox's action button leads.</summary>
    public string? tag { get; } = tag;

    /// <summary>The article, player or club that the mail is about.</summary>
    public string? tagId { get; } = tagId;

    /// <summary>The club of the sender, when the sender is a player.</summary>
    public string? senderTeamId { get; } = senderTeamId;

    public bool IsRead { get; private set; }

    /// <summary>Whether the mail is listed with the news rather than in the inbox.</summary>
    public bool IsNews { get; } = isNews;

    public void SetHasReadIt() => IsRead = true;
}
