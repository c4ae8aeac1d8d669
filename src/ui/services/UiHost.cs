using Zlt20.Platform;

namespace Zlt20.Ui.Services;

/// <summary>What the interface needs of the application that runs it.</summary>
public sealed record UiServices(
    ISceneLoader Scenes,
    ToastService Toasts,
    IClipboard Clipboard,
    ILinkOpener Links,
    LinkSettings Addresses,
    IGameHooks Hooks);

/// <summary>The interface's one door to the application, behind the static helpers that screens call.</summary>
public static class UiHost
{
    private static UiServices? services;

    public static LinkSettings Addresses => Services.Addresses;

    internal static UiServices Services =>
        services ?? throw new InvalidOperationException("The interface has no host. Call UiHost.Start first.");

    public static void Start(UiServices host) => services = host;

    public static void Stop() => services = null;
}
