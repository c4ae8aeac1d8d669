namespace Zlt20.Toolkit.Drawing;

/// <summary>
/// The part of a window's pixels that a frame must repaint, kept as the tiles of <see cref="Tiles"/> that it
/// touches. A tile is repainted whole or not at all, so that its pixels never depend on what else is repainted.
/// </summary>
internal sealed class RepaintRegion
{
    private readonly bool[] marked;
    private readonly int columns;
    private readonly SKSizeI tile;

    /// <param name="pixels">The window's size in pixels.</param>
    /// <param name="pixelsPerPoint">The window's scale, which sets the size of the tiles.</param>
    public RepaintRegion(SKSizeI pixels, float pixelsPerPoint)
    {
        Pixels = pixels;
        tile = Tiles.SizeAt(pixelsPerPoint);
        columns = (pixels.Width + tile.Width - 1) / tile.Width;
        var rows = (pixels.Height + tile.Height - 1) / tile.Height;
        marked = new bool[columns * rows];
    }

    public SKSizeI Pixels { get; }

    public bool IsEmpty => !Array.Exists(marked, tile => tile);

    public bool IsWhole => Array.TrueForAll(marked, tile => tile);

    /// <summary>The smallest rectangle of pixels that holds every tile marked; empty when none is.</summary>
    public SKRectI Bounds
    {
        get
        {
            var bounds = SKRectI.Empty;
            foreach (var tile in MarkedTiles())
            {
                bounds = bounds.IsEmpty ? tile : SKRectI.Union(bounds, tile);
            }

            return bounds;
        }
    }

    public void AddAll() => Array.Fill(marked, true);

    /// <summary>Marks every tile that a rectangle of pixels touches, even in part.</summary>
    public void Add(SKRect area)
    {
        var (top, bottom, left, right) = TilesUnder(area);
        for (var row = top; row <= bottom; row++)
        {
            Array.Fill(marked, true, (row * columns) + left, right - left + 1);
        }
    }

    /// <summary>Whether a rectangle of pixels touches a marked tile.</summary>
    /// <remarks>Asked of every widget in a frame that is drawn, so it walks the tiles without allocating.</remarks>
    public bool Touches(SKRect area)
    {
        var (top, bottom, left, right) = TilesUnder(area);
        for (var row = top; row <= bottom; row++)
        {
            if (Array.IndexOf(marked, true, (row * columns) + left, right - left + 1) >= 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The tiles marked, row by row, each cut to the window.</summary>
    public List<SKRectI> MarkedTiles()
    {
        var tiles = new List<SKRectI>();
        for (var i = 0; i < marked.Length; i++)
        {
            if (marked[i])
            {
                var (row, column) = Math.DivRem(i, columns);
                var area = SKRectI.Create(column * tile.Width, row * tile.Height, tile.Width, tile.Height);
                tiles.Add(SKRectI.Intersect(area, SKRectI.Create(Pixels)));
            }
        }

        return tiles;
    }

    /// <summary>The marked tiles of each row joined into runs, for a host that sends only those to the screen.</summary>
    public List<SKRectI> Runs()
    {
        var runs = new List<SKRectI>();
        foreach (var tile in MarkedTiles())
        {
            if (runs.Count > 0 && runs[^1].Top == tile.Top && runs[^1].Right == tile.Left)
            {
                runs[^1] = runs[^1] with { Right = tile.Right };
            }
            else
            {
                runs.Add(tile);
            }
        }

        return runs;
    }

    public long PixelCount() => MarkedTiles().Sum(tile => (long)tile.Width * tile.Height);

    /// <summary>The rows and columns of the tiles that a rectangle of pixels touches, first to last.</summary>
    /// <returns>A first row after the last when it touches none.</returns>
    private (int Top, int Bottom, int Left, int Right) TilesUnder(SKRect area)
    {
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(area, outwards: true), SKRectI.Create(Pixels));
        if (pixels.IsEmpty)
        {
            return (0, -1, 0, -1);
        }

        return (
            pixels.Top / tile.Height,
            (pixels.Bottom - 1) / tile.Height,
            pixels.Left / tile.Width,
            (pixels.Right - 1) / tile.Width);
    }
}
