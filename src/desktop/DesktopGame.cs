/*
 * Runs the game from engine start to exit code. Run hooks up the log, then StartEngine proves that
 * the data folder can be written before Play opens a window and blocks until it closes. A
 * StartupException passes through to the caller, while any other exception caught here is logged
 * and gives exit code 1. EngineHost.Stop runs on each of these ways out.
 */
using QuorEngine20.Core.Helpers;
using QuorEngine20.Core.Store;
using Zlt20.Content;
using Zlt20.Desktop.Window;
using Zlt20.Screens.Scenes;

namespace Zlt20.Desktop;

/// <summary>Puts the engine, the window and the game together, and takes them apart in the opposite order.</summary>
internal static class DesktopGame
{
    public const string Title = "ZLT 20";

    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder, AppSettings settings)
    {
        var log = new FileLog(dataFolder);
        // Hooked up before the engine starts, so that failures on other threads reach the log from
        // the beginning.
        AppDomain.CurrentDomain.UnhandledException +=
            (_, e) => log.Error("The game crashed.", e.ExceptionObject as Exception);
        TaskScheduler.UnobservedTaskException += (_, e) => log.Error("A background task failed.", e.Exception);
        try
        {
            StartEngine(dataFolder, log);
            Play(log, settings);
            return 0;
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            log.Error("The game crashed.", failure);
            Console.Error.WriteLine($"{Title} had to close. The details are in {log.FilePath}.");
            return 1;
        }
        finally
        {
            EngineHost.Stop();
        }
    }

    private static void StartEngine(string dataFolder, ILog log)
    {
        var files = new PhysicalFileSystem();
        // The engine gets its services before SaveManager.Init, and the folder is created before
        // anything is written into it.
        EngineHost.Start(new HostServices(log, new EmbeddedResources(), files, dataFolder, TimeProvider.System));
        try
        {
            files.CreateFolder(dataFolder);
            SaveManager.Init();

            // A folder left by an earlier run opens even when it has since become read-only.
            File.Create(Path.Combine(SaveManager.baseSavePath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (DataFolderBusyException busy)
        {
            throw new StartupException($"{busy.Message} Close it, or choose another folder with --data-dir.", busy);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The message is written for the user, and the failure stays attached as the cause.
            throw new StartupException(DataFolderRefusal.Explain(dataFolder, failure), failure);
        }
    }

    private static void Play(ILog log, AppSettings settings)
    {
        // Disposal runs in reverse order: app, loop, stage, window. The loop thus gives up its
        // signal handlers and stops pushing events while the window and stage it uses still exist.
        using var window = new GameWindow(Title);
        var clipboard = new SystemClipboard();
        using var stage = new Stage(EngineHost.Log, clipboard);
        using var loop = new FrameLoop(window, stage);
        using var app = new GameApp(stage, new AppServices(clipboard, new SystemLinkOpener(log), settings));
        stage.Invoke(app.Start);
        loop.RunUntilClosed();
    }
}
