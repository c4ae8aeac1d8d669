namespace QuorEngine20.Narrative.Mail;

/// <summary>The template of a refusal, with the situation it fits. Never stored as a mail.</summary>
public sealed class PostmanRefusalMessage(
    string id, string sender, string subject, string body, bool isPreferringAnotherOffer, bool isNegociating)
    : PostmanMessage(id, sender, subject, body, tag: null, tagId: null, senderTeamId: null, isNews: false)
{
    public bool isPreferringAnotherOffer { get; } = isPreferringAnotherOffer;

    /// <summary>Whether the player would still listen to a better offer.</summary>
    public bool isNegociating { get; } = isNegociating;
}
