using Zlt20.Platform;

namespace Zlt20.Toolkit;

/// <summary>
/// One window's worth of widgets, with their clock and their input. The host feeds it events and time, and has it
/// draw when <see cref="NeedsRedraw"/> says so; whether into a window or a file is all the same to it.
/// </summary>
public sealed class Stage : IDisposable
{
    private readonly ILog log;
    private readonly FrameContext context;
    private readonly List<Widget> destroyed = [];
    private readonly Widget window = new();
    private readonly BeneathCache beneath = new();
    private bool isWholeInvalid = true;
    private long drawnFrame = -1;
    private (nint Address, int RowBytes, SKSizeI Pixels) drawnOn;
    private (SKRect FocusRing, SKRect Tooltip, string? Tip) drawnOverlays;
    private (SKCanvas Canvas, RepaintRegion Region)? recording;

    // How many times a frame has been asked for, and the count at which layout, focus and hover were last settled.
    private long requests;
    private long settledAtRequest = -1;

    public Stage(ILog log, IClipboard clipboard)
    {
        this.log = log;
        Clipboard = clipboard;
        context = new FrameContext(() => WorkPosted?.Invoke());
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
        Tooltips = new Tooltips(this);
        Sprites = new SpriteCache(this);
        window.Add([Root, Popups]);
        window.Attach(this);
    }

    /// <summary>Raised, on any thread, when a continuation is waiting: a sleeping host must wake and advance.</summary>
    public event Action? WorkPosted;

    /// <summary>Fills the window. The application puts its scenes here.</summary>
    public Widget Root { get; } = new();

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    public IClipboard Clipboard { get; }

    public StageStyle Style { get; set; } = new();

    /// <summary>The window's size in points.</summary>
    public SKSize Size { get; private set; } = new(1280, 800);

    public float PixelsPerPoint { get; private set; } = 1;

    /// <summary>The seconds that have passed on the frame clock.</summary>
    public double Time { get; private set; }

    public bool NeedsRedraw { get; private set; } = true;

    /// <summary>How many frames have been drawn. A change of the drawing is known by the count it came at.</summary>
    internal long Frames { get; private set; }

    /// <summary>The seconds for which the host may sleep if no event comes; infinite when nothing is pending.</summary>
    public double IdleTime => context.HasWork || destroyed.Count > 0 ? 0 : Timeline.IdleTime;

    /// <summary>
    /// Whether the next frame has work that will end by itself. A delay does not count while it runs.
    /// </summary>
    public bool IsBusy => context.HasWork || Timeline.IsMoving;

    /// <summary>Everything that is shown, open dropdown lists included, in the order of drawing.</summary>
    public IEnumerable<Widget> ShownWidgets => window.ActiveTree();

    /// <summary>Lies over the root, for lists that drop out of their control.</summary>
    internal Widget Popups { get; } = new();

    internal Timeline Timeline { get; } = new();

    internal SpriteCache Sprites { get; }

    internal Tooltips Tooltips { get; }

    public void Resize(float width, float height, float pixelsPerPoint = 1)
    {
        Size = new SKSize(width, height);
        PixelsPerPoint = pixelsPerPoint;
        Invalidate();
    }

    /// <summary>Has the next frame repaint the whole window.</summary>
    public void Invalidate()
    {
        RequestFrame();
        isWholeInvalid = true;
    }

    /// <summary>Asks for a frame, which repaints what the widgets' frame numbers say has changed.</summary>
    internal void RequestFrame()
    {
        NeedsRedraw = true;
        requests++;
    }

    /// <summary>Runs one frame: tweens and delays, then continuations, then removals and layout.</summary>
    public void Advance(double seconds)
    {
        Time += seconds;
        Timeline.Advance(seconds, Invoke);
        context.Pump(Invoke);
        Invoke(() =>
        {
            destroyed.ForEach(widget => widget.Unlink());
            destroyed.Clear();
            // Only a change asks for a frame, so a second advance before the frame is drawn finds these up to date
            // unless something has changed since the first.
            if (NeedsRedraw && requests != settledAtRequest)
            {
                UpdateLayout();
                Keyboard.DropUnreachableFocus();
                Pointer.UpdateHover();
                settledAtRequest = requests;
            }
        });
    }

    /// <summary>
    /// Runs code as a part of the frame: its awaits resume on the main thread and its failure is logged.
    /// </summary>
    public void Invoke(Action action)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    /// <summary>Starts a routine that nobody awaits, and logs its failure.</summary>
    public void Run(Func<Task> routine) => Invoke(() => _ = Observe(routine));

    /// <summary>Has an action run in the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => context.Post(_ => action(), null);

    /// <summary>Brings every box up to date now, for code that needs one before the frame ends.</summary>
    public void UpdateLayout() => window.Arrange(SKRect.Create(Size));

