namespace Zlt20.Ui.Services;

/// <summary>
/// How every screen writes a figure, so that one kind of figure reads alike wherever it stands. The text tables
/// that hold a figure in their own pattern use the same patterns: <see cref="MillionsPattern"/> for salaries and
/// budgets, and <see cref="OfferPattern"/> for an offer being drawn up.
/// </summary>
public static class Figures
{
    /// <summary>A club's budget, payroll and salaries, all counted in millions: "$3.0M", "-$0.5M".</summary>
    public const string MillionsPattern = "$0.0M;-$0.0M";

    /// <summary>
    /// An offer being drawn up, and the room for it: they move by tenths but may start between them, so they show
    /// hundredths when they have them: "$3.5M", "$3.47M".
    /// </summary>
    public const string OfferPattern = "$0.0#M;-$0.0#M";

    /// <summary>In the place of a figure that cannot be true.</summary>
    public const string None = "–";

    private const string ScoreFormat = "{0}-{1}";

    /// <summary>Past this, a count is written short.</summary>
    private const int ShortFrom = 2_000;

    // What a fraction such as 0.29 loses in binary, which must not cost it a whole percent.
    private const double Tolerance = 1e-9;

    /// <summary>An average per game, with one decimal: "15.9".</summary>
    public static string PerGame(double perGame) => perGame.toSimplePercentageString();

    /// <summary>A shooting rate, the share of shots that go in, with two decimals: "0.52".</summary>
    public static string Rate(double rate) => rate.ToDoublePercentageString();

    /// <summary>A share of games won, with three decimals: "0.667".</summary>
    public static string Record(double share) => share.toPercentageString();

    /// <summary>
    /// A part of a whole that is not a rate of shots, such as the budget that the payroll takes: "51%". It is rounded
    /// down, so that nothing reads "100%" before it is whole.
    /// </summary>
    public static string Share(double fraction) => "{0}%".format((int)Math.Floor((fraction * 100) + Tolerance));

    /// <summary>An amount in millions of dollars: "$3.0M".</summary>
    public static string Millions(double millions) => ("{0:" + MillionsPattern + "}").format(millions);

    /// <inheritdoc cref="OfferPattern"/>
    public static string Offer(double millions) => ("{0:" + OfferPattern + "}").format(millions);

    /// <summary>An amount in dollars, short: "$45K", "$1.5M", "-$2K", "$1,800".</summary>
    public static string Dollars(int dollars) => dollars < 0 ? "-$" + Short(-dollars) : "$" + Short(dollars);

    /// <summary>A large count, short: "45K", "1.5M"; one of 2,000 or less is written whole, "1,800".</summary>
    public static string Short(int count) =>
        Math.Abs(count) > ShortFrom ? Strings.formatLargeNumber(count) : Count(count);

    /// <summary>A place in an order: "1st", "22nd", "5,001st".</summary>
    public static string Ordinal(int place) => Count(place) + Strings.getOrdinalFor(place)[^2..];

    /// <summary>A count of anything, with its thousands separated: "2,500".</summary>
    public static string Count(long count) => "{0:N0}".format(count);

    /// <summary>
    /// A count that another machine reported, which may be one that cannot be: then none, "–". Below
    /// <paramref name="least"/> or above <paramref name="most"/> it cannot be, nor at the limit of a 32-bit count, which
    /// is where one that ran over or was never set stops.
    /// </summary>
    public static string Reported(long count, long least = 0, long most = int.MaxValue - 1) =>
        IsReportable(count, least, most) ? Count(count) : None;

    /// <summary>Whether a count that another machine reported can be true.</summary>
    public static bool IsReportable(long count, long least = 0, long most = int.MaxValue - 1) =>
        count >= least && count <= Math.Min(most, int.MaxValue - 1);

    /// <summary>A length of time in years, such as a contract's: "1 year", "4 years".</summary>
    public static string Years(int years) => $"{Count(years)} {Strings.pluralize(Texts.Get("contract_year"), years)}";

    /// <summary>A game's score, or a series', in the order of its two sides: "120-98".</summary>
    public static string Score(int first, int second) => ScoreFormat.format(first, second);
}
