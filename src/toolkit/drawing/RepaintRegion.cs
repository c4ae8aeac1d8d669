namespace Zlt20.Toolkit.Drawing;

/// <summary>
/// The part of a window's pixels that a frame must repaint, kept as the tiles of <see cref="Bands.Tile"/> that it
/// touches. A tile is repainted whole or not at all, so that its pixels never depend on what else is repainted.
/// </summary>
internal sealed class RepaintRegion
{
    private readonly bool[] marked;
    private readonly int columns;

    public RepaintRegion(SKSizeI pixels)
    {
        Pixels = pixels;
        columns = (pixels.Width + Bands.Tile.Width - 1) / Bands.Tile.Width;
        var rows = (pixels.Height + Bands.Tile.Height - 1) / Bands.Tile.Height;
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
            foreach (var tile in Tiles())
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
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(area, outwards: true), SKRectI.Create(Pixels));
        if (pixels.IsEmpty)
        {
            return;
        }

        for (var row = pixels.Top / Bands.Tile.Height; row <= (pixels.Bottom - 1) / Bands.Tile.Height; row++)
        {
            for (var column = pixels.Left / Bands.Tile.Width; column <= (pixels.Right - 1) / Bands.Tile.Width; column++)
            {
                marked[(row * columns) + column] = true;
            }
        }
    }

    /// <summary>Whether a rectangle of pixels touches a marked tile.</summary>
    public bool Touches(SKRect area)
    {
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(area, outwards: true), SKRectI.Create(Pixels));
        if (pixels.IsEmpty)
        {
            return false;
        }

        for (var row = pixels.Top / Bands.Tile.Height; row <= (pixels.Bottom - 1) / Bands.Tile.Height; row++)
        {
            for (var column = pixels.Left / Bands.Tile.Width; column <= (pixels.Right - 1) / Bands.Tile.Width; column++)
            {
                if (marked[(row * columns) + column])
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The tiles marked, row by row, each cut to the window.</summary>
    public List<SKRectI> Tiles()
    {
        var tiles = new List<SKRectI>();
        for (var i = 0; i < marked.Length; i++)
        {
            if (marked[i])
            {
                var (row, column) = Math.DivRem(i, columns);
                var tile = SKRectI.Create(
                    column * Bands.Tile.Width, row * Bands.Tile.Height, Bands.Tile.Width, Bands.Tile.Height);
                tiles.Add(SKRectI.Intersect(tile, SKRectI.Create(Pixels)));
            }
        }

        return tiles;
    }

    /// <summary>The marked tiles of each row joined into runs, for a host that sends only those to the screen.</summary>
    public List<SKRectI> Runs()
    {
        var runs = new List<SKRectI>();
        foreach (var tile in Tiles())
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

    public long PixelCount() => Tiles().Sum(tile => (long)tile.Width * tile.Height);
}
