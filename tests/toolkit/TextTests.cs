/*
 * Follows text from markup to drawn glyphs: parsing, kerning, wrapping, overflow, reading
 * direction, cutting, capitals and the search for installed fonts. Tests of boxes show labels on
 * the base's stage, while tests of glyph order lay out a Paragraph directly and read its first
 * line. There the glyphs stand from left to right as drawn, and their Index and Piece are
 * positions in the source text, which is how drawn order is traced back to words.
 */
using System.Globalization;
using System.Text;

namespace Zlt20.Toolkit.Tests;

public sealed class TextTests : StageTest
{
    [Theory]
    [InlineData("<b>Won</b><br/>again", "Won\nagain")]
    [InlineData("&lt;b&gt;Al &amp;amp; Co", "<b>Al &amp; Co")] // Escapes are undone once, and make no tags.
    [InlineData("<color=#CC4410>hot</color><icon=Fire>", "hot")]
    [InlineData("a < b <i>c</i> <icon=99999>", "a < b <i>c</i> <icon=99999>")] // Unknown tags are text.
    [InlineData("</b></color>stray", "stray")]
    public void MarkupIsParsedButTextIsLiteral(string source, string read)
    {
        Assert.Equal(read, new Label(Body) { Markup = source }.Text);
        Assert.Equal(source, new Label(source, Body).Text);
    }

    [Fact]
    public void TextIsKernedAndFiguresCanBeTabular()
    {
        var large = Body with { Size = 100 };
        var tabular = large with { Tabular = true };

        // The pair must be more than 3 units narrower than its letters apart; at size 100 kerning
        // is large enough that rounding cannot pass for it.
        Assert.True(WidthOf("AV", large) < WidthOf("A", large) + WidthOf("V", large) - 3);
        // Shows that the font's own 1 is narrower than its 0, without which the tabular check
        // below would prove nothing.
        Assert.True(WidthOf("111", large) < WidthOf("000", large));
        Assert.Equal(WidthOf("111", tabular), WidthOf("000", tabular));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("one\ntwo\n\nfour", 4)]
    [InlineData("wwwwwwwwwwwwwwwwwwww", 3)] // A word that fits no line is broken.
    [InlineData("日本 😀 Ж", 1)] // Missing glyphs still take their place.
    public void WrappedTextStaysInsideItsBox(string text, int lines)
    {
        var label = Show(new Label(text, Body).Wrapped().Width(100).AlignY(Align.Start));
        // The picture is not looked at; drawing it must merely log no error, which the base checks
        // at the end.
        Render().Dispose();

        // A line of Body is 20 high, so four lines make 80, and an empty text still takes one
        // line.
        Assert.Equal(lines * 20, label.Bounds.Height);
        Assert.Empty(TextOverflow.Find(Stage));
    }

    [Fact]
    public void OverflowIsFoundButNeitherAnEllipsisNorAScrolledRowCounts()
    {
        // Two labels of 20 need 40 but the inner column has 25, so "spills" runs out of it, and
        // "squeezed" is wider than its 50. The long name is cut with an ellipsis and the 40 rows
        // can be scrolled to, so neither is reported.
        Show(new Column
        {
            new Column { new Label("fits", Body), new Label("spills", Body) }.Height(25),
            new Button("squeezed", Plain).Width(50),
            new Label("a long name that is cut", Body).Width(80),
            new ScrollView { Enumerable.Range(0, 40).Select(_ => new Label("row", Body)) },
        });

        Assert.Equal(["spills", "squeezed"], TextOverflow.Find(Stage).Select(label => label.Text));
    }

    [Theory]
    [InlineData("Coach محمد الأحمد wins 2 games", "Coach|الأحمد|محمد|wins|2|games")]
    [InlineData("محمد الأحمد", "الأحمد|محمد")]
    [InlineData("فاز 120 مرة", "مرة|120|فاز")] // A figure among right-to-left words still reads from the left.
    [InlineData("Dear محمد, welcome", "Dear|محمد|,|welcome")]
    public void MixedDirectionsAreDrawnInTheOrderTheyAreRead(string text, string drawn)
    {
        // With no limit on width, one line holds the whole text.
        var glyphs = new Paragraph([new TextRun(text)], Body).Layout(float.PositiveInfinity, 1).Lines[0].Glyphs;
        // Glyphs of one word share a Piece, the place in the text where it starts, and Distinct
        // keeps the order of first sight, so a word is listed once, where it is drawn.
        var pieces = glyphs.Where(glyph => !glyph.IsSpace).Select(glyph => glyph.Piece).Distinct().ToList();
        // A word runs from its piece to the next space or comma. A piece that starts at the comma
        // itself gives an empty string, which the check writes as ",".
        var words = pieces.Select(piece => new string([.. text[piece..].TakeWhile(c => c != ' ' && c != ',')]));

        Assert.Equal(drawn, string.Join("|", words.Select(word => word.Length == 0 ? "," : word)));

        // Within a word read from the right, the shaper has put the glyphs in the order they are drawn.
        var arabic = glyphs.Where(glyph => glyph.IsRightToLeft).Select(glyph => glyph.Index).Take(2).ToList();
        // The leftmost glyph stands for a later letter than its neighbour, so the index falls from
        // left to right.
        Assert.True(arabic[0] > arabic[1]);
    }

