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

        Assert.True(WidthOf("AV", large) < WidthOf("A", large) + WidthOf("V", large) - 3);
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
        Render().Dispose();

        Assert.Equal(lines * 20, label.Bounds.Height);
        Assert.Empty(TextOverflow.Find(Stage));
    }

    [Fact]
    public void OverflowIsFoundButNeitherAnEllipsisNorAScrolledRowCounts()
    {
        Show(new Column
        {
            new Column { new Label("fits", Body), new Label("spills", Body) }.Height(25),
            new Button("squeezed", Plain).Width(50),
            new Label("a long name that is cut", Body).Width(80),
            new ScrollView { Enumerable.Range(0, 40).Select(_ => new Label("row", Body)) },
        });

        Assert.Equal(["spills", "squeezed"], TextOverflow.Find(Stage).Select(label => label.Text));
    }

    [Fact]
    public void AnInstalledFontIsFoundAmongBrokenOnesAndMissingFolders()
    {
        var folder = Directory.CreateTempSubdirectory("zlt20-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "BrokenSans.ttf"), "no font");
            File.WriteAllText(Path.Combine(folder.FullName, "EmptySans.otf"), "");
            using (var font = typeof(Label).Assembly.GetManifestResourceStream("Inter-Regular"))
            using (var file = File.Create(Path.Combine(folder.CreateSubdirectory("inter").FullName, "Inter.TTF")))
            {
                font?.CopyTo(file);
            }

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

    private static float WidthOf(string text, TextStyle style) => new Label(text, style).Measure(1000).Width;
}
