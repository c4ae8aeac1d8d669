namespace QuorEngine20.Basketball.Roster;

/// <summary>A figure of the season by which the league's players are ranked.</summary>
/// <param name="Attempts">For a percentage, the shots behind it, of which a leader needs one a day.</param>
public sealed record PlayerStatistic(Func<BasketballPlayer, double> Of, Func<BasketballPlayer, int>? Attempts = null)
{
    /// <summary>After this day a leader must have played more than half of the days.</summary>
    private const int LastOpenDay = 10;

    /// <summary>The three-point percentage, of which the league has one leader wherever it is shown.</summary>
    public static PlayerStatistic ThreePointRate { get; } =
        new(player => player.Get3SeasonFieldGoalPercentage(), player => player.Season3FieldGoalsAttempts);

    /// <summary>Points, two-point and three-point percentages, rebounds, assists, steals and blocks.</summary>
    public static IReadOnlyList<PlayerStatistic> All { get; } =
    [
        new(player => player.GetSeasonPtsPerGame()),
        new(player => player.GetSeasonFieldGoalPercentage(), player => player.SeasonFieldGoalsAttempts),
        ThreePointRate,
        new(player => player.GetSeasonReboundsPerGame()),
        new(player => player.GetSeasonAssistsPerGame()),
        new(player => player.GetSeasonStealsPerGame()),
        new(player => player.GetSeasonBlocksPerGame()),
    ];

    /// <summary>The players who qualify, best first. Ties keep the order of the league.</summary>
    public IEnumerable<BasketballPlayer> Rank(BasketballSeason season) => season.getAllListPlayers()
        .Where(player => season.currentDay <= LastOpenDay || player.seasonGames > season.currentDay / 2)
        .Where(player => Attempts is null || Attempts(player) >= season.currentDay)
        .OrderByDescending(Of);

    public string Describe(BasketballPlayer player) =>
        Attempts is null ? Of(player).toSimplePercentageString() : Of(player).ToDoublePercentageString();
}
