/*
 * Pins down how numbers, innings and names turn into display text, and how the translation tables
 * resolve their entries.
 */
using System.Globalization;

namespace QuorEngine20.Core.Tests.Text;

public sealed class TextTests
{
    /// <summary>
    /// Runs before each test, since a culture with a decimal comma would turn "1.5M" into "1,5M".
    /// </summary>
    public TextTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Each word is its own expected result: the number without its two-letter suffix must give the
    /// word back.
    /// </summary>
    [Theory]
    [InlineData("0th 1st 2nd 3rd 4th 11th 13th 21st 101st 111th 112th 122nd -1th")]
    public void OrdinalsReadAsEnglish(string ordinals) =>
        Assert.All(ordinals.Split(), ordinal => Assert.Equal(ordinal, Strings.getOrdinalFor(ordinal[..^2].toInt())));

    /// <summary>
    /// Digits are cut, not rounded: 2,999 gives "2K", while 2,000 is still written out.
    /// </summary>
    [Theory]
    [InlineData(2_000, "2000")]
    [InlineData(2_999, "2K")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(12_945_678, "12M")]
    public void LargeNumbersAreShortened(int value, string text) =>
        Assert.Equal(text, Strings.formatLargeNumber(value));

    /// <summary>
    /// The digit after the point counts outs, which are thirds: 5.333 is one out, and 5.6 is
    /// nearest to two.
    /// </summary>
    [Theory]
    [InlineData(5.333, "5.1")]
    [InlineData(5.6, "5.2")]
    [InlineData(2.97, "2")]
    public void InningsCountOuts(double innings, string text) =>
        Assert.Equal(text, Strings.formatInningsPitcher(innings));

    [Fact]
    public void TheTablesResolveEscapesAndReferencesAndAnswerEmptyForTheRest()
    {
        var texts = new TranslationService(
            """<resources><string name="hello">It\'s {0}&lt;br/&gt;\n</string></resources>""",
            """
            <resources>
              <string-array name="list"><item>@string/hello</item><item>@string/gone</item></string-array>
            </resources>
            """);

        // The argument is itself "{1}" and must come through untouched, while \n stays two
        // characters.
        Assert.Equal(@"It's {1}<br/>\n", texts.GetString("hello", "{1}"));
        Assert.Equal([@"It's {0}<br/>\n", ""], texts.GetStringsArray("list"));
        Assert.Equal("", texts.GetString("gone", 1));
        Assert.Empty(texts.GetStringsArray("gone"));
    }

    [Fact]
    public void ABoldNameIsNeverReadAsMarkup() => Assert.Equal("<b>&lt;b&gt;A&amp;B {0}</b>", "<b>A&B {0}".bold());
}
