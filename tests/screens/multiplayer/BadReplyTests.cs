/*
 * Plays a ranked game against a LoopbackServer that gives one bad reply to the play request, then
 * checks that the error toast comes, the hub stays open and the next game works. The keys of
 * BadReplies are the test cases. The chosen reply sits in a local that the server's handler reads
 * at each play request, and the test later swaps it for a good one. Replies travel in real time
 * while the game's clock stands still, so waits for them go through WaitInRealTime.
 */
using System.Diagnostics;
using System.Net;

namespace Zlt20.Screens.Tests.Multiplayer;

/// <summary>A ranked game against a real server on this computer.</summary>
public sealed class BadReplyTests
{
    private static readonly NembraUser Me = new() { Id = "1", gamerTag = "ABCDEF1", Energy = 3 };

    /// <summary>
    /// A null value means that the server never answers. The error status comes with a body that is
    /// good in itself, so the status alone has to make it fail.
    /// </summary>
    private static readonly Dictionary<string, LoopbackServer.Reply?> BadReplies = new()
    {
        ["an error status"] = new(Opponent(FivePlayers("{}")), HttpStatusCode.InternalServerError),
        ["an empty body"] = new(""),
        ["not JSON"] = new("<html>Bad gateway</html>"),
        ["an error in the place of an opponent"] = new("""{"success": false}"""),
        ["an empty team"] = new(Opponent("")),
        ["a hostile team"] = new(Opponent(FivePlayers("""{"BaseStealsPerGame": "NaN"}"""))),
        ["no answer"] = null,
    };

    public static TheoryData<string> BadReplyNames => [.. BadReplies.Keys];

    [Theory]
    [MemberData(nameof(BadReplyNames))]
    public void ABadReplyEndsInTheErrorToastAndTheNextGameIsPlayed(string name)
    {
        var playReply = BadReplies[name];
        // The handler may run on another thread than the test; the Volatile read and write make
        // the swap visible to it.
        using var server = new LoopbackServer(request => request.Target.Split('/')[^1] switch
        {
            "play" => Volatile.Read(ref playReply),
            "me" => new(JsonConverter.ToJson(Me)),
            _ => new("""{"success": true}"""),
        });
        using var game = new GameHarness(settings: new() { Online = new() { MultiplayerOrigin = server.Origin } });
        NembraService.Instance.SaveUserAccount(Me);
        game.Click("Multiplayer");
        WaitInRealTime(game, () => NembraService.Instance.GetTournamentInfo() is not null);
        Assert.False(game.Sees("computer-run"));

        game.Click("Play a ranked game");
        if (playReply is null)
        {
            WaitInRealTime(game, () => Requests("/play") == 1);
            // Stops just short of the time-out: after 28 on the game's clock Escape neither leaves
            // the wait nor brings a toast, and the 2 that follow let the time-out strike.
            game.Step(28);
            game.Press(Key.Escape);
            Assert.True(game.Sees("taking the floor") && game.App.Toasts.Messages.Count == 0);
            game.Step(2);
        }

        // A refusal is the server's answer, not its silence.
        var toast = Texts.Get(name == "an error in the place of an opponent" ? "mp_play_refused" : "mp_play_game_error");
        WaitInRealTime(game, () => game.App.Toasts.Messages.Contains(toast));
        game.WaitOutLoading(seconds: 1);
        Assert.IsType<MpDashboardScreen>(game.Screen);
        // One request to play and no score sent: a bad reply is neither asked for again nor
        // counted as a game.
        Assert.Equal((1, 0), (Requests("/play"), Requests("/played")));

        Volatile.Write(ref playReply, new(Opponent(FivePlayers("{}"))));
        game.Click("Play a ranked game");
        WaitInRealTime(game, () => game.Screen is GameScoreScreen);
        Assert.Equal(1, Requests("/played"));

        // The two ends do not overlap, as "/played" does not end with "/play".
        int Requests(string end) => server.Requests.Count(sent => sent.Target.EndsWith(end, StringComparison.Ordinal));
    }

    private static string FivePlayers(string first) => $$"""{"ListPlayers": [{{first}}, {}, {}, {}, {}]}""";

    private static string Opponent(string team) =>
        JsonConverter.ToJson(new NembraUser { Id = "2", gamerTag = "RIVAL01", TeamAsJson = team });

    /// <summary>With the game's clock stopped, so that a slow machine cannot run into the time-out.</summary>
    private static void WaitInRealTime(GameHarness game, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), string.Join(" | ", game.Texts));
            game.Step(0);
        }
    }
}
