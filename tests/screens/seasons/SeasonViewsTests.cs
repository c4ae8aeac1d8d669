/*
 * Opens the season screen at different points of a career and checks what its tabs show: the
 * standings, the scoreboard and statistics before any game, the schedule, and the bracket after
 * the final. Each test builds its own harness, as the career point decides which tabs have
 * content.
 */
namespace Zlt20.Screens.Tests.Seasons;

public sealed class SeasonViewsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheCoachsConferenceComesFirstWithItsBestClubOnTop(int conference)
    {
        using var game = new GameHarness();
        // The coach is moved to a club of the wanted conference before the screen opens, so both
        // orders of the table can be tested with the same career.
        var club = game.Career.Season.ListTeams.Last(team => team.conference == conference);
        DataContainer.Instance.RequirePlayer().TeamId = club.id;

        game.Click("Season");

        // A conference has ten clubs, so these rows are the whole first table and must include the
        // coach's club.
        var rows = game.All<StandingsTeamCell>()[..10];
        Assert.StartsWith(conference == 0 ? "West" : "East", game.Find<StandingsSectionCell>().ConferenceLabel.Text);
        Assert.Equal(club.teamCompleteName, rows.Single(row => row.IsHighlighted).TeamName.Text);
        // The sort is stable, so clubs with equal records keep the order of the screen and cannot
        // fail the comparison.
        Assert.Equal(rows.OrderByDescending(row => row.TeamRecord.Text), rows);
        Assert.False(game.CanClick("Playoffs"));
    }

    [Fact]
    public void BeforeTheFirstGameThereIsNothingToShowAndEachTabSaysSo()
    {
        using var game = new GameHarness(CareerPoint.Founded);
        game.Click("Let's get to work");
        game.Click("Season");

        game.Click("Scoreboard");
        Assert.True(game.Sees("No scores yet"));
        game.Click("Statistics");
        Assert.True(game.Sees("No numbers yet"));
    }

    [Fact]
    public void TheScheduleRunsFromTheFirstDayToTheLastAndOpensOnlyPlayedGames()
    {
        using var game = new GameHarness();
        var (today, club) = (game.Career.Season.currentDay, game.Career.CoachTeam.teamCompleteName);
        game.Click("Season");
        game.Click("Schedule");
        // The current day counts from zero and the label from one, so with a current day of 10 the
        // schedule opens on "Day 10", the last day played.
        Assert.Contains($"Day {today}", game.Texts);

        BrowseToTheEnd("Previous day");
        // Closing a played game must lead back to the day it was opened from, not to the day on
        // which the schedule first opened.
        game.Click(game.Find<ScoreboardCell>());
        game.Press(Key.Escape);
        Assert.Contains("Day 1", game.Texts);

        BrowseToTheEnd("Next day");
        var games = game.All<ScoreboardCell>();
        Assert.Contains("Day 82", game.Texts);
        // The coach's club may play at home or away, but its game has to be the first of the day.
        Assert.Contains(club, (string[])[games[0].HomeTeamName.Text, games[0].VisitorTeamName.Text]);
        Assert.DoesNotContain(games, cell => cell.IsClickable);

        // Relies on the schedule turning the button off at either end of the season, which is what
        // ends the loop.
        void BrowseToTheEnd(string button)
        {
            while (game.CanClick(button))
            {
                game.Click(button);
            }
        }
    }

    [Fact]
    public void AfterTheFinalTheSeasonOpensOnTheBracketWithItsChampion()
    {
        using var game = new GameHarness(CareerPoint.SeasonEnd);
        var champion = game.Career.Season.GetClub(game.Career.Season.playoffsChampionTeamId);

        game.Click("Season");

        // Only one series on the bracket has its score label active, and it must be the final.
        var final = Assert.Single(game.All<PlayoffsCell>(), series => series.ScoreLabel.Active);
        Assert.Equal("The Final", final.RoundTitle.Text);
        // The home club's wins come first, so a champion at home reads like 3-1 and a visiting one
        // like 1-3.
        Assert.Matches(
            final.HomeTeamName.Text == champion.teamCompleteName ? "3-[012]" : "[012]-3", final.ScoreLabel.Text);
    }
}
