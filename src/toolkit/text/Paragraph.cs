using System.Runtime.InteropServices;

namespace Zlt20.Toolkit.Text;

/// <summary>A glyph or an inline icon of a paragraph, at its size. Lengths are in points.</summary>
/// <param name="Index">Where its character starts in the paragraph's text.</param>
/// <param name="Character">The first unit of that character; zero for an icon.</param>
/// <param name="Level">Its embedding level: odd where it is read from right to left.</param>
/// <param name="Piece">Where the stretch that was shaped with it starts; it keeps its place within that stretch.</param>
internal readonly record struct Glyph(
    Face Face,
    ushort Id,
    float Advance,
    SKPoint Shift,
    int Index,
    char Character,
    SKColor? Color,
    MaterialIconKind? Icon,
    byte Level = 0,
    int Piece = 0)
{
    public bool IsSpace => Character == ' ';

    public bool IsRightToLeft => Level % 2 == 1;
}

/// <summary>Shaped text that can be broken into lines of any width.</summary>
internal sealed class Paragraph
{
    /// <summary>The side of an inline icon, in ems.</summary>
    public const float IconSize = 1.15f;

    /// <summary>Boxes are rounded to whole points, which must not cost a text its last letter.</summary>
    private const float Slack = 0.75f;

    private readonly List<Glyph> glyphs = [];
    private readonly TextStyle style;

    /// <summary>The embedding level of each unit of the text, or none when all of it reads from left to right.</summary>
    private readonly byte[]? levels;

    public Paragraph(IEnumerable<TextRun> runs, TextStyle style)
    {
        this.style = style;
        var all = runs.ToList();
        var text = string.Concat(all.Select(run => run.Text));
        levels = Bidi.HasRightToLeft(text) ? Bidi.Levels(text) : null;
        var index = 0;
        foreach (var run in all)
        {
            Append(glyphs, run, index);
            index += run.Text.Length;
        }
    }

    /// <summary>Breaks the text at spaces, or inside a word that is too long. What is left over becomes "…".</summary>
    public TextLayout Layout(float width, int maxLines)
    {
        var lines = new List<TextLine>();
        var cut = false;
        var start = 0;
        while (start <= glyphs.Count && !cut)
        {
            var (end, next) = FindBreak(start, width + Slack);
            cut = lines.Count == maxLines - 1 && next < glyphs.Count;
            var line = cut ? Ellipsize(start, width + Slack) : glyphs[start..end];
            lines.Add(new TextLine(levels is null ? line : Bidi.Reorder(line)));
            start = lines.Count == maxLines ? int.MaxValue : next;
        }

        return new TextLayout(lines, style, cut);
    }

    /// <summary>
    /// Where the line that begins at a glyph ends, and where the next begins: past the end when none does.
    /// </summary>
    private (int End, int Next) FindBreak(int start, float width)
    {
        var all = CollectionsMarshal.AsSpan(glyphs);
        (int End, int Next)? lastChance = null;
        var x = 0f;
        for (var i = start; i < all.Length; i++)
        {
            x += all[i].Advance;
            if (all[i].Character == '\n')
            {
                return (i, i + 1);
            }

            if (all[i].IsSpace)
            {
                lastChance = (i, i + 1);
            }
            else if (x > width && i > start && all[i].Advance > 0)
            {
                return lastChance ?? (i, i);
            }
            else if (all[i].Character == '-' && i > start && char.IsLetter(all[i - 1].Character))
            {
                lastChance = (i + 1, i + 1);
            }
        }

        return (all.Length, all.Length + 1);
    }

    private List<Glyph> Ellipsize(int start, float width)
    {
        var dots = new List<Glyph>();
        Append(dots, new TextRun("…", Color: glyphs[start].Color), -1);
        var x = dots.Sum(glyph => glyph.Advance);
        var kept = new List<Glyph>();
        for (var i = start; i < glyphs.Count && glyphs[i].Character != '\n';)
        {
            var end = i + 1;
            while (end < glyphs.Count && glyphs[end].Piece == glyphs[i].Piece && glyphs[end].Character != '\n')
            {
                end++;
            }

            var piece = glyphs[i..end];
            if ((x += piece.Sum(glyph => glyph.Advance)) <= width)
            {
                kept.AddRange(piece);
                i = end;
                continue;
            }

            // A piece read from the right was shaped in the order it is drawn: its first letters are its last glyphs.
            x -= piece.Sum(glyph => glyph.Advance);
            var rightToLeft = piece[0].IsRightToLeft;
            var read = rightToLeft ? Enumerable.Reverse(piece) : piece;
            var part = read.TakeWhile(glyph => (x += glyph.Advance) <= width).ToList();
            kept.AddRange(rightToLeft ? Enumerable.Reverse(part) : part);
            break;
        }

        while (kept.Count > 0 && kept[^1].IsSpace)
        {
            kept.RemoveAt(kept.Count - 1);
        }

        // The ellipsis stands where the text would go on, in the text's own direction.
        var level = kept.Count > 0 ? kept[^1].Level : (byte)0;
        return [.. kept, .. dots.Select(dot => dot with { Index = glyphs[start].Index, Level = level })];
    }

    private byte LevelAt(int index) =>
        levels is not null && index >= 0 && index < levels.Length ? levels[index] : (byte)0;

    private void Append(List<Glyph> target, TextRun run, int index)
    {
        var bolder = style.Weight == FontWeight.Regular ? FontWeight.SemiBold : FontWeight.Bold;
        var face = Face.Of(run.Bold ? bolder : style.Weight);
        if (run.Icon is not null)
        {
            target.Add(new Glyph(
                face, 0, style.Size * IconSize, default, index, '\0', run.Color, run.Icon, LevelAt(index), index));
            return;
        }

        // The game's own texts are English, whatever the player's culture: "franchise" is "FRANCHISE" under tr_TR too.
        var text = style.Capitals ? run.Text.ToUpperInvariant() : run.Text;
        for (var start = 0; start < text.Length;)
        {
            if (text[start] is '\n' or '\r')
            {
                target.Add(new Glyph(face, 0, 0, default, index + start, text[start], null, null));
                start++;
                continue;
            }

            // Word by word, so that the face's memory of shapes is of use to the next text, and within a word by
            // direction, so that each stretch is shaped the way it is read.
            var length = text.AsSpan(start).IndexOfAny(" \t\r\n") is var found and >= 0 ? found : text.Length - start;
            var level = LevelAt(index + start);
            var same = 1;
            while (same < length && LevelAt(index + start + same) == level)
            {
                same++;
            }

            var word = length == 0 ? " " : text.Substring(start, same);
            var tabular = style.Tabular && length > 0;
            foreach (var shaped in face.Shape(word, tabular, level % 2 == 1))
            {
                var advance = shaped.Advance == 0 ? 0 : (shaped.Advance * style.Size) + style.Tracking;
                var shift = new SKPoint(shaped.Shift.X * style.Size, shaped.Shift.Y * style.Size);
                var at = index + start + shaped.Index;
                target.Add(new Glyph(
                    shaped.Face, shaped.Id, advance, shift, at, word[shaped.Index], run.Color, null, level, index + start));
            }

            start += word.Length;
        }
    }
}
