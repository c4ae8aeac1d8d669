using System.Runtime.InteropServices;

namespace Zlt20.Toolkit.Drawing;

/// <summary>Rendered sprites by size. Those shown longest ago go when the cache outgrows its budget.</summary>
internal sealed class SpriteCache(Stage stage) : IDisposable
{
    /// <summary>
    /// The budget in windowfuls: the pictures of the screen in view, and of the one or two before it.
    /// </summary>
    private const int WindowsKept = 4;
    private const int BytesPerPixel = 4;

    private readonly Dictionary<(string, SKSizeI, float, Corners), Rendered> images = [];
    private long bytes;
    private long uses;

    public SKImage Render(Sprite sprite, SKSize size, float pixelsPerPoint, Corners radius) =>
        Find(sprite, size, pixelsPerPoint, radius).Image;

    /// <summary>Whether the sprite as rendered at this size covers every pixel of its box.</summary>
    public bool IsOpaque(Sprite sprite, SKSize size, float pixelsPerPoint, Corners radius) =>
        Find(sprite, size, pixelsPerPoint, radius).Image.AlphaType == SKAlphaType.Opaque;

    public void Dispose()
    {
        foreach (var rendered in images.Values)
        {
            rendered.Image.Dispose();
        }

        images.Clear();
        bytes = 0;
    }

    private static bool IsEveryPixelOpaque(SKPixmap pixels)
    {
        // Premultiplied in the cache's own format: the alpha is the top byte of each pixel.
        foreach (var pixel in pixels.GetPixelSpan<uint>())
        {
            if (pixel < 0xff000000)
            {
                return false;
            }
        }

        return true;
    }

    private static SKImage Paint(Sprite sprite, SKSize size, SKSizeI pixels, Corners radius)
    {
        // The image keeps the very pixels painted, which are freed with it, so that none are copied.
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var address = Marshal.AllocHGlobal((nint)info.BytesSize64);
        SKImage? image = null;
        try
        {
            using (var surface = SKSurface.Create(info, address, info.RowBytes))
            {
                PaintOn(surface.Canvas, sprite, size, pixels, radius);
            }

            // A picture that covers every pixel is kept as opaque, so that it is copied onto the window rather than
            // blended: the pixels come out the same, at a fraction of the cost.
            using var painted = new SKPixmap(info, address, info.RowBytes);
            var kept = IsEveryPixelOpaque(painted) ? info.WithAlphaType(SKAlphaType.Opaque) : info;
            using var keeping = new SKPixmap(kept, address, info.RowBytes);
            image = SKImage.FromPixels(keeping, static (pixels, _) => Marshal.FreeHGlobal(pixels));
        }
        finally
        {
            if (image is null)
            {
                Marshal.FreeHGlobal(address);
            }
        }

        return image ?? throw new InvalidOperationException($"The picture of {sprite.Key} could not be kept.");
    }

    private static void PaintOn(SKCanvas canvas, Sprite sprite, SKSize size, SKSizeI pixels, Corners radius)
    {
        canvas.Clear();
        canvas.Scale(pixels.Width / size.Width, pixels.Height / size.Height);
        var depth = canvas.Save();
        sprite.Paint(canvas, size);
        canvas.RestoreToCount(depth);
        if (radius != default)
        {
            // Cutting the corners afterwards leaves a cleaner edge than clipping each layer of the picture.
            using var shape = radius.Around(SKRect.Create(size));
            canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
            canvas.Clear();
        }
    }

    private Rendered Find(Sprite sprite, SKSize size, float pixelsPerPoint, Corners radius)
    {
        var pixels = new SKSizeI(
            (int)MathF.Ceiling(size.Width * pixelsPerPoint), (int)MathF.Ceiling(size.Height * pixelsPerPoint));
        var key = (sprite.Key, pixels, pixelsPerPoint, radius);
        if (!images.TryGetValue(key, out var rendered))
        {
            MakeRoom();
            images[key] = rendered = new Rendered(Paint(sprite, size, pixels, radius));
            bytes += rendered.Image.Info.BytesSize;
        }

        rendered.LastUse = ++uses;
        return rendered;
    }

    private void MakeRoom()
    {
        var windowPixels = stage.Size.Width * stage.Size.Height * stage.PixelsPerPoint * stage.PixelsPerPoint;
        while (bytes > WindowsKept * BytesPerPixel * windowPixels)
        {
            var (key, oldest) = images.MinBy(pair => pair.Value.LastUse);
            images.Remove(key);
            bytes -= oldest.Image.Info.BytesSize;
            oldest.Image.Dispose();
        }
    }

    /// <summary>A sprite painted at one size, and when it was last shown.</summary>
    private sealed class Rendered(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long LastUse { get; set; }
    }
}
