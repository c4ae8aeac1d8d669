/*
 * Shapes words into positioned glyphs with HarfBuzz and remembers the results. A caller takes a
 * face from Of, has it shape words, and draws the glyphs with the font from At. The public Shape
 * cuts a word into stretches by which face has each character, and the private Shape runs HarfBuzz
 * over one stretch on that face. Faces are kept in static dictionaries shared by all callers,
 * while each face keeps its own fonts and shaped words.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp.HarfBuzz;
using Hb = HarfBuzzSharp;

namespace Zlt20.Toolkit.Text;

/// <summary>A glyph of a shaped word. Lengths are in ems.</summary>
/// <param name="Index">Where the glyph's character starts in the word.</param>
internal readonly record struct ShapedGlyph(Face Face, ushort Id, float Advance, SKPoint Shift, int Index);

/// <summary>One weight of a typeface, which shapes words and remembers them.</summary>
internal sealed class Face
{
    /// <summary>The height of Inter's capitals and digits, in ems.</summary>
    public const float CapHeight = 0.727f;

    private const int MaxRememberedWords = 20_000;

    private static readonly ConcurrentDictionary<FontWeight, Face> Weights = new();
    /// <summary>
    /// A null is remembered too, so a character that no font has is not searched for again.
    /// </summary>
    private static readonly ConcurrentDictionary<Rune, Face?> Fallbacks = new();
    private static readonly ConcurrentDictionary<string, Face> SystemFaces = new();

    // Ligatures and contextual forms would turn a typed "->" or "3x3" into other signs.
    private static readonly Hb.Feature[] Proportional = [Hb.Feature.Parse("-calt"), Hb.Feature.Parse("-liga")];
    private static readonly Hb.Feature[] Tabular = [.. Proportional, Hb.Feature.Parse("tnum")];

    private readonly SKTypeface typeface;
    private readonly Hb.Font shaper;
    private readonly ConcurrentDictionary<float, SKFont> fonts = new();
    /// <summary>
    /// Callers receive the remembered array itself, so they must not change it.
    /// </summary>
    private readonly ConcurrentDictionary<(string, bool, bool), ShapedGlyph[]> words = new();

    private Face(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Hb.Face(blob, index);
        shaper = new Hb.Font(face);
        // Positions come out in font units, so dividing by the same number gives ems: 1024 of 2048
        // units is 0.5.
        shaper.SetScale(typeface.UnitsPerEm, typeface.UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public static Face Of(FontWeight weight) => Weights.GetOrAdd(weight, Load);

    public SKFont At(float size) => fonts.GetOrAdd(size, static (size, typeface) => new SKFont(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.Slight,
    }, typeface);

    /// <summary>
    /// Kerns a word, in the order its glyphs are drawn: from the right for a word read from right to left. Characters
    /// that this face lacks come from a system font that has them.
    /// </summary>
    public ShapedGlyph[] Shape(string word, bool tabular, bool rightToLeft = false)
    {
        if (words.TryGetValue((word, tabular, rightToLeft), out var known))
        {
            return known;
        }

        var stretches = new List<List<ShapedGlyph>>();
        var (face, start, index) = (this, 0, 0);
        foreach (var rune in word.EnumerateRunes())
        {
            // A mark or joiner stays with the face before it, or it would be shaped apart from its
            // base. A character found nowhere returns to this face. If only the third of four
            // characters needs a fallback, the stretches are 0 to 2, 2 to 3 and 3 to 4.
            var next = JoinsPrevious(rune) ? face : Has(rune) ? this : Fallbacks.GetOrAdd(rune, FindFallback) ?? this;
            if (next != face)
            {
                stretches.Add(face.Shape(word, start, index, tabular, rightToLeft));
                (face, start) = (next, index);
            }

            index += rune.Utf16SequenceLength;
        }

        stretches.Add(face.Shape(word, start, index, tabular, rightToLeft));
        if (rightToLeft)
        {
            // Each stretch is already in drawing order, so only the order of the stretches is
            // turned round.
            stretches.Reverse();
        }

        // The whole memory is dropped at the limit, and words are simply shaped again when next
        // asked for.
        if (words.Count >= MaxRememberedWords)
        {
            words.Clear();
        }

        return words[(word, tabular, rightToLeft)] = [.. stretches.SelectMany(stretch => stretch)];
    }

    private static Face Load(FontWeight weight)
    {
        using var stream = typeof(Face).Assembly.GetManifestResourceStream($"Inter-{weight}")
            ?? throw new InvalidOperationException($"The font's {weight} face is not embedded.");
        using var data = SKData.Create(stream);
        return new Face(SKTypeface.FromData(data));
    }

    private static bool JoinsPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    private static Face? FindFallback(Rune rune) => SystemFonts.Installed.Match(rune) is { } typeface
        ? SystemFaces.GetOrAdd(typeface.FamilyName, _ => new Face(typeface))
        : null;

    private bool Has(Rune rune) => shaper.TryGetGlyph(rune.Value, out _);

    private List<ShapedGlyph> Shape(string word, int start, int end, bool tabular, bool rightToLeft)
    {
        var glyphs = new List<ShapedGlyph>(end - start);
        // A word whose first character needs a fallback begins with an empty stretch.
        if (start == end)
        {
            return glyphs;
        }

        using var buffer = new Hb.Buffer();
        // HarfBuzz gets the whole word with a range, so clusters count from the word's start, as
        // Index requires.
        buffer.AddUtf16(word, start, end - start);
        buffer.GuessSegmentProperties();
        // Guessing also sets a direction, so the caller's must be set afterwards.
        buffer.Direction = rightToLeft ? Hb.Direction.RightToLeft : Hb.Direction.LeftToRight;
        shaper.Shape(buffer, tabular ? Tabular : Proportional);

        float em = typeface.UnitsPerEm;
        foreach (var (info, place) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
        {
            // HarfBuzz's y axis points up and Skia's down, hence the minus.
            var shift = new SKPoint(place.XOffset / em, -place.YOffset / em);
            glyphs.Add(new ShapedGlyph(this, (ushort)info.Codepoint, place.XAdvance / em, shift, (int)info.Cluster));
        }

        return glyphs;
    }
}
