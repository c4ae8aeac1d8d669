using Zlt20.Platform;

namespace Zlt20.Screens.Scenes;

/// <summary>What can be set from outside the game: in its settings file, the environment or the command line.</summary>
public sealed record AppSettings
{
    public LinkSettings Links { get; init; } = new();

    public OnlineSettings Online { get; init; } = new();
}
