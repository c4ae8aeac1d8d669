namespace QuorEngine20.Core.Text;

/// <summary>Numbers and words as the player reads them.</summary>
public static class Strings
{
    public const string S = "s";

    private static readonly string[] SmallNumbers =
        ["", " one", " two", " three", " four", " five", " six", " seven", " eight", " nine"];

    /// <summary>A short form such as "35K" or "1.5M".</summary>
    public static string formatLargeNumber(int value) => value switch
    {
        >= 10_000_000 => "{0}M".format(value / 1_000_000),
        >= 1_000_000 => "{0:0.0}M".format(value / 1_000_000.0),
        > 2_000 => "{0}K".format(value / 1_000),
        _ => Digits(value),
    };

    public static string pluralize(string text, int count) => count > 1 ? text + S : text;

    /// <summary>The word for 1 to 9, with a leading blank; nothing for 0; digits for any other number.</summary>
    public static string numberToWords(int number) => number is >= 0 and <= 9 ? SmallNumbers[number] : Digits(number);

    public static string getOrdinalFor(int value) => Digits(value) + (value % 100, value % 10) switch
    {
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    /// <summary>Innings as a scorer writes them, where the decimal counts outs: 5.667 is "5.2".</summary>
    public static string formatInningsPitcher(double innings)
    {
        var text = innings.toSimplePercentageString();
        return text[^1] switch
        {
            '3' => text[..^1] + "1",
            '6' or '7' => text[..^1] + "2",
            _ => Digits((int)innings),
        };
    }

    /// <summary>The word for a game won by this margin.</summary>
    public static string getAdjectiveForScore(IStringProvider provider, int winnerScore, int loserScore)
    {
        var index = Math.Abs(winnerScore - loserScore) switch
        {
            <= 1 => 1,
            2 => 0,
            <= 4 => 3,
            <= 6 => 4,
            <= 10 => 2,
            _ => 5,
        };
        return provider.getStringArray("game_adjectives")[index];
    }

    private static string Digits(int value) => "{0}".format(value);
}
