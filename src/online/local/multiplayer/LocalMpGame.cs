namespace Zlt20.Online.Local;

internal enum LocalMpGameKind
{
    Ranked,
    Contest,
    Friendly,
}

/// <summary>A game that the stand-in has handed out.</summary>
internal sealed record LocalMpGame(LocalMpGameKind Kind, string OpponentTag);
