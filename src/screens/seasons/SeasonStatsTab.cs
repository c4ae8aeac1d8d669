/*
 * Fills a statistics tab for one season: six rows rank the coach's club among the league's teams,
 * and four cards name the league's best player at a figure. SetSeason is the way in; it hands
 * UpdateUi to Run, which rewrites the widgets that BuildLayout put in place. The rows are filled
 * first, then the leaders are awaited one after another, so the cards come in turn.
 */
namespace Zlt20.Screens.Seasons;

/// <summary>How the coach's club ranks, beside the league's leaders.</summary>
public sealed partial class SeasonStatsTab : TolvaneComponent
{
    public SeasonStatsTab() => Add(BuildLayout());

    public void SetSeason(BasketballSeason season, BasketballTeam coachTeam) => Run(() => UpdateUi(season, coachTeam));

    private async Task UpdateUi(BasketballSeason season, BasketballTeam coachTeam)
    {
        // On day 0 and in the offseason the empty view replaces both ranking cards, and the return
        // below skips the ranking and leader queries.
        EmptyView.Active = season.currentDay == 0 || season.isOffseason;
        TeamRankingsCard.Active = PlayerRankingsCard.Active = !EmptyView.Active;
        if (EmptyView.Active)
        {
            return;
        }

        ShootingRanking.Show(BasketballStatsEngine.GetFieldGoalPercentageRank(season), coachTeam);
        ThreeShootingRanking.Show(BasketballStatsEngine.Get3FieldGoalPercentageRank(season), coachTeam);
        ReboundsRanking.Show(BasketballStatsEngine.GetReboundsRank(season), coachTeam);
        AssistsRanking.Show(BasketballStatsEngine.GetAssistsRank(season), coachTeam);
        StealsRanking.Show(BasketballStatsEngine.GetStealsRank(season), coachTeam);
        BlocksRanking.Show(BasketballStatsEngine.GetBlocksRank(season), coachTeam);

        ShowLeader(
            BestShooting,
            await BasketballStatsEngine.GetBestScorer(season),
            player => Figures.PerGame(player.GetSeasonPtsPerGame()));
        ShowLeader(
            Best3Shooting,
            await BasketballStatsEngine.GetBest3Shooter(season),
            player => Figures.Rate(player.Get3SeasonFieldGoalPercentage()));
        ShowLeader(
            BestRebounds,
            await BasketballStatsEngine.GetBestRebounder(season),
            player => Figures.PerGame(player.GetSeasonReboundsPerGame()));
        ShowLeader(
            BestAssists,
            await BasketballStatsEngine.GetBestAssister(season),
            player => Figures.PerGame(player.GetSeasonAssistsPerGame()));

        void ShowLeader(LeaderCard card, BasketballPlayer? leader, Func<BasketballPlayer, string> figure)
        {
            // The leader is awaited before this runs, so a card keeps its former content until its
            // own query ends. It then stays hidden when there is no leader or the season finds no
            // team for him.
            card.Active = false;
            if (leader is not null && season.getPlayerTeamById(leader.id) is { } team)
            {
                card.Active = true;
                card.setStatsUi(team, leader, figure(leader));
            }
        }
    }
}
