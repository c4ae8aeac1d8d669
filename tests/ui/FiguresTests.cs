/*
 * Pins down how the interface writes its figures, and holds the text tables to the same money
 * patterns. The constructor switches to the invariant culture, because separators would otherwise
 * depend on the machine, and Dispose puts the former one back. One test calls the Figures methods
 * directly; the other searches the string table with two generated expressions.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zlt20.Ui.Tests;

public sealed partial class FiguresTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture from before
    /// the switch.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public FiguresTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        host.Dispose();
    }

    /// <summary>
    /// Shares are cut, not rounded, so 0.999 stays 99%. Yet 0.29 must give 29%, although 0.29 × 100
    /// comes out just under 29 in floating point. Reported writes a dash outside its limits, which
    /// run from 0 to int.MaxValue - 1 when none are given.
    /// </summary>
    [Fact]
    public void EachKindOfFigureHasOneForm()
    {
        (Func<string> write, string expected)[] cases =
        [
            (() => Figures.PerGame(15.94), "15.9"),
            (() => Figures.PerGame(0), "0.0"),
            (() => Figures.Rate(0.517), "0.52"),
            (() => Figures.Rate(1), "1.00"),
            (() => Figures.Record(2.0 / 3), "0.667"),
            (() => Figures.Share(0.516), "51%"),
            (() => Figures.Share(0.29), "29%"),
            (() => Figures.Share(0.999), "99%"),
            (() => Figures.Share(1), "100%"),
            (() => Figures.Millions(3), "$3.0M"),
            (() => Figures.Millions(47.45), "$47.5M"),
            (() => Figures.Millions(-0.5), "-$0.5M"),
            (() => Figures.Offer(3), "$3.0M"),
            (() => Figures.Offer(3.47), "$3.47M"),
            (() => Figures.Dollars(45_000), "$45K"),
            (() => Figures.Dollars(676_500), "$676K"),
            (() => Figures.Dollars(1_500_000), "$1.5M"),
            (() => Figures.Dollars(-2_500), "-$2K"),
            (() => Figures.Dollars(900), "$900"),
            (() => Figures.Dollars(1_800), "$1,800"),
            (() => Figures.Score(120, 98), "120-98"),
            (() => Figures.Count(2_500), "2,500"),
            (() => Figures.Count(int.MaxValue), "2,147,483,647"),
            (() => Figures.Reported(-7), "–"),
            (() => Figures.Reported(0), "0"),
            (() => Figures.Reported(int.MaxValue - 1), "2,147,483,646"),
            (() => Figures.Reported(int.MaxValue), "–"),
            (() => Figures.Reported(0, least: 1), "–"),
            (() => Figures.Reported(3, most: 2), "–"),
            (() => Figures.Reported(2, most: 2), "2"),
            (() => Figures.Ordinal(5_001), "5,001st"),
            (() => Figures.Ordinal(12), "12th"),
            (() => Figures.Years(1), "1 year"),
            (() => Figures.Years(4), "4 years"),
        ];

        // Assert.All runs the whole list and reports the failures together, where a plain loop
        // would stop at the first.
        Assert.All(cases, figure => Assert.Equal(figure.expected, figure.write()));
    }

    [Fact]
    public void TheTextTablesWriteMillionsAsTheScreensDo()
    {
        var table = JsonConverter.LoadResourceTextfile("Text/strings");

        var patterns = MoneyInMillions().Matches(table).Select(match => match.Groups["pattern"].Value).ToList();
        // If the expression matched nothing, the check of the patterns below would pass without
        // testing anything.
        Assert.NotEmpty(patterns);
        string[] declared = [Figures.MillionsPattern, Figures.OfferPattern];
        Assert.All(patterns, pattern => Assert.Contains(pattern, declared));

        // A unit written around a placeholder, as in "${0:0.0}M", is a second way of writing the same figure.
        Assert.Empty(UnitAroundPlaceholder().Matches(table).Select(match => match.Value));
    }

    /// <summary>
    /// Finds placeholders whose format opens with a dollar sign and holds an M: "{0:$0.0M}" yields
    /// the pattern "$0.0M".
    /// </summary>
    [GeneratedRegex(@"\{\d+:(?<pattern>\$[^}]*M[^}]*)\}")]
    private static partial Regex MoneyInMillions();

    /// <summary>
    /// The format is optional, so a bare "${0}M" is caught as well.
    /// </summary>
    [GeneratedRegex(@"\$\{\d+(:[^}]*)?\}M")]
    private static partial Regex UnitAroundPlaceholder();
}
