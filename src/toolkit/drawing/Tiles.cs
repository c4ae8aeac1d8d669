namespace Zlt20.Toolkit.Drawing;

/// <summary>
/// Plays a recorded frame back on a window's pixels, tile by tile. The tiles are a fixed grid of the window's pixels,
/// and every tile is always drawn on its own, clipped to its own rectangle, whether the frame repaints it alone or the
/// whole window and on one thread or several. A shape that crosses a clip's edge is cut there before it is filled, so
/// its antialiased edge depends on where the clip lies: with the same grid every time, a pixel comes out the same
/// however much of the window is repainted and on whatever machine.
/// </summary>
internal static class Tiles
{
    /// <summary>
    /// The size of a tile in points, across and down: small enough that a clock or a score repaints little more than
    /// itself, large enough that a repaint of the whole window plays the recording back on no more than some hundred
    /// tiles.
    /// </summary>
    private static readonly SKSizeI Points = new(128, 64);

    /// <summary>Below this many pixels to fill a single thread keeps up with a frame, and spreading costs more.</summary>
    public const int PixelsForOneThread = 1_500_000;

    /// <summary>Enough to share a large repaint out, while leaving cores to the game.</summary>
    private static readonly int Threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    /// <summary>The size of a tile in pixels at a scale, which is the same on every machine.</summary>
    public static SKSizeI SizeAt(float pixelsPerPoint)
    {
        var scale = Math.Max(1, (int)MathF.Round(pixelsPerPoint));
        return new SKSizeI(Points.Width * scale, Points.Height * scale);
    }

    /// <summary>Plays a frame on the tiles of a region, every one clipped to its own rectangle.</summary>
    /// <param name="frame">A recording in the surface's pixels, best with a bounding box hierarchy.</param>
    /// <param name="threads">How many threads may share the tiles; 0 decides from how many pixels there are.</param>
    public static void Play(SKPicture frame, SKSurface surface, RepaintRegion region, int threads = 0)
    {
        var tiles = region.MarkedTiles();
        if (tiles.Count == 0)
        {
            return;
        }

        threads = threads > 0 ? threads : region.PixelCount() > PixelsForOneThread ? Threads : 1;
        using var pixels = surface.PeekPixels();
        if (pixels is null || threads == 1)
        {
            foreach (var tile in tiles)
            {
                PlayTile(surface.Canvas, frame, tile);
            }

            return;
        }

        // Every thread draws through a surface of its own over the same pixels; tiles never overlap.
        var (info, address, rowBytes) = (pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        Parallel.ForEach(
            System.Collections.Concurrent.Partitioner.Create(0, tiles.Count, Math.Max(1, tiles.Count / (threads * 4))),
            new ParallelOptions { MaxDegreeOfParallelism = threads },
            range =>
            {
                using var share = SKSurface.Create(info, address, rowBytes);
                for (var i = range.Item1; i < range.Item2; i++)
                {
                    PlayTile(share.Canvas, frame, tiles[i]);
                }
            });
    }

    /// <summary>Draws on the whole of a surface through a recording played back tile by tile.</summary>
    public static void Draw(SKSurface surface, float pixelsPerPoint, Action<SKCanvas> draw)
    {
        var size = surface.Canvas.DeviceClipBounds;
        var region = new RepaintRegion(new SKSizeI(size.Right, size.Bottom), pixelsPerPoint);
        region.AddAll();
        using var frame = Record(region.Pixels, draw);
        Play(frame, surface, region);
    }

    /// <summary>Records a frame of a size in pixels, so that a tile plays back only what falls on it.</summary>
    public static SKPicture Record(SKSizeI pixels, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height), useRTree: true));
        return recorder.EndRecording();
    }

    private static void PlayTile(SKCanvas canvas, SKPicture frame, SKRectI tile)
    {
        var depth = canvas.Save();
        canvas.ClipRect(tile, SKClipOperation.Intersect, antialias: false);
        canvas.DrawPicture(frame);
        canvas.RestoreToCount(depth);
    }
}
