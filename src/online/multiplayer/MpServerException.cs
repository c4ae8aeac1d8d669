namespace Zlt20.Online.Multiplayer;

/// <summary>
/// The multiplayer server could not be reached, refused, or sent something unusable. The message is free of secrets,
/// and there is no inner exception that could hold one.
/// </summary>
public sealed class MpServerException(string message) : Exception(PlayfabService.Instance.Redact(message));
