/*
 * Fills the shared ranking frame with players. The selected tab picks a PlayerStatistic, whose
 * ranking of the season is cut to MAX_PLAYERS and turned into rows, and the first of those players
 * also goes into the spotlight.
 */
namespace Zlt20.Screens.Leaders;

/// <summary>The league's best players, one statistic at a time.</summary>
public sealed class RankingsScreen()
    : AbstractRankingsScreen("leaders_screen_title", "leaders_tabs", "leaders_headings")
{
    public const int MAX_PLAYERS = 25;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.EVENT_RANKINGS;

    private protected override void UpdateUi()
    {
        // The index is used as it is, so the tabs must stand in the order of PlayerStatistic.All.
        var statistic = PlayerStatistic.All[SelectedTabIndex];
        // Made a list because it is read several times below: for the rows, the count and the
        // first player.
        var leaders = statistic.Rank(season).Take(MAX_PLAYERS).ToList();
        Content.SetRows(leaders.Select((player, index) => BuildRow(player, statistic.Describe(player), index)));
        Spotlight.Active = leaders.Count > 0;
        if (leaders is [var best, ..])
        {
            var club = ClubOf(best);
            Spotlight.Show(
                club, getString("leaders_first"), statistic.Describe(best), best.name, club.teamCompleteName);
        }
    }

    /// <summary>
    /// A player without a team hands a null id on to GetClub.
    /// </summary>
    private BasketballTeam ClubOf(BasketballPlayer player) =>
        season.GetClub(season.getPlayerTeamById(player.id)?.id);

    private RankingCell BuildRow(BasketballPlayer player, string figure, int index)
    {
        var club = ClubOf(player);
        var cell = new RankingCell { IsHighlighted = club == coachTeam };
        cell.SetPlayer(player, figure, club.ClubColor, index);
        cell.SetClub(club);
        return cell.OnClick(() => this.SeePlayerDetails(club, player));
    }
}
