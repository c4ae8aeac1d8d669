/*
 * Shows how well a club's play calls have worked, with one row per node of its strategy learner.
 * OnNavigateTo picks the club and looks for a football season; only with both does UpdateUi fill
 * the lists and replace the empty card.
 */
using QuorEngine20.Football.Match;
using QuorEngine20.Football.Roster;

namespace Zlt20.Screens.Football;

/// <summary>What a football club has learned about its play calls. Any other career has none to show.</summary>
public sealed partial class StrategiesDashboardScreen : AbstractGameScreen, ITakesArgs<StrategiesDashboardArgs>
{
    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_STRATEGIES;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (fromBack)
        {
            return;
        }

        // Without a team in the arguments, the player's own club is shown.
        var teamId = this.ArgsOf(args, fromBack)?.TeamId ?? Game.Career.getPlayerTeamId();
        if (Game.Football.GetSeason() is { } season)
        {
            UpdateUi(season.getTeamById(teamId));
        }
        else
        {
            // Without a football season only the accent is set, from the basketball club if there
            // is one, and the empty card stays.
            Accent = Game.Basketball.GetSeason()?.getTeamById(teamId)?.ClubColor ?? Accent;
        }
    }

    /// <summary>
    /// The playbook goes along because a node holds only the id of its play call, not the name.
    /// </summary>
    private StrategyDashboardCell AddStrategyCell(FootballStrategyNode node, bool isOffense) =>
        new StrategyDashboardCell().With(cell =>
            cell.SetStrategyNode(node, isOffense, Game.Football.getGameStrategies()));

    private void UpdateUi(FootballTeam? selectedTeam)
    {
        if (selectedTeam is null)
        {
            return;
        }

        var learner = selectedTeam.StrategyLearner;
        Accent = selectedTeam.ClubColor;
        Header.Subtitle = selectedTeam.teamCompleteName;
        (Content.Active, NoFootballCard.Active) = (true, false);
        OffenseCalls.SetRows(learner.GetListOffenseNodes().Select(node => AddStrategyCell(node, isOffense: true)));
        DefenseCalls.SetRows(learner.GetListDefenseNodes().Select(node => AddStrategyCell(node, isOffense: false)));
    }
}
