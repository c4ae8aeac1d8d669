namespace Zlt20.Online.Multiplayer;

/// <summary>
/// The multiplayer server could not be reached, refused, or sent something unusable. The message is one short line that
/// is free of secrets, whatever the server said, and there is no inner exception that could hold one.
/// </summary>
public sealed class MpServerException(string message) : Exception(FitForLog(message))
{
    public const int LongestMessage = 300;

    // Redacted before it is cut, or the cut could leave the first half of a ticket.
    private static string FitForLog(string message) => string.Concat(
        PlayfabService.Instance.Redact(message).Take(LongestMessage).Select(sign => char.IsControl(sign) ? ' ' : sign));
}
