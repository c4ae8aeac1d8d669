namespace Zlt20.Toolkit.Drawing;

/// <summary>
/// Spares a frame the drawing of what cannot be seen or has not changed. Under a <see cref="WindowCover"/> nothing is
/// drawn. Of everything drawn before the topmost modal widget (the screen under a sheet, and any sheets under that
/// one) a picture is kept: while none of it changes, a frame copies the picture and draws only the modal and what lies
/// over it, rather than fill the whole window with every layer again. At two pixels to a point, each scrim and
/// backdrop costs more than a millisecond. What changes in every frame, such as a game playing on under a sheet, is
/// drawn whole.
/// </summary>
internal sealed class BeneathCache : IDisposable
{
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly List<Widget> toModal = [];
    private readonly List<Widget> toPanel = [];
    private readonly List<Widget> toCover = [];
    private Widget[] shownPath = [];
    private SKSurface? surface;
    private SKImage? picture;
    private (SKSizeI Pixels, float PixelsPerPoint, SKColor Background) shownLook;
    private long shownFrame = -1;
    private long lastFrame = -1;

    /// <summary>Draws the window, from the picture where it can.</summary>
    /// <param name="draw">Draws the window on a canvas in pixels: all of it, or one side of a split.</param>
    /// <param name="pixels">The size of the window in pixels, which the picture has.</param>
    public void Draw(
        SKCanvas canvas,
        SKSizeI pixels,
        Widget window,
        long frame,
        Action<SKCanvas, DrawSplit> draw,
        SKColor background)
    {
        var previousFrame = lastFrame;
        lastFrame = frame;
        var look = (pixels, window.Stage!.PixelsPerPoint, background);
        var isCovered = WindowCover.Find(window, pixels, toCover);
        var fromCover = isCovered ? new DrawSplit(toCover, 0, Beneath: false) : default;
        var underModal = FindModal(window);
        if (underModal is null || (isCovered && DrawingOrder.IsDrawnAfter(toCover, underModal.Value.Path)))
        {
            Release();
            draw(canvas, fromCover);
            return;
        }

        // The modal's own first children, such as its scrim, belong in the picture too; while they fade in or out,
        // the picture of what lies under the modal serves.
        if (Shows(FindPanel(underModal.Value)) || Shows(underModal))
        {
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, Copy);
            draw(canvas, new DrawSplit(shownPath, 0, Beneath: false));
        }
        else
        {
            draw(canvas, fromCover);
        }

        // Whether the picture shows what lies beneath the end of the path, taking it anew if that held still.
        bool Shows((List<Widget> Path, long ChangedIn)? split)
        {
            if (split is not (var path, var changedIn))
            {
                return false;
            }

            var isTaken = picture is not null && look == shownLook && path.SequenceEqual(shownPath);
            return (isTaken && changedIn <= shownFrame)
                || (changedIn <= previousFrame && Take(path, look, frame, draw));
        }
    }

    public void Dispose() => Release();

    /// <summary>
    /// The last frame in which anything changed that is drawn before what ends a path: the ancestors' own drawing
    /// and whatever of theirs comes before the path.
    /// </summary>
    /// <returns>Null when nothing is drawn there, or when an ancestor fades, which blends both sides as one.</returns>
    private static long? ChangedBefore(List<Widget> path, int from)
    {
        var (changedIn, isDrawn) = (-1L, false);
        for (var i = from; i < path.Count - 1; i++)
        {
            var ancestor = path[i];
            if (ancestor.Alpha < 1)
            {
                return null;
            }

            changedIn = Math.Max(changedIn, ancestor.ChangedIn);
            foreach (var child in ancestor.Children)
            {
                if (child == path[i + 1])
                {
                    break;
                }

                // A child that has just faded out, or been hidden, changed what lies beneath all the same.
                changedIn = Math.Max(changedIn, child.TreeChangedIn);
                isDrawn |= child is { IsPresent: true, Alpha: > 0 };
            }
        }

        return isDrawn ? changedIn : null;
    }

    /// <summary>The path from the window to the topmost modal, and when what lies beneath it last changed.</summary>
    private (List<Widget> Path, long ChangedIn)? FindModal(Widget window)
    {
        toModal.Clear();
        if (DrawingOrder.LastModal(window, widget => widget is { IsPresent: true, Alpha: > 0 }) is not { } modal)
        {
            return null;
        }

        toModal.AddRange(modal.SelfAndAncestors());
        toModal.Reverse();
        return ChangedBefore(toModal, 0) is { } changedIn ? (toModal, changedIn) : null;
    }

    /// <summary>The path on to the modal's last child, with all that the modal draws before it.</summary>
    private (List<Widget> Path, long ChangedIn)? FindPanel((List<Widget> Path, long ChangedIn) underModal)
    {
        var modal = underModal.Path[^1];
        toPanel.Clear();
        toPanel.AddRange(underModal.Path);
        if (modal.Children.LastOrDefault(child => child is { IsPresent: true, Alpha: > 0 }) is not { } panel)
        {
            return null;
        }

        toPanel.Add(panel);
        return ChangedBefore(toPanel, toPanel.Count - 2) is { } changedIn
            ? (toPanel, Math.Max(changedIn, underModal.ChangedIn))
            : null;
    }

    /// <returns>Whether there was memory for the picture.</returns>
    private bool Take(
        List<Widget> path,
        (SKSizeI Pixels, float PixelsPerPoint, SKColor Background) look,
        long frame,
        Action<SKCanvas, DrawSplit> draw)
    {
        picture?.Dispose();
        picture = null;
        if (look.Pixels != shownLook.Pixels || surface is null)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(
                look.Pixels.Width, look.Pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            if (surface is null)
            {
                Release();
                return false;
            }
        }

        shownPath = [.. path];
        shownLook = look;
        shownFrame = frame;
        Tiles.Draw(
            surface, look.PixelsPerPoint, beneath => draw(beneath, new DrawSplit(shownPath, 0, Beneath: true)));
        picture = surface.Snapshot();
        return true;
    }

    private void Release()
    {
        picture?.Dispose();
        surface?.Dispose();
        (picture, surface, shownPath, shownLook) = (null, null, [], default);
    }
}
