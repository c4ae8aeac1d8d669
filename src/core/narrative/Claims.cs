using System.Globalization;

namespace QuorEngine20.Core.Narrative;

/// <summary>
/// What a template says about its moment, declared beside its text: a line is drawn only when each of its claims holds.
/// A claim is a fact's name, such as "home", "!spring" for its opposite, or a count compared with a number, such as
/// "events>=2" or "margin&lt;=5". A template that declares nothing asserts nothing, and fits any moment.
/// </summary>
public static class Claims
{
    private static readonly Dictionary<string, Func<Moment, bool?>> Flags = new(StringComparer.Ordinal)
    {
        ["home"] = moment => moment.IsAtHome,
        ["road"] = moment => !moment.IsAtHome,
        ["spring"] = moment => moment.IsSpring,
        ["endsSeason"] = moment => moment.EndsSeason,
        ["decidesSeries"] = moment => moment.DecidesSeries,
        ["winsTitle"] = moment => moment.WinsTitle,
        ["leadsStandings"] = moment => moment.LeadsStandings,
    };

    private static readonly Dictionary<string, Func<Moment, double?>> Counts = new(StringComparer.Ordinal)
    {
        ["events"] = moment => moment.Events,
        ["awards"] = moment => moment.Awards,
        ["bestSinceWeek"] = moment => moment.BestSinceWeek,
        ["lead"] = moment => moment.Lead,
        ["leadBefore"] = moment => moment.LeadBefore,
        ["margin"] = moment => moment.Margin ?? (moment.Lead is { } lead ? Math.Abs(lead) : null),
        ["minutesPlayed"] = moment => moment.MinutesPlayed,
        ["minutesLeft"] = moment => moment.MinutesLeft,
    };

    private static readonly string[] Comparisons = ["<=", ">=", "="];

    /// <summary>
    /// Whether every claim holds in the moment. A fact that the moment does not know belies its claim, and so does a
    /// claim that names no fact: the template waits until its claims are mended.
    /// </summary>
    public static bool Hold(IReadOnlyList<string>? claims, Moment moment) =>
        claims is null || claims.All(claim =>
        {
            try
            {
                return Holds(claim, moment);
            }
            catch (FormatException)
            {
                return false;
            }
        });

    /// <summary>Whether one claim holds in the moment.</summary>
    /// <exception cref="FormatException">The claim names no known fact, or compares it with no number.</exception>
    public static bool Holds(string claim, Moment moment)
    {
        var (fact, compare, number) = Parse(claim);
        if (compare is null)
        {
            var isTrue = Flags[fact.TrimStart('!')](moment);
            return isTrue is { } value && value != fact.StartsWith('!');
        }

        return Counts[fact](moment) is { } count && compare switch
        {
            "<=" => count <= number,
            ">=" => count >= number,
            _ => count == number,
        };
    }

    /// <summary>The fact that a claim names, without its comparison or negation.</summary>
    /// <exception cref="FormatException">The claim names no known fact, or compares it with no number.</exception>
    public static string FactOf(string claim) => Parse(claim).Fact.TrimStart('!');

    private static (string Fact, string? Compare, double Number) Parse(string claim)
    {
        foreach (var compare in Comparisons)
        {
            var at = claim.IndexOf(compare, StringComparison.Ordinal);
            if (at > 0)
            {
                var fact = claim[..at];
                return Counts.ContainsKey(fact)
                    && double.TryParse(claim[(at + compare.Length)..], NumberStyles.AllowLeadingSign,
                        CultureInfo.InvariantCulture, out var number)
                    ? (fact, compare, number)
                    : throw new FormatException($"Not a claim: \"{claim}\".");
            }
        }

        return Flags.ContainsKey(claim.TrimStart('!')) && claim.LastIndexOf('!') <= 0
            ? (claim, null, 0)
            : throw new FormatException($"Not a claim: \"{claim}\".");
    }
}
