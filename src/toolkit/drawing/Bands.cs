namespace Zlt20.Toolkit.Drawing;

/// <summary>
/// Plays a recorded frame back on a window's pixels in horizontal bands, each on a thread of its own. Filling pixels
/// is most of what a frame costs, and at two pixels to a point one core cannot fill the window in a frame's time.
/// </summary>
internal static class Bands
{
    /// <summary>Enough to share a large window out, while leaving cores to the game.</summary>
    private static readonly int Usual = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    public static void Play(SKPicture frame, SKSurface surface, int count = 0)
    {
        count = count > 0 ? count : Usual;
        using var pixels = surface.PeekPixels();
        var info = pixels?.Info ?? default;
        if (pixels is null || count == 1 || !surface.Canvas.TotalMatrix.IsIdentity)
        {
            surface.Canvas.DrawPicture(frame);
            return;
        }

        // Each band draws over the whole window's pixels, clipped to its own rows, so that every shape falls on the
        // same pixels as it would drawn at once.
        var (address, rowBytes) = (pixels.GetPixels(), pixels.RowBytes);
        Parallel.For(0, count, band =>
        {
            var (top, bottom) = (info.Height * band / count, info.Height * (band + 1) / count);
            using var rows = SKSurface.Create(info, address, rowBytes);
            rows.Canvas.ClipRect(new SKRect(0, top, info.Width, bottom));
            rows.Canvas.DrawPicture(frame);
        });
    }

    /// <summary>Draws on a surface through a recording that is then played back in bands.</summary>
    public static void Draw(SKSurface surface, Action<SKCanvas> draw)
    {
        var size = surface.Canvas.DeviceClipBounds;
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.Right, size.Bottom)));
        using var frame = recorder.EndRecording();
        Play(frame, surface);
    }
}
