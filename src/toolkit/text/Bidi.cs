using System.Globalization;
using System.Text;

namespace Zlt20.Toolkit.Text;

/// <summary>
/// The order in which text that mixes left-to-right and right-to-left writing is read: the embedding level of each
/// character of a paragraph, and the order in which the pieces of a line are drawn. It follows the Unicode
/// bidirectional algorithm without explicit embeddings, overrides or isolates, which no text of the game holds.
/// Every paragraph reads from left to right, as the game's own language does: a right-to-left name that opens one,
/// as in "הכוכבים Stadium", is a run inside an English text, not the start of a Hebrew one.
/// </summary>
internal static class Bidi
{
    private enum Kind
    {
        Left,
        Right,
        European,
        Arabic,
        Neutral,
        Mark,
        Break,
    }

    /// <summary>Whether a text holds anything that is written from right to left.</summary>
    public static bool HasRightToLeft(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (KindOf(rune) is Kind.Right or Kind.Arabic)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The level of each UTF-16 unit of a text: even is read from left to right, odd from right to left. A line break
    /// ends a paragraph.
    /// </summary>
    public static byte[] Levels(string text)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length;)
        {
            var rune = Rune.GetRuneAt(text, i);
            Array.Fill(kinds, KindOf(rune), i, rune.Utf16SequenceLength);
            i += rune.Utf16SequenceLength;
        }

        var levels = new byte[text.Length];
        for (var start = 0; start < text.Length;)
        {
            var end = Array.IndexOf(kinds, Kind.Break, start) is var found and >= 0 ? found : text.Length;
            Resolve(kinds.AsSpan(start, end - start), levels.AsSpan(start, end - start));
            start = end + 1;
        }

        return levels;
    }

    /// <summary>
    /// Puts the glyphs of a line in the order they are drawn. Glyphs of one piece, shaped together in its own
    /// direction, keep their order among themselves.
    /// </summary>
    public static List<Glyph> Reorder(List<Glyph> line)
    {
        if (line.TrueForAll(glyph => glyph.Level == 0))
        {
            return line;
        }

        var pieces = new List<List<Glyph>>();
        foreach (var glyph in line)
        {
            if (pieces.Count == 0 || pieces[^1][0].Piece != glyph.Piece || pieces[^1][0].Level != glyph.Level)
            {
                pieces.Add([]);
            }

            pieces[^1].Add(glyph);
        }

        var highest = line.Max(glyph => glyph.Level);
        var lowestOdd = line.Min(glyph => glyph.Level) | 1;
        for (var level = highest; level >= lowestOdd; level--)
        {
            for (var i = 0; i < pieces.Count;)
            {
                var end = i;
                while (end < pieces.Count && pieces[end][0].Level >= level)
                {
                    end++;
                }

                pieces.Reverse(i, end - i);
                i = Math.Max(end, i + 1);
            }
        }

        return [.. pieces.SelectMany(piece => piece)];
    }

    private static void Resolve(Span<Kind> kinds, Span<byte> levels)
    {
        const Kind paragraph = Kind.Left;

        // A combining mark is of the kind of what it marks; a figure after left-to-right letters is read with them.
        var lastStrong = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Mark)
            {
                kinds[i] = i > 0 ? kinds[i - 1] : Kind.Neutral;
            }

            if (kinds[i] is Kind.Left or Kind.Right)
            {
                lastStrong = kinds[i];
            }
            else if (kinds[i] == Kind.European && lastStrong == Kind.Left)
            {
                kinds[i] = Kind.Left;
            }
        }

        // Spaces and signs between two sides of one direction take it; others take the paragraph's.
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
            {
                continue;
            }

            var end = i;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
            {
                end++;
            }

            var before = i > 0 ? Side(kinds[i - 1]) : paragraph;
            var after = end < kinds.Length ? Side(kinds[end]) : paragraph;
            kinds[i..end].Fill(before == after ? before : paragraph);
            i = end - 1;
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            levels[i] = kinds[i] switch
            {
                Kind.Right => 1,
                Kind.European or Kind.Arabic => 2,
                _ => 0,
            };
        }
    }

    private static Kind Side(Kind kind) => kind is Kind.Left ? Kind.Left : Kind.Right;

    private static Kind KindOf(Rune rune) => rune.Value switch
    {
        '\n' or '\r' => Kind.Break,
        >= '0' and <= '9' => Kind.European,
        (>= 0x0660 and <= 0x0669) or (>= 0x06F0 and <= 0x06F9) => Kind.Arabic,
        0x200E => Kind.Left,
        0x200F => Kind.Right,
        _ when Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark =>
            Kind.Mark,
        (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFE)
            or (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EFFF) =>
            Rune.IsLetter(rune) ? Kind.Right : Kind.Neutral,
        _ when Rune.IsLetter(rune) => Kind.Left,
        _ => Kind.Neutral,
    };
}
