using Zlt20.Platform;

namespace QuorEngine20.Core.Helpers;

/// <summary>What the engine needs of the program that runs it.</summary>
/// <param name="DataFolder">The user's data folder; saves go to a folder inside it.</param>
public sealed record HostServices(
    ILog Log, IResources Resources, IFileSystem Files, string DataFolder, TimeProvider Time);

/// <summary>
/// The engine's one door to the outside. The window, the tools and the tests each start it their own way.
/// </summary>
public static class EngineHost
{
    private static HostServices? services;

    public static ILog Log => Services.Log;

    public static IResources Resources => Services.Resources;

    public static IFileSystem Files => Services.Files;

    public static string DataFolder => Services.DataFolder;

    public static TimeProvider Time => Services.Time;

    private static HostServices Services =>
        services ?? throw new InvalidOperationException("The engine has no host. Call EngineHost.Start first.");

    /// <summary>Starts the engine afresh, as a new process would find it.</summary>
    public static void Start(HostServices host)
    {
        Stop();
        services = host;
    }

    /// <summary>Finishes the pending saves, frees the data folder and forgets the career.</summary>
    public static void Stop()
    {
        SaveManager.Shutdown();
        CareerSignal.Raise();
    }
}
