/*
 * Checks the traffic between a live game and the services around it: the events written to the
 * log, the statistics posted to the backend and the tuning answer that sets the pace. Most of it
 * plays whole games through PlayToday and compares what was sent with the match it returns. The
 * pace test steps through a running game instead and counts its actions.
 */
using Zlt20.Online.Local;
using Zlt20.Platform;

namespace Zlt20.Screens.Tests.LiveGame;

/// <summary>What a live game tells the outside services, and what it takes from them.</summary>
public sealed class LiveGameReportTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so each one has its own
    /// harness and Dispose ends it.
    /// </summary>
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTipOffAndTheResultAreEachReportedOnce()
    {
        // Read before playing, because finishing the game moves the season on to the next day.
        var day = game.Career.Season.currentDay;
        var match = PlayToday();

        var isWon = match.winnerTeam.id == match.CoachTeamId;
        var scores = $"ARG_GAME_HOME_SCORE={match.HomeTeamScore} ARG_GAME_VISITOR_SCORE={match.VisitorTeamScore}";
        string[] expected =
        [
            $"level Start {day}",
            $"progression Start {day}",
            "design EVENT_GAME_START",
            "tuning Used game_duration=medium",
            $"event EVENT_GAME_GAME_END {scores}",
            isWon ? "design EVENT_GAME_WIN" : "design EVENT_GAME_LOSS",
            $"player EVENT_GAME_GAME_END {scores}",
            isWon ? $"progression Complete {day}" : $"progression Fail {day}",
        ];
        // Drops what stands before the first "Z " of a line; a line without it is kept whole.
        var events = File.ReadLines(EventLog.FilePath).Select(line => line.Split("Z ", 2)[^1]);
        // The filter ignores other events but keeps repeats, so an event reported twice makes the
        // list too long and fails.
        Assert.Equal(expected, events.Where(expected.Contains));
    }

    [Fact]
    public void TheCoachsBestFiguresArePostedAtHomeAndAwayButOnlyAfterTheAgreement()
    {
        List<int[]> posts = [];
        game.UseServices(services => services with
        {
            Backend = services.Backend.Answering(nameof(IBackend.UpdatePlayerStatistics), arguments =>
            {
                // Only the values are kept, in the order sent: team score, then the best points,
                // rebounds and assists of a single player.
                posts.Add([.. Assert.IsType<StatisticUpdate[]>(arguments[0]).Select(update => update.Value)]);
                return Task.CompletedTask;
            }),
        });
        PlayToday();
        Assert.Empty(posts);

        game.Click("Leaderboards");
        game.Click("Take part");
        game.Press(Key.Escape);
        // Plays day after day until the set holds both true and false, that is a home and an away
        // game. Clearing after each round lets Assert.Single see that game's post alone.
        for (HashSet<bool> venues = []; venues.Count < 2; posts.Clear())
        {
            var match = PlayToday();
            var isHome = match.HomeTeam.id == match.CoachTeamId;
            venues.Add(isHome);
            var lines = (isHome ? match.homeTeamStats : match.visitorTeamStats).Values;
            int[] best =
            [
                isHome ? match.HomeTeamScore : match.VisitorTeamScore,
                lines.Max(line => line.PointsMade),
                lines.Max(line => line.ReboundsMade),
                lines.Max(line => line.assists),
            ];
            Assert.Equal(best, Assert.Single(posts));
        }
    }

    [Theory]
    [InlineData("slow", 300)]
    [InlineData("medium", 200)]
    [InlineData("fast", 150)]
    public void TheTuningAnswerSetsThePace(string answer, int millisecondsPerAction)
    {
        const int seconds = 6;
        const int stepMilliseconds = 10;
        // The answer has to be in place before the tip-off.
        OnlineHost.Settings.TuningAnswers[Tuning.GameDuration.Name] = answer;
        var match = game.TipOff();

        var actions = 0;
        for (var elapsed = 0; elapsed < seconds * 1000; elapsed += stepMilliseconds)
        {
            var clock = match.Clock;
            game.Step(stepMilliseconds / 1000.0);
            // A step counts as an action when the clock has changed. Steps of 10 ms are far
            // shorter than any pace tested, so actions do not merge.
            actions += match.Clock == clock ? 0 : 1;
        }

        // At 200 ms, 6 seconds hold 30 actions. Counting 29 gives about 207, still within the
        // tolerance, while the next pace is at least 50 away.
        Assert.Equal(millisecondsPerAction, seconds * 1000.0 / actions, tolerance: 20.0);
    }

    /// <summary>
    /// Returns the match so that its final figures can be compared with what was sent.
    /// </summary>
    private BasketballGame PlayToday()
    {
        var match = game.TipOff();
        game.Click("Skip game");
        game.Click("Continue");
        return match;
    }
}
