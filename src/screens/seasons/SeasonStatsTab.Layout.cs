namespace Zlt20.Screens.Seasons;

public sealed partial class SeasonStatsTab
{
    private ListCard TeamRankingsCard { get; } = new();

    private TeamRankRow ShootingRanking { get; } = new("season_stats_two_pointers");

    private TeamRankRow ThreeShootingRanking { get; } = new("season_stats_three_pointers");

    private TeamRankRow ReboundsRanking { get; } = new("totals_rebounds");

    private TeamRankRow AssistsRanking { get; } = new("totals_assists");

    private TeamRankRow StealsRanking { get; } = new("totals_steals");

    private TeamRankRow BlocksRanking { get; } = new("season_stats_blocks");

    private Column PlayerRankingsCard { get; } = new(Space.M);

    private LeaderCard BestShooting { get; } = new("season_stats_best_scorer");

    private LeaderCard Best3Shooting { get; } = new("season_stats_best_shooter");

    private LeaderCard BestRebounds { get; } = new("season_stats_best_rebounder");

    private LeaderCard BestAssists { get; } = new("season_stats_best_passer");

    private EmptyState EmptyView { get; } =
        new(MaterialIconKind.ChartBar, GetString("season_stats_empty_title"), GetString("season_stats_empty_hint"));

    private Stack BuildLayout()
    {
        TeamRankRow[] ranks =
            [ShootingRanking, ThreeShootingRanking, ReboundsRanking, AssistsRanking, StealsRanking, BlocksRanking];
        LeaderCard[] leaders = [BestShooting, Best3Shooting, BestRebounds, BestAssists];
        TeamRankingsCard.Add(
        [
            BuildHeader("season_stats_team", "season_stats_all_teams", ScreenNames.TeamRankings).Height(60),
            .. ranks.Select(row => row.Grow()),
        ]);
        PlayerRankingsCard.Add(
        [
            BuildHeader("season_stats_leaders", "season_stats_all_leaders", ScreenNames.Rankings)
                .Height(48)
                .Padding(Space.XS, Space.M, Space.XS, 0),
            .. leaders.Select(card => card.Grow()),
        ]);
        return [new Panes { TeamRankingsCard.Grow(), PlayerRankingsCard.Grow() }, EmptyView.OnCard()];
    }

    private CardHeader BuildHeader(string titleKey, string linkKey, ScreenName screenName) =>
        new CardHeader(GetString(titleKey))
        {
            Buttons.Link(GetString(linkKey), MaterialIconKind.FormatListNumbered)
                .OnClick(() => Screen.NavigateToScreen(screenName)),
        }.Padding(Space.Row, 0);
}
