namespace Zlt20.Online.Multiplayer;

/// <summary>
/// The multiplayer server could not be reached, refused, or sent something unusable. The message is one short line that
/// is free of secrets, whatever the server said, and there is no inner exception that could hold one.
/// </summary>
public sealed class MpServerException(string message) : Exception(FitForLog(message))
{
    public const int LongestMessage = 300;

    /// <summary>The longest of the server's own words that are shown to the player.</summary>
    public const int LongestShownMessage = 120;

    /// <summary>Longer than any word, and as long as a ticket or a key is short.</summary>
    private const int LongestWord = 24;

    private const string Punctuation = ".,;:!?'’\"“”()-–—…";

    /// <summary>Whether the server answered, and said no.</summary>
    public bool IsRefusal { get; private init; }

    /// <summary>What the server said of its refusal, if it is plain words that a player may read.</summary>
    public string? ShownMessage { get; private init; }

    /// <param name="message">The server's own, if it gave one.</param>
    public static MpServerException Refused(string? message) => new(message ?? "Response got a failure")
    {
        IsRefusal = true,
        ShownMessage = FitToShow(message),
    };

    /// <summary>
    /// The server's words as they stand, if they are a few plain words and sentences: no markup, no address, no code,
    /// no secret and nothing that could pass for one.
    /// </summary>
    public static string? FitToShow(string? message)
    {
        var text = message?.Trim();
        if (string.IsNullOrEmpty(text) || text.Length > LongestShownMessage
            || !text.Any(char.IsLetter)
            || !text.All(sign => char.IsLetterOrDigit(sign) || sign == ' ' || Punctuation.Contains(sign))
            || text.Split(' ').Any(word => word.Length > LongestWord)
            || PlayfabService.Instance.Redact(text) != text)
        {
            return null;
        }

        return text;
    }

    // Redacted before it is cut, or the cut could leave the first half of a ticket.
    private static string FitForLog(string message) => string.Concat(
        PlayfabService.Instance.Redact(message).Take(LongestMessage).Select(sign => char.IsControl(sign) ? ' ' : sign));
}
