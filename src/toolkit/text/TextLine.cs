using System.Runtime.InteropServices;

namespace Zlt20.Toolkit.Text;

/// <summary>One line of a laid-out text.</summary>
internal sealed class TextLine(List<Glyph> glyphs)
{
    /// <summary>Skia thins dark letters until small ones look grey. A faint second coat restores them.</summary>
    private const float SecondCoat = 0.6f;

    private List<(SKTextBlob? Blob, float X, Glyph First)>? pieces;

    public IReadOnlyList<Glyph> Glyphs => glyphs;

    public float Width { get; } = glyphs.Sum(glyph => glyph.Advance);

    public void Draw(SKCanvas canvas, float left, float baseline, float size, SKColor color)
    {
        foreach (var (blob, x, first) in pieces ??= BuildPieces(size))
        {
            if (first.Icon is { } icon)
            {
                var side = size * Paragraph.IconSize;
                var top = baseline - (size * Face.CapHeight / 2) - (side / 2);
                canvas.DrawIcon(icon, SKRect.Create(left + x, top, side, side), first.Color ?? color);
            }
            else if (blob is not null)
            {
                var ink = first.Color ?? color;
                canvas.DrawText(blob, left, baseline, CanvasExtensions.Solid(ink));
                if (ink.Alpha == byte.MaxValue && ink.IsDark())
                {
                    canvas.DrawText(blob, left, baseline, CanvasExtensions.Solid(ink.Faded(SecondCoat)));
                }
            }
        }
    }

    /// <summary>Gathers neighbours of one face and colour, so that each piece is drawn in one call.</summary>
    private List<(SKTextBlob?, float, Glyph)> BuildPieces(float size)
    {
        var built = new List<(SKTextBlob?, float, Glyph)>();
        var x = 0f;
        for (var i = 0; i < glyphs.Count;)
        {
            var first = glyphs[i];
            if (first.Icon is not null || first.Character == '\r')
            {
                built.Add((null, x, first));
                x += glyphs[i++].Advance;
                continue;
            }

            var ids = new List<ushort>();
            var places = new List<SKPoint>();
            for (; i < glyphs.Count && Continues(first, glyphs[i]); i++)
            {
                ids.Add(glyphs[i].Id);
                places.Add(glyphs[i].Shift + new SKPoint(x, 0));
                x += glyphs[i].Advance;
            }

            var font = first.Face.At(size);
            using var builder = new SKTextBlobBuilder();
            var run = builder.AllocatePositionedRun(font, ids.Count, Ink(font, ids, places));
            run.SetGlyphs([.. ids]);
            run.SetPositions([.. places]);
            built.Add((builder.Build(), 0, first));
        }

        return built;
    }

    /// <summary>
    /// Where the letters' ink lies, with a point to spare for their soft edges. Without it, a run is taken to fill
    /// the font's whole extent around every letter, several times the letters' own, and is played back on every tile
    /// of the window that such an extent touches.
    /// </summary>
    private static SKRect Ink(SKFont font, List<ushort> ids, List<SKPoint> places)
    {
        var bounds = new SKRect[ids.Count];
        font.GetGlyphWidths(CollectionsMarshal.AsSpan(ids), new float[ids.Count], bounds, null);
        var ink = SKRect.Empty;
        for (var i = 0; i < bounds.Length; i++)
        {
            var glyph = bounds[i];
            if (!glyph.IsEmpty)
            {
                glyph.Offset(places[i]);
                ink = ink.IsEmpty ? glyph : SKRect.Union(ink, glyph);
            }
        }

        return SKRect.Inflate(ink, 1, 1);
    }

    private static bool Continues(Glyph first, Glyph next) =>
        next is { Icon: null, Character: not '\r' } && next.Face == first.Face && next.Color == first.Color;
}
