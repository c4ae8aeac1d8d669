using System.Diagnostics;
using System.Runtime.InteropServices;
using QuorEngine20.Core.Helpers;

namespace Zlt20.Desktop.Window;

/// <summary>Runs the stage in the window: sixty frames a second while something moves, and asleep otherwise.</summary>
internal sealed unsafe class FrameLoop : IDisposable
{
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>
    /// The most that a slow frame moves the clock, so that a fade started by heavy work is still seen.
    /// </summary>
    private const double LongestFrameSeconds = 0.05;

    private readonly GameWindow window;
    private readonly Stage stage;
    private readonly InputTranslator input;
    private readonly PosixSignalRegistration[] signals;
    private readonly Lock gate = new();
    private bool isDisposed;
    private bool hasShownFrame;

    public FrameLoop(GameWindow window, Stage stage)
    {
        this.window = window;
        this.stage = stage;
        input = new InputTranslator(window, stage);
        stage.WorkPosted += () => Push(SDL_EventType.SDL_EVENT_USER);
        signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGHUP)];
        window.Fit(stage);
    }

    public void RunUntilClosed()
    {
        var frameStart = Stopwatch.GetTimestamp();
        var isOpen = true;
        while (isOpen)
        {
            Show();

            var work = Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
            var timeout = Milliseconds(Math.Max(stage.IdleTime, FrameSeconds) - work);
            SDL_Event next;
            var hasEvent = (bool)SDL_WaitEventTimeout(&next, timeout);

            // A stream of events, such as a fast mouse makes, must not draw more often than the frame rate.
            Thread.Sleep(Milliseconds(FrameSeconds - Stopwatch.GetElapsedTime(frameStart).TotalSeconds));
            var elapsed = Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
            frameStart = Stopwatch.GetTimestamp();

            // The time slept is counted before the events, so that what they start begins at its beginning.
            stage.Advance(elapsed - Math.Max(0, work - LongestFrameSeconds));
            for (; hasEvent && isOpen; hasEvent = SDL_PollEvent(&next))
            {
                isOpen = Handle(next);
            }

            stage.Advance(0);
        }
    }

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        lock (gate)
        {
            isDisposed = true;
        }
    }

    /// <summary>A time as SDL wants it, in which -1 is for ever.</summary>
    private static int Milliseconds(double seconds) =>
        double.IsPositiveInfinity(seconds) ? -1 : (int)Math.Ceiling(Math.Max(0, seconds) * 1000);

    private void Show()
    {
        if (stage.NeedsRedraw && !window.IsMinimized)
        {
            window.Present(stage);
            NoteFirstFrame();
        }

        window.ShowPointer(stage.Pointer.Shape);
        input.FollowFocus();
    }

    /// <summary>Logs how long the first picture took from the start of the process.</summary>
    private void NoteFirstFrame()
    {
        if (!hasShownFrame)
        {
            hasShownFrame = true;
            var startup = DateTime.Now - Process.GetCurrentProcess().StartTime;
            EngineHost.Log.Info($"First frame after {startup.TotalMilliseconds:F0} ms");
        }
    }

    /// <returns>Whether the window stays open.</returns>
    private bool Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                return false;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Fit(stage);
                return true;
            default:
                input.Handle(e);
                return true;
        }
    }

    /// <summary>Being told to end, by Ctrl+C or a logout, closes the window as its own button does.</summary>
    private PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Push(SDL_EventType.SDL_EVENT_QUIT);
    });

    /// <summary>Wakes the loop from any thread. Workers may still call it after the window has gone.</summary>
    private void Push(SDL_EventType type)
    {
        lock (gate)
        {
            if (!isDisposed)
            {
                var e = new SDL_Event { type = (uint)type };
                SDL_PushEvent(&e);
            }
        }
    }
}
