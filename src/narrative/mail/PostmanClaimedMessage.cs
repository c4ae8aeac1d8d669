namespace QuorEngine20.Narrative.Mail;

/// <summary>The template of a mail that says something of its moment, with what it claims. Never stored as a mail.</summary>
public sealed class PostmanClaimedMessage(string id, string sender, string subject, string body, List<string> claims)
    : PostmanMessage(id, sender, subject, body, tag: null, tagId: null, senderTeamId: null, isNews: false)
{
    /// <summary>What the template says of its moment, which must hold for it to be sent; none in most templates.</summary>
    public List<string>? claims { get; } = claims;
}