    [Theory]
    [InlineData("הכוכבים Stadium", "הכוכבים|Stadium")] // A name first in an English text stays first.
    [InlineData("The Portland הכוכבים.", "The|Portland|הכוכבים|.")]
    public void ATextThatOpensWithARightToLeftNameStillReadsFromTheLeft(string text, string drawn)
    {
        var glyphs = new Paragraph([new TextRun(text)], Body).Layout(float.PositiveInfinity, 1).Lines[0].Glyphs;
        var pieces = glyphs.Where(glyph => !glyph.IsSpace).Select(glyph => glyph.Piece).Distinct();

        // A piece that is just the full stop is trimmed to nothing, and the check writes it as "."
        // again.
        var words = pieces.Select(piece => text[piece..].Split(' ')[0].TrimEnd('.'));

        Assert.Equal(drawn, string.Join("|", words.Select(word => word.Length == 0 ? "." : word)));
    }

    [Fact]
    public void AWordReadFromTheRightThatIsCutKeepsItsFirstLetters()
    {
        const string text = "The Villeneuve הכוכבים";
        var paragraph = new Paragraph([new TextRun(text)], Body);
        var whole = paragraph.Layout(float.PositiveInfinity, 1).Lines[0].Width;

        // Takes 1.2 × 15 = 18 units off the full width, so that the cut falls inside the last
        // word.
        var line = paragraph.Layout(whole - (Body.Size * 1.2f), 1).Lines[0].Glyphs;

        var kept = line.Where(glyph => glyph.IsRightToLeft && glyph.Character != '…').ToList();
        // The word has seven letters: at least one must stay and at least one must go.
        Assert.InRange(kept.Count, 1, 6);
        // The kept letters must run on without a gap from the first, at index 15; four kept
        // letters would be 15, 16, 17 and 18.
        Assert.Equal(Enumerable.Range(text.IndexOf('ה'), kept.Count), kept.Select(glyph => glyph.Index).Order());

        // Drawn from the right, so the ellipsis goes on at the left of what is kept.
        Assert.Equal('…', line[^(kept.Count + 1)].Character);
        // The first letter stands rightmost, so four kept letters end the line as 18, 17, 16, 15.
        Assert.Equal(kept.OrderByDescending(glyph => glyph.Index), line.TakeLast(kept.Count));
    }

    [Fact]
    public void CapitalsAreEnglishWhateverTheCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
            var capitals = new Paragraph([new TextRun("franchise")], Body with { Capitals = true });
            var glyphs = capitals.Layout(float.PositiveInfinity, 1).Lines[0].Glyphs;

            Assert.Equal("FRANCHISE", new string([.. glyphs.Select(glyph => glyph.Character)]));
        }
        finally
        {
            // Restored even when an assertion fails, so that the Turkish rules do not leak into
            // other tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AnInstalledFontIsFoundAmongBrokenOnesAndMissingFolders()
    {
        var folder = Directory.CreateTempSubdirectory("zlt20-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "BrokenSans.ttf"), "no font");
            File.WriteAllText(Path.Combine(folder.FullName, "EmptySans.otf"), "");
            // The one good font lies in a subfolder and ends in capitals, so the search must go
            // down the tree and ignore case. Both streams must be closed before the fonts are
            // read, or the file could be incomplete or locked.
            using (var font = typeof(Label).Assembly.GetManifestResourceStream("Inter-Regular"))
            using (var file = File.Create(Path.Combine(folder.CreateSubdirectory("inter").FullName, "Inter.TTF")))
            {
                font?.CopyTo(file);
            }

            // The missing folder comes first, so a search that gave up there would never reach the
            // good font.
            var fonts = new SystemFonts(Path.Combine(folder.FullName, "missing"), folder.FullName);

            Assert.NotNull(fonts.Match(new Rune('Ж')));
        }
        finally
        {
            // Windows keeps a font locked for as long as it is mapped.
            if (!OperatingSystem.IsWindows())
            {
                folder.Delete(recursive: true);
            }
        }
    }

    /// <summary>
    /// The 1000 on offer is far more than these texts need, so the width is the text's own.
    /// </summary>
    private static float WidthOf(string text, TextStyle style) => new Label(text, style).Measure(1000).Width;
}
