namespace Zlt20.Online.Local;

/// <summary>
/// One statistic's field of computer-run clubs, which is the same on every machine and never changes.
/// </summary>
/// <param name="Lowest">The value of the last club.</param>
/// <param name="Highest">The value of the first.</param>
/// <param name="Reward">What a place among the first five earns, once.</param>
internal sealed record LocalLeaderboard(string Statistic, int Lowest, int Highest, CatalogItem Reward)
{
    private const int Rivals = 29;
    private const int RewardedPlaces = 5;

    /// <summary>Above 1, the gaps widen towards the top, as they do among people.</summary>
    private const double Steepness = 1.8;

    private static readonly CatalogItem Legend =
        new("reward_legend", PlayfabService.ITEM_CLASS_PLAYER, CustomData: null);

    private static readonly CatalogItem Training = new(
        "reward_training", PlayfabService.ITEM_CLASS_TRAINING, JsonConverter.ToJson(new PlayfabItem { points = 500 }));

    /// <summary>None of them has a club in the league, so no rival can be mistaken for one.</summary>
    internal static readonly Lazy<List<string>> Towns = new(
        () => JsonConverter.FromResFile<List<string>>("Catalogues/leaderboard_towns"),
        LazyThreadSafetyMode.PublicationOnly);

    /// <summary>Fifth place asks for about the best game of an average season, or the score of a champion.</summary>
    public static IReadOnlyList<LocalLeaderboard> All { get; } =
    [
        new(PlayfabService.SeasonScoreStatistic, 200, 840, Legend),
        new(PlayfabService.TeamPointsStatistic, 90, 150, Training),
        new(PlayfabService.PlayerPointsStatistic, 20, 56, Training),
        new(PlayfabService.PlayerReboundsStatistic, 8, 24, Training),
        new(PlayfabService.PlayerAssistsStatistic, 5, 16, Training),
    ];

    public static LocalLeaderboard Of(string statistic) => All.FirstOrDefault(board => board.Statistic == statistic)
        ?? throw new ArgumentException($"There is no statistic '{statistic}'.", nameof(statistic));

    public bool IsRewarded(int value) => PositionOf(value) < RewardedPlaces;

    public LeaderboardResult Around(LocalAccount account, int maxResults)
    {
        var value = account.Statistics.GetValueOrDefault(Statistic);
        var position = PositionOf(value);
        var rows = Enumerable.Range(0, Rivals)
            .Select(rival => new LeaderboardEntry(
                rival < position ? rival : rival + 1,
                DisplayName: null,
                ValueOf(rival),
                ClubOf(rival).ToAvatarUrl(),
                IsComputerRun: true))
            .ToList();
        rows.Insert(position, new LeaderboardEntry(position, account.DisplayName, value, account.AvatarUrl));

        var first = Math.Max(Math.Min(position - (maxResults / 2), rows.Count - maxResults), 0);
        return new LeaderboardResult([.. rows.Skip(first).Take(maxResults)]);
    }

    /// <summary>From 0. The coach wins a tie.</summary>
    private int PositionOf(int value) => Enumerable.Range(0, Rivals).Count(rival => ValueOf(rival) > value);

    private int ValueOf(int rival) =>
        Lowest + (int)Math.Round((Highest - Lowest) * Math.Pow(1 - (rival / (Rivals - 1.0)), Steepness));

    // Arithmetic, not chance: looking at a leaderboard must not change the next game's result.
    private TeamAvatar ClubOf(int rival)
    {
        var teams = DataContainer.Instance.getTeamData();
        var town = Towns.Value[(Highest + Statistic.Length + (rival * 7)) % Towns.Value.Count];
        var name = teams.listTeamNames[(Lowest + rival) % teams.listTeamNames.Count];
        var color = teams.listColors[(Lowest + (rival * 7)) % teams.listColors.Count];
        return new TeamAvatar(town, name.name, color.code, name.logo);
    }
}
