/*
 * Checks the end of a season from both sides: the reward for each final place, the step into the
 * next season, and the road through the playoffs that leads there. The first two start from a
 * finished season, the last from an earlier point and plays its way forward.
 */
using Zlt20.Screens.Tests.LiveGame;

namespace Zlt20.Screens.Tests.Seasons;

public sealed class EndSeasonTests
{
    [Theory]
    [InlineData(1, false, "1st", 3, "$1.5M", 225)]
    [InlineData(1, true, "1st", 3, "$0.0M", 225)] // Hard mode pays no bonus.
    [InlineData(2, false, "2nd", 2, "$0.5M", 125)]
    [InlineData(3, false, "3rd", 1, "$0.5M", 50)]
    [InlineData(-1, false, "10th", 0, "missed the playoffs", 0)] // The last of a conference.
    public void ThePlaceDecidesTheReward(int ranking, bool isHard, string place, int stars, string text, int extraScore)
    {
        using var game = new GameHarness(CareerPoint.SeasonEnd);
        var season = game.Career.Season;
        // Clubs outside the playoffs share the ranking -1, so taking the last match in the
        // standings gives the lowest of them, the 10th of its conference.
        var club = new StandingsCalculator<BasketballTeam>(season.ListTeams, season.ListTeamsStats).listTeams
            .Last(team => season.getTeamPlayoffsRanking(team.id) == ranking);
        DataContainer.Instance.RequirePlayer().TeamId = club.id;
        season.isHardMode = isHard;

        game.Click("Next game");

        var podium = game.Find<SeasonPodium>();
        Assert.Equal(
            (place, stars), (podium.RankingTitle.Text, podium.StarsContainer.Stars.Count(star => star.IsShown)));
        Assert.True(game.Sees(text));
        // Each win is worth ten points and the place adds its extra: a champion of its table with
        // 50 wins would show 500 + 225 = 725 pts.
        Assert.Contains($"{(season.getTeamStatsById(club.id)?.wins * 10) + extraScore} pts", game.Texts);
    }

    [Fact]
    public void TheNextSeasonStartsOnceWhateverItTookToGetThere()
    {
        using var game = new GameHarness(CareerPoint.SeasonEnd);
        var (year, championId) = (game.Career.SeasonNumber, game.Career.Season.playoffsChampionTeamId);
        var start = game.Find<Button>(button => button.Text == "Start the next season");

        // Each file operation fails for this one click, so the season must stay as it is and the
        // button must still work afterwards.
        game.Host.Files.FailsWhen = _ => true;
        Assert.NotEmpty(game.Provoke(() => game.Click(start)));
        game.Host.Files.FailsWhen = null;
        Assert.IsType<EndSeasonScreen>(game.Screen);
        Assert.Contains(game.App.Toasts.Messages, message => message.Contains("could not be started"));

        // Both clicks fall into one step, so the second arrives before the test lets the game go
        // on. Two seasons started would show as year + 2 or as a second title for the champion.
        game.Do(() =>
        {
            start.Click();
            start.Click();
        });

        game.Find<OffseasonCard>();
        Assert.Equal(year + 1, game.Career.SeasonNumber);
        Assert.Single(game.Career.Season.GetClub(championId).listTeamTitles, SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
    }

    [Fact]
    public void AClubInThePlayoffsPlaysItsWayToTheEndOfTheSeason()
    {
        using var game = new GameHarness(CareerPoint.Draft);
        // So many extra wins put the club in the playoffs however its real games end, so the test
        // does not hang on chance.
        game.Career.Season.getTeamStatsById(game.Career.CoachTeam.id)?.wins += 100;
        game.Await(() => game.Career.PlayUntilAsync(season => season.isInPlayoffs));
        game.Click("Next game");

        Assert.True(game.Sees("Semifinal · Game 1"));
        game.SkipTodaysGame();
        var hasWon = game.Career.Season.getTeamStatsById(game.Career.CoachTeam.id)?.playoffsWins == 1;
        Assert.True(game.Sees(hasWon ? "Up 1-0" : "Down 0-1"));

        // Starts at one because the first semifinal game has already been skipped above.
        var games = 1;
        for (; game.Screen is NextGameScreen; games++)
        {
            game.SkipTodaysGame();
        }

        // The limits fit a semifinal to two wins and a final to three: a club swept at once plays
        // 2 games, and one taken to the limit twice plays 3 + 5 = 8.
        Assert.InRange(games, 2, 8);
        Assert.True(game.Find<SeasonPodium>().StarsContainer.IsShown);
    }
}
