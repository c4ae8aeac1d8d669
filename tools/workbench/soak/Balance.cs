namespace Zlt20.Workbench.Soak;

/// <summary>
/// What a season of each sport averages, per club and game, when its rules are as they are tuned. The ranges hold,
/// with a little room, the first ten seasons of the default seed and the first three of another; a change to a rule
/// that moves the game leaves them. Retune a range only for a change that is meant, and from soaks of that length.
/// </summary>
internal static class Balance
{
    private static readonly Dictionary<string, (double Low, double High)> Basketball = new()
    {
        ["points"] = (102, 111),
        ["fieldGoalPercent"] = (42.5, 46.5),
        ["threePercent"] = (32, 38),
        ["freeThrowPercent"] = (76, 84),
        ["rebounds"] = (40.5, 45),
        ["assists"] = (19.5, 24.5),
        ["fouls"] = (3.3, 4.3),
    };

    private static readonly Dictionary<string, (double Low, double High)> Baseball = new()
    {
        // Wide, as the founding rosters differ from seed to seed and batting grows stronger over the first seasons.
        ["runs"] = (3.3, 7.5),
        ["battingAveragePoints"] = (245, 340),
        ["homeRuns"] = (0.7, 2),
    };

    private static readonly Dictionary<string, (double Low, double High)> Football = new()
    {
        ["points"] = (13.5, 20.5),
        ["completionPercent"] = (57, 66),
        ["yardsPerCarry"] = (3.3, 4.6),
    };

    public static IReadOnlyDictionary<string, IReadOnlyDictionary<string, (double Low, double High)>> Sports { get; } =
        new Dictionary<string, IReadOnlyDictionary<string, (double Low, double High)>>
        {
            ["basketball"] = Basketball,
            ["baseball"] = Baseball,
            ["football"] = Football,
        };

    /// <returns>A line for each figure that is missing or out of its range.</returns>
    public static IEnumerable<string> Judge(string sport, IEnumerable<KeyValuePair<string, double>> averages)
    {
        var figures = averages.ToDictionary();
        foreach (var (name, (low, high)) in Sports[sport])
        {
            if (!figures.TryGetValue(name, out var figure))
            {
                yield return $"The season has no {name}.";
            }
            else if (figure is var average && !(average >= low && average <= high))
            {
                yield return $"{name} averaged {average:0.00}, outside {low} to {high}.";
            }
        }
    }
}