    /// <summary>Draws the window on a surface of its size in pixels.</summary>
    /// <param name="holdsLastFrame">
    /// Whether the surface still holds the last frame drawn on it, as a window's own pixels do: then only what
    /// changed since is repainted, and a frame in which nothing changed draws nothing. Otherwise all is drawn.
    /// </param>
    /// <returns>The rectangles of pixels repainted, for a host that sends only those to the screen.</returns>
    /// <remarks>
    /// The widgets draw on this thread into a recording, which is played back on the tiles to repaint; a large
    /// repaint shares its tiles out among threads. Every tile is drawn the same way however it is repainted.
    /// </remarks>
    public List<SKRectI> Draw(SKSurface surface, bool holdsLastFrame = false)
    {
        var repainted = new List<SKRectI>();
        Invoke(() =>
        {
            UpdateLayout();
            var bounds = surface.Canvas.DeviceClipBounds;
            var pixels = new SKSizeI(bounds.Right, bounds.Bottom);
            using var target = surface.PeekPixels();
            var on = (target?.GetPixels() ?? 0, target?.RowBytes ?? 0, pixels);
            var whole = !holdsLastFrame || isWholeInvalid || on != drawnOn;
            var region = new RepaintRegion(pixels, PixelsPerPoint);
            if (whole)
            {
                region.AddAll();
            }

            ChangedAreas.Collect(window, PixelsPerPoint, drawnFrame, whole, region);
            AddOverlays(region);
            var frame = Frames++;
            (drawnFrame, drawnOn, isWholeInvalid) = (frame, on, false);
            if (region.IsEmpty)
            {
                return;
            }

            var area = region.Bounds;
            using var picture = Tiles.Record(pixels, canvas =>
            {
                // Only what falls on the tiles to repaint is recorded.
                canvas.ClipRect(area);
                recording = (canvas, region);
                beneath.Draw(canvas, pixels, window, frame, DrawWindow, Style.Background);
                recording = null;
                canvas.Scale(PixelsPerPoint);
                Keyboard.DrawFocusRing(canvas);
                Tooltips.Draw(canvas);
            });
            Tiles.Play(picture, surface, region);
            repainted = region.Runs();
        });
        NeedsRedraw = false;
        return repainted;
    }

    /// <summary>A surface of the window's size in pixels, in the format that draws fastest.</summary>
    public SKSurface CreateSurface() => SKSurface.Create(new SKImageInfo(
        (int)MathF.Ceiling(Size.Width * PixelsPerPoint),
        (int)MathF.Ceiling(Size.Height * PixelsPerPoint),
        SKColorType.Bgra8888,
        SKAlphaType.Premul));

    public void SavePng(string path)
    {
        using var surface = CreateSurface();
        Draw(surface);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Whether input can get to a widget: it is shown, interactable and not under a modal.</summary>
    /// <remarks>
    /// It holds for just the widgets in <see cref="ReachableWidgets"/>, and is asked of the hovered widget in every
    /// frame that draws, so it follows the one path from the widget to the window and looks for a modal only in what is
    /// drawn after it, rather than list them all.
    /// </remarks>
    public bool IsReachable(Widget widget)
    {
        var top = widget;
        for (var link = widget; link is not null; link = link.Parent)
        {
            if (!link.IsPresent || !link.Interactable)
            {
                return false;
            }

            top = link;
        }

        // Each modal widget drops whatever comes before it in the order of drawing, its own ancestors among them.
        return top == window && !DrawingOrder.HasModalAfter(widget, link => link.IsPresent);
    }

    /// <summary>The widgets that input can get to, in the order of drawing.</summary>
    public List<Widget> ReachableWidgets()
    {
        var reachable = new List<Widget>();
        Collect(window, interactable: true);
        return reachable;

        void Collect(Widget widget, bool interactable)
        {
            if (!widget.IsPresent)
            {
                return;
            }

            if (widget.IsModal)
            {
                reachable.Clear();
            }

            interactable &= widget.Interactable;
            if (interactable)
            {
                reachable.Add(widget);
            }

            for (var i = 0; i < widget.Children.Count; i++)
            {
                Collect(widget.Children[i], interactable);
            }
        }
    }

    /// <summary>The widget that a click at a point of the window would land on.</summary>
    public Widget? WidgetAt(SKPoint point)
    {
        UpdateLayout();
        return window.HitTest(point) is { } hit && IsReachable(hit) ? hit : null;
    }

    public void Dispose()
    {
        Invoke(window.Destroy);
        Sprites.Dispose();
        beneath.Dispose();
    }

    internal void RemoveAtEndOfFrame(Widget widget) => destroyed.Add(widget);

    /// <summary>
    /// Whether the frame being recorded can leave out a widget and all it holds, because no tile to repaint lies
    /// under the pixels that they cover.
    /// </summary>
    internal bool LeavesOut(SKCanvas canvas, Widget widget) =>
        recording is (var frame, var region) && frame == canvas && !region.Touches(widget.DrawnArea);

    /// <summary>Marks the focus ring and the tooltip where they were and where they are, if either changed.</summary>
    private void AddOverlays(RepaintRegion region)
    {
        var (tooltip, tip) = Tooltips.Shown();
        var shown = (FocusRing: Keyboard.FocusRingArea(), Tooltip: tooltip, Tip: tip);
        if (shown == drawnOverlays)
        {
            return;
        }

        var toPixels = SKMatrix.CreateScale(PixelsPerPoint, PixelsPerPoint);
        foreach (var area in new[] { drawnOverlays.FocusRing, drawnOverlays.Tooltip, shown.FocusRing, shown.Tooltip })
        {
            region.Add(toPixels.MapRect(SKRect.Inflate(area, 1, 1)));
        }

        drawnOverlays = shown;
    }

    /// <summary>Draws the window's widgets, or one side of a split, on a canvas whose unit is the pixel.</summary>
    /// <remarks>Only the widgets that fall within the canvas's clip are drawn.</remarks>
    private void DrawWindow(SKCanvas canvas, DrawSplit split)
    {
        var depth = canvas.Save();
        if (!split.IsAbove)
        {
            canvas.Clear(Style.Background);
        }

        canvas.Scale(PixelsPerPoint);
        var visible = SKRect.Intersect(SKRect.Create(Size), canvas.LocalClipBounds);
        window.Draw(canvas, visible, PixelsPerPoint, split);
        canvas.RestoreToCount(depth);
    }

    private async Task Observe(Func<Task> routine)
    {
        try
        {
            await routine();
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled the routine wanted it to end.
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    private void Report(Exception exception) => log.Error("The interface ran into a failure.", exception);
}
