using Zlt20.Platform;

namespace Zlt20.Screens.Scenes;

/// <summary>What the game needs of the window or the harness that hosts it.</summary>
public sealed record AppServices(IClipboard Clipboard, ILinkOpener Links, AppSettings Settings);
