namespace Zlt20.Platform;

public sealed record TuningAlternative(string Value, IReadOnlyDictionary<string, object>? Attributes = null);

/// <summary>Something that the game lets the tuning service decide. The first alternative is the usual one.</summary>
public sealed record TuningQuestion(string Name, IReadOnlyList<TuningAlternative> Alternatives);

public sealed record TuningAnswer(string Question, string Value);

/// <summary>Chooses between alternatives for each user, and learns from the rewards that follow.</summary>
public interface ITuningService
{
    void Start(string projectId, bool hasPrivacyConsent);

    void SetUserAttributes(IReadOnlyDictionary<string, object> attributes);

    Task<TuningAnswer> Ask(TuningQuestion question);

    /// <summary>The game has acted on this answer.</summary>
    void MarkUsed(TuningAnswer answer);

    void SendRewardEvent(string name, IReadOnlyDictionary<string, object> attributes);
}
