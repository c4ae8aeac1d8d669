/*
 * Covers street games from the choice of an opponent to the score, and the teams they are played
 * with. The thread through the tests is isolation: a street game must leave the league season and
 * the saved current game untouched, and its players must be copies. One test therefore compares
 * the season's JSON before and after, and another checks the built teams against the league's own
 * player objects.
 */
using Zlt20.Screens.Tests.LiveGame;

namespace Zlt20.Screens.Tests.Street;

public sealed class StreetGameTests
{
    [Theory]
    [InlineData("Your bench", true)]
    [InlineData("League Ballers", false)]
    [InlineData("Uptown Immortals", true)]
    public void AStreetGameIsPlayedToItsScoreAndLeavesNoTrace(string opponent, bool isSkipped)
    {
        using var game = new GameHarness();
        // Serialising the whole season catches any change to it, whichever player or team it
        // touches.
        var league = JsonConverter.ToJson(game.Career.Season);
        game.Click("Clubhouse");
        game.Click("Street games");
        game.Click(opponent);
        // Kept now because the match is needed again once the score screen has replaced this one.
        var match = game.WaitForScreen<GameScreen>().Match;
        Assert.False(game.CanClick("Timeout") || game.CanClick("Skip game") || game.CanClick("Game menu"));

        if (isSkipped)
        {
            game.Click("Skip to the end");
        }

        // The limit is generous because one case lets the game run without skipping.
        game.WaitForScreen<GameScoreScreen>(seconds: 60);
        game.Click(match.VisitorTeam.name);
        var rows = game.All<BoxscoreCell>();
        // The rows must list the visitors in roster order, with none missing or added.
        Assert.Equal(match.VisitorTeam.ListPlayers.Select(player => player.id), rows.Select(row => row.Player?.id));
        Assert.DoesNotContain(rows, row => row.IsClickable);
        game.Click("Continue");
        Assert.IsType<BlacktopScreen>(game.Screen);
        Assert.Equal(league, JsonConverter.ToJson(game.Career.Season));

        game.Restart();
        Assert.Equal(
            RecordState.Absent, game.Host.Saver.LoadRecord<object>("PREFS_CURRENT_GAME", useGameId: true).State);
    }

    [Fact]
    public void AShortBenchAndALeagueGameUnderWayAreRefused()
    {
        using var game = new GameHarness();
        // Nine players leave four behind a starting five, one too few for a bench team.
        game.Career.CoachTeam.ListPlayers = game.Career.CoachTeam.ListPlayers[..9];
        game.Open(ScreenNames.Blacktop);
        game.Click("Your bench");
        game.WaitFor("cannot put five on the court");

        game.Press(Key.Escape);
        game.TipOff();
        // Leaving the screen does not end the league game, so it is still under way when the
        // street game is asked for.
        game.Press(Key.Escape);
        game.Open(ScreenNames.Blacktop);
        game.Click("League Ballers");

        game.WaitFor("Finish it first");
        Assert.IsType<BlacktopScreen>(game.Screen);
    }

    [Fact]
    public void EveryTeamOfTheCatalogueFieldsFiveCopiesThatNeverGrow()
    {
        using var game = new GameHarness();
        var (season, club) = (game.Career.Season, game.Career.CoachTeam);
        // Compared by reference, since a copy can equal its original by value. The bench relies on
        // this: its players are found in the club's list by Equals, yet none may be the same
        // object.
        var originals = season.getAllListPlayers()
            .Concat(BasketballDataContainer.Instance.getExistingPlayers()[SportsTeam.FREE_AGENTS_NAME])
            .ToHashSet(ReferenceEqualityComparer.Instance);

        Assert.All(BlacktopTeams.Load().ListTeams, team =>
        {
            var five = Build(team);
            Assert.Equal(5, five.Count);
            Assert.DoesNotContain(five, originals.Contains);
            Assert.Equal(team.Type == BlacktopTeam.TeamType.BENCH, five.Exists(club.ListPlayers.Contains));
            Assert.Equal(team.Type == BlacktopTeam.TeamType.BENCH, TeamUiUtils.GetTeamLogo(team.Image) is null);
            if (team.Type == BlacktopTeam.TeamType.QUELLARS)
            {
                Assert.Equal([0, 1, 2, 3, 4], five.Select(legend => legend.Position));
                Assert.All(five, legend => Assert.InRange(legend.BaseFieldGoalPercentage, 0.3, 0.8));
                // Building the team a second time must give the same ratings, or each street game
                // would make the legends stronger.
                Assert.Equal(
                    five.Select(legend => legend.DefenseRating), Build(team).Select(legend => legend.DefenseRating));
            }
        });

        // A team that cannot be built becomes an empty list, so the count of five fails with a
        // clear message.
        List<BasketballPlayer> Build(BlacktopTeam team) =>
            BlacktopTeams.CreateBlacktopTeam(season, club, team)?.ListPlayers ?? [];
    }
}
