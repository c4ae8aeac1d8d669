/*
 * Picks the answer to each tuning question from the settings, falling back on the question's first
 * alternative, and writes the other calls to the event log under one kind. What is logged has no
 * influence on later answers.
 */
namespace Zlt20.Online.Local;

/// <summary>Answers from the settings, and learns nothing.</summary>
public sealed class LocalTuning(OnlineSettings settings, EventLog log) : ITuningService
{
    private const string LogKind = "tuning";

    public void Start(string projectId, bool hasPrivacyConsent) => log.Write(LogKind, $"Start {projectId}");

    public void SetUserAttributes(IReadOnlyDictionary<string, object> attributes) =>
        log.Write(LogKind, "User", attributes);

    public Task<TuningAnswer> Ask(TuningQuestion question)
    {
        // With alternatives "Low" and "High", a setting of "high" gives "High", in the question's
        // own spelling. A missing or unknown setting gives "Low", so a question needs at least one
        // alternative.
        var wanted = settings.TuningAnswers.GetValueOrDefault(question.Name);
        var chosen = question.Alternatives.FirstOrDefault(
            alternative => alternative.Value.Equals(wanted, StringComparison.OrdinalIgnoreCase));
        return Task.FromResult(new TuningAnswer(question.Name, (chosen ?? question.Alternatives[0]).Value));
    }

    public void MarkUsed(TuningAnswer answer) => log.Write(LogKind, $"Used {answer.Question}={answer.Value}");

    public void SendRewardEvent(string name, IReadOnlyDictionary<string, object> attributes) =>
        log.Write(LogKind, $"Reward {name}", attributes);
}
