/*
 * Takes a new coach through a whole first year by clicks: founding a club, watching one game,
 * skipping the rest, drafting, and moving on to the next opening day. The helpers run in that
 * order, and each leaves the game on the screen that the next step starts from. The screen shown
 * decides when the season's loop ends, while the career is read to confirm the results.
 */
using Zlt20.Screens.Tests.LiveGame;
using Zlt20.Testing.Careers;

namespace Zlt20.Screens.Tests;

/// <summary>The main road, by clicks alone. The career is only ever looked at, to check what they did.</summary>
public sealed class FirstSeasonTests
{
    [Fact]
    public void ANewCoachGetsFromTheMenuToOpeningDayOfHisSecondSeason()
    {
        using var game = new GameHarness(CareerPoint.None);
        FoundAClub(game);
        var firstYear = game.Career.SeasonNumber;
        WatchAGame(game);

        var rookies = new List<string>();
        // Each pass plays one day. The loop ends on whatever screen replaces this one, so the wait
        // below it checks that it is the season's end.
        while (game.Screen is NextGameScreen)
        {
            if (game.CanClick("Start the draft"))
            {
                rookies.AddRange(Draft(game));
            }

            game.SkipTodaysGame();
        }

        game.WaitForScreen<EndSeasonScreen>();
        var record = game.Career.Season.getTeamStatsById(game.Career.CoachTeam.id);
        // A missing record makes the sum null, which fails here as well.
        Assert.Equal(82, record?.wins + record?.loses);
        Assert.NotNull(game.Career.Season.playoffsChampionTeamId);
        // Also proves that the draft was offered at all, since the loop would pass over a missing
        // button in silence.
        Assert.Equal(2, rookies.Count);

        game.Click("Start the next season");
        while (!game.CanClick("Spring training"))
        {
            game.Click("Advance one week");
        }

        game.Click("Spring training");
        while (game.Career.Season.isPreseason)
        {
            game.SkipTodaysGame();
        }

        // From here on the checks see what was stored, not what was left in memory.
        game.Restart();
        game.Click("Continue");
        game.WaitForScreen<NextGameScreen>();
        Assert.Equal(firstYear + 1, game.Career.SeasonNumber);
        Assert.True(game.Career.Season is { currentDay: 0, isPreseason: false, isOffseason: false });
        // The preseason games just skipped must not count in either side's record.
        Assert.Equal(["0-0", "0-0"], game.All<MatchSide>().Select(side => side.RecordLabel.Text));
        Assert.True(game.CanClick("Play the game"));
        Assert.Empty(LeagueInvariants.Check(game.Career));
    }

    private static void FoundAClub(GameHarness game)
    {
        game.Click("New career");
        game.Click("I accept");
        game.Click("Start my career");
        game.Click("Portland");
        game.Fill(game.All<TextField>()[0], "Beacons");
        game.Fill(game.All<TextField>()[1], "Ashby");
        game.Click("Start the season");
        game.WaitForScreen<NextGameScreen>();
        game.Wait(1);
        DismissWelcome(game);
    }

    /// <summary>The welcome and the first daily bonus.</summary>
    private static void DismissWelcome(GameHarness game)
    {
        while (game.All<Overlay>().Count > 0)
        {
            game.Click("Close");
            // The next overlay gets a second to appear, since the loop ends as soon as none is up.
            game.Wait(1);
        }
    }

    private static void WatchAGame(GameHarness game)
    {
        var match = game.TipOff();
        game.WaitFor("2nd", seconds: 30);
        game.Click("Timeout");
        var (_, coming) = game.Substitute(match);
        // The player coming in must take the first place on the floor.
        Assert.Equal(coming, match.CoachFloor[0].id);
        game.Click("Back to the game");
        game.WaitForScreen<GameScoreScreen>(seconds: 120);
        game.Click("Continue");
    }

    /// <returns>The ids of the prospects he picked.</returns>
    private static List<string> Draft(GameHarness game)
    {
        var picks = new List<string>();
        game.Click("Start the draft");
        game.Click("Go to the first pick");
        while (IsOnTheClock())
        {
            var prospect = game.Find<DraftPlayerCell>();
            game.Click(prospect);
            game.Click($"Draft {prospect.Player?.name}");
            picks.Add(prospect.Player?.id ?? "");
        }

        // Assert.Subset takes the larger set first: each pick must now be found among the career's
        // players.
        Assert.Subset(game.Career.PlayersEverywhere.Select(player => player.id).ToHashSet(), picks.ToHashSet());
        return picks;

        bool IsOnTheClock()
        {
            // Other clubs pick in between, so this waits for either the coach's turn or the end of
            // the draft, and the screen then tells which it was.
            game.WaitUntil(() => game.Screen is NextGameScreen || game.Sees("Your pick."), seconds: 30);
            return game.Screen is DraftScreen;
        }
    }
}
