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
    private static ExceptionHandler? log;

    /// <summary>The host's log, behind the keeper of the latest failures.</summary>
    public static ExceptionHandler Log => log ?? throw NotStarted();

    public static IResources Resources => Services.Resources;

    public static IFileSystem Files => Services.Files;

    public static string DataFolder => Services.DataFolder;

    public static TimeProvider Time => Services.Time;

    private static HostServices Services => services ?? throw NotStarted();

    /// <summary>Starts the engine afresh, as a new process would find it.</summary>
    public static void Start(HostServices host)
    {
        Stop();
        services = host;
        log = new ExceptionHandler(host.Log);
    }

    /// <summary>How long a stop waits for the workers, which may be waiting in turn for the stopping thread.</summary>
    private static readonly TimeSpan WorkersPatience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Lets the workers end, finishes the pending saves, frees the data folder and forgets the career. No worker of
    /// this run can reach the store of the next.
    /// </summary>
    public static void Stop()
    {
        BackgroundWork.WaitUntilIdle(WorkersPatience);
        SaveManager.Shutdown();
        CareerSignal.Raise();
    }

    private static InvalidOperationException NotStarted() =>
        new("The engine has no host. Call EngineHost.Start first.");
}
