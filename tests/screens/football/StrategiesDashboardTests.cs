/*
 * Checks the strategies dashboard for both sports: a basketball club gets an empty notice, and a
 * football club gets one row per strategy node. The football rows must follow the learner's own
 * order, offense first.
 */
using Zlt20.Testing.Careers;

namespace Zlt20.Screens.Tests.Football;

public sealed class StrategiesDashboardTests
{
    [Fact]
    public void ABasketballCareerHasNoPlayCalls()
    {
        using var game = new GameHarness();

        game.Open(ScreenNames.StrategiesDashboard, new StrategiesDashboardArgs(game.Career.CoachTeam.id));

        Assert.True(game.Sees("No play calls"));
        Assert.Empty(game.All<StrategyDashboardCell>());
    }

    [Fact]
    public void AFootballClubListsItsOffenseBeforeItsDefense()
    {
        using var game = new GameHarness();
        var football = new FootballCareer(game.Host);
        football.Found();
        game.Await(() => football.PlayToDayAsync(2));
        var club = football.Clubs[3];
        var nodes = club.StrategyLearner.GetListOffenseNodes().Concat(club.StrategyLearner.GetListDefenseNodes());

        game.Open(ScreenNames.StrategiesDashboard, new StrategiesDashboardArgs(club.id));

        var rows = game.All<StrategyDashboardCell>();
        // Two empty sequences would compare as equal, so the rows are first shown to exist.
        Assert.NotEmpty(rows);
        // Rates are compared as text with one decimal, so 52.34 would read 52.3.
        Assert.Equal(
            nodes.Select(node => $"{node.GetSuccessRate():0.0}"), rows.Select(row => row.StrategySuccessRate.Text));
        // A name that parses as an integer would be a bare number on screen.
        Assert.DoesNotContain(rows, row => int.TryParse(row.StrategyName.Text, out _));
    }
}
