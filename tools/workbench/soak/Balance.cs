using System.Text.Json;

namespace Zlt20.Workbench.Soak;

/// <summary>
/// What each sport's box score averages when its rules are as they are tuned, judged on the mean of a soak's seasons.
/// <c>Balance.json</c> holds, for each figure and for a soak of 1, 2, … seasons, the mean over seeds 1 to N of their
/// mean over that many first seasons, and the spread of those means from seed to seed. <c>balance</c> plays the seeds
/// and writes it anew; CONTRIBUTING says how. A soak passes when each mean lies within <see cref="Deviations"/> spreads
/// of the seeds' one for its length, or for the longest length tuned when it plays longer. One season wanders too far
/// to show a rule changed by a tenth, and a short soak's mean further than a long one's, so a range narrows as the soak
/// grows: such a change leaves the range of a soak of 30 seasons, while any seed stays within it. Retune only for a
/// change to the rules that is meant.
/// </summary>
internal static class Balance
{
    /// <summary>
    /// How many of the seeds' spreads a mean may stray. With the spread measured on 20 seeds, another seed's mean
    /// strays as far about once in 10,000 for each figure, so that fewer than one seed in 500 fails by chance.
    /// </summary>
    public const double Deviations = 5;

    /// <summary>How the file is written; set before <see cref="Tuned"/>, which reads it.</summary>
    public static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web);

    /// <summary>By sport, what its seeds gave.</summary>
    public static IReadOnlyDictionary<string, Tuning> Tuned { get; } = Load();

    /// <returns>A line for each figure that is missing or whose mean is out of its range.</returns>
    public static IEnumerable<string> Judge(string sport, IReadOnlyList<IReadOnlyDictionary<string, double>> seasons)
    {
        var tuned = Tuned[sport];
        if (seasons.Count == 0)
        {
            yield break;
        }

        foreach (var (name, figure) in tuned.Figures)
        {
            var length = Math.Min(seasons.Count, figure.Mean.Count) - 1;
            var (mean, spread) = (figure.Mean[length], figure.Spread[length]);
            var (low, high) = (mean - Deviations * spread, mean + Deviations * spread);
            if (seasons.FirstOrDefault(season => !season.ContainsKey(name)) is not null)
            {
                yield return $"A season has no {name}.";
            }
            else if (seasons.Average(season => season[name]) is var average && !(average >= low && average <= high))
            {
                yield return $"{name} averaged {average:0.000} over {seasons.Count} seasons, outside {low:0.000} to "
                    + $"{high:0.000}: {tuned.Seeds} seeds averaged {mean:0.000}, with a spread of {spread:0.000}.";
            }
        }
    }

    private static Dictionary<string, Tuning> Load()
    {
        using var stream = typeof(Balance).Assembly.GetManifestResourceStream("Balance.json")
            ?? throw new InvalidOperationException("The workbench was built without its balance.");
        return JsonSerializer.Deserialize<Dictionary<string, Tuning>>(stream, Options)
            ?? throw new InvalidOperationException("The balance is empty.");
    }

    /// <param name="Seeds">How many seeds, from 1 on, were played.</param>
    /// <param name="Figures">By name, what the seeds gave.</param>
    internal sealed record Tuning(int Seeds, IReadOnlyDictionary<string, Figure> Figures);

    /// <param name="Mean">For a soak of 1, 2, … seasons, the mean over the seeds of their means over it.</param>
    /// <param name="Spread">The standard deviation of those means from seed to seed.</param>
    internal sealed record Figure(IReadOnlyList<double> Mean, IReadOnlyList<double> Spread);
}
