/*
 * Tests the exchange with the multiplayer server: the form of each request, the reading of
 * replies, and what may be shown or logged when a call fails. Serve starts a loopback server with
 * a given answer and connects the services to its address, so NembraApi sends real HTTP requests
 * that the tests can inspect. Accepted turns a reply that reports failure into an
 * MpServerException, whose texts are then checked for length, secrets and fitness for display.
 * Tests that need no wire use the reply alone or a server double.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;

namespace Zlt20.Online.Tests.Multiplayer;

public sealed class ProtocolTests : OnlineFixture
{
    /// <summary>
    /// The ticket contains signs that have a meaning of their own in forms and queries, so a
    /// missing escape would split or change it. Encoded is the same text, percent-encoded.
    /// </summary>
    private const string Ticket = "a+b/c=&d";
    private const string Encoded = "a%2Bb%2Fc%3D%26d";

    /// <summary>
    /// Each entry has the call, the method with its path below the API root, and the form fields
    /// after the session id. Scores travel as reciprocals: 100 to 97 gives d = 1/100 = 0.01 and v =
    /// 1/97 = 0.0103..., and no points give 1/0 = Infinity. A space becomes "+" in a form but "%20"
    /// in a path.
    /// </summary>
    private static readonly Dictionary<string, (Func<Task> Call, string Request, string Fields)> Calls = new()
    {
        ["login"] = (() => NembraApi.Login(Ticket, "AB12CD3"), "POST users/login", "&gamerTag=AB12CD3"),
        ["account"] = (() => NembraApi.GetUserAccount(Ticket), "GET users/me", ""),
        ["lineup, in UTF-8"] = (
            () => NembraApi.SaveTeam(Ticket, """{"city":"São &"}"""),
            "POST game/lineup",
            "&team=%7B%22city%22%3A%22S%C3%A3o+%26%22%7D"),
        ["ranked game"] = (() => NembraApi.PlayRankedGame(Ticket), "POST game/play/ranked/play", ""),
        ["contest game"] = (() => NembraApi.PlayContestGame(Ticket), "POST game/play/ranked/play", "&isContest=true"),
        ["friendly game, the tag as one segment"] = (
            () => NembraApi.PlayFriendlyGame(Ticket, "../A B?#"),
            "POST game/play/unranked/..%2FA%20B%3F%23",
            "&isRanked=False"),
        ["ranked score"] = (
            () => NembraApi.OnRankedGamePlayed(Ticket, "RIVAL01", 100, 97),
            "POST game/play/ranked/played",
            "&opponent=RIVAL01&d=0.01&v=0.0103092783505155"),
        ["contest score, with a decimal comma"] = (
            () => WithDecimalComma(() => NembraApi.OnContestGamePlayed(Ticket, "RIVAL01", 100, 97)),
            "POST game/play/contest/played",
            "&opponent=RIVAL01&d=0%2C01&v=0%2C0103092783505155"),
        ["friendly score, of no points"] = (
            () => NembraApi.OnFriendlyGamePlayed(Ticket, "RIVAL01", 80, 0),
            "POST game/play/unranked/played",
            "&opponent=RIVAL01&d=0.0125&v=Infinity"),
        ["energy"] = (() => NembraApi.OnEnergyItemBought(Ticket, "ad"), "POST game/play/ranked/shop", "&productId=ad"),
        ["tournament"] = (() => NembraApi.GetTournamentInfo(Ticket), "GET tournament/active", ""),
        ["join tournament"] = (() => NembraApi.JoinTournament(Ticket), "POST tournament/join", ""),
        ["join franchise"] =
            (() => NembraApi.JoinFranchise(Ticket, 3), "POST tournament/joinFranchise", "&franchiseId=3"),
        ["leave franchise"] = (() => NembraApi.LeaveFranchise(Ticket), "POST tournament/leaveFranchise", ""),
        ["leaderboard, the ticket in header and query"] = (
            () => NembraApi.GetLeaderboardData(Ticket, "elo"),
            $"GET users/leaderboards?sessionId={Encoded}&leaderboard=elo",
            ""),
    };

    /// <summary>
    /// The theory receives just the names and looks up the rest, as delegates cannot be serialised
    /// as test data.
    /// </summary>
    public static TheoryData<string> CallNames => [.. Calls.Keys];

    [Theory]
    [MemberData(nameof(CallNames))]
    public async Task EachRequestGoesOverTheWireAsTheServerExpects(string name)
    {
        // Scores are written in the current culture, so it is fixed here to make the expected
        // digits independent of the computer.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var server = Serve(_ => new(""));
        var (call, expected, fields) = Calls[name];

        await call();

        var request = Assert.Single(server.Requests);
        var isGet = request.Method == "GET";
        // The expected text has one space, so the replacement puts the root before the path: "GET
        // users/me" becomes "GET /zlt20/api/users/me".
        Assert.Equal(expected.Replace(" ", " /zlt20/api/"), $"{request.Method} {request.Target}");
        // The ticket goes in a header for GET and as the first form field for POST. A change to
        // either side of this rule breaks what the server reads.
        Assert.Equal(isGet ? Ticket : null, request.Headers.GetValueOrDefault("sessionId"));
        Assert.Equal(isGet ? "" : $"sessionId={Encoded}{fields}", request.Body);
        Assert.Equal(
            isGet ? null : "application/x-www-form-urlencoded", request.Headers.GetValueOrDefault("Content-Type"));
    }

    [Fact]
    public async Task AReplyIsReadByItsKeysInAnyCaseAndMissingOnesKeepTheirDefaults()
    {
        using var server = Serve(_ => new("""{"ID": "7", "GamerTag": "T", "rank": 4, "teamjson": "{}", "new": [1]}"""));

        // The key "rank" fills ContestRank, the unknown key "new" is ignored, and the absent
        // franchise stays at -1.
        Assert.Equal(
            new NembraUser { Id = "7", gamerTag = "T", ContestRank = 4, TeamAsJson = "{}", FranchiseId = -1 },
            await NembraApi.GetUserAccount(Ticket));
    }

    [Theory]
    [InlineData("https://mp.example.com", "https://mp.example.com/zlt20/api/")]
    [InlineData("http://[::1]:8080/", "http://[::1]:8080/zlt20/api/")]
    [InlineData("http://mp.example.com", null)] // the ticket would travel in the clear
    [InlineData("http://localhost.example.com", null)]
    [InlineData("file:///tmp", null)]
    [InlineData("mp.example.com", null)]
    public void PlainHttpGoesOnlyToThisComputer(string origin, string? host)
    {
        // Connecting accepts any origin. The check happens when HOST is read, so that is where the
        // exception is expected. A trailing slash in the origin must not be doubled.
        ConnectTo(origin);

        if (host is null)
        {
            Assert.Throws<MpServerException>(() => NembraApi.HOST);
        }
        else
        {
            Assert.Equal(host, NembraApi.HOST);
        }
    }

    [Fact]
    public async Task TheTicketFollowsNoRedirectAndEntersNoErrorText()
    {
        using var elsewhere = new LoopbackServer(_ => new("[]"));
        // A GET is redirected to the second server, and a POST is refused with its own form body
        // quoted, ticket included. The first tries to lead the ticket away, the second to get it
        // into a message.
        using var server = Serve(request => request.Method == "GET"
            ? new("", HttpStatusCode.Found, elsewhere.Origin + request.Target)
            : new($$"""{"success": false, "message": "Refused {{request.Body}}"}"""));
        var ticket = Playfab.GetSessionId() ?? "";

        var redirected = await Assert.ThrowsAsync<MpServerException>(() => NembraApi.GetLeaderboardData(ticket, "elo"));
        var echoed = await Assert.ThrowsAsync<MpServerException>(() => NembraApi.LeaveFranchise(ticket).Accepted());

        Assert.Empty(elsewhere.Requests);
        Assert.StartsWith("Refused", echoed.Message);
        Assert.DoesNotContain(ticket, $"{redirected}{echoed}{string.Concat(Host.Log.Lines)}");
    }

    [Fact]
    public async Task WhatAServerSaysReachesTheLogAsOneShortLineWithoutTheTicket()
    {
        Connect();
        var ticket = Playfab.GetSessionId() ?? "";
        // The ticket is repeated in lower case, so hiding it must ignore case. The line breaks
        // have to become spaces, and the 10,000 repeats are cut to the longest length allowed.
        var rant = string.Concat(Enumerable.Repeat($"No {ticket.ToLowerInvariant()}\n", 10_000));
        var reply = Task.FromResult<MpApiResponse?>(new() { success = false, message = rant });

        var refusal = await Assert.ThrowsAsync<MpServerException>(() => reply.Accepted());

        Assert.StartsWith("No [hidden] No [hidden] ", refusal.Message);
        Assert.Equal(MpServerException.LongestMessage, refusal.Message.Length);
    }

    [Fact]
    public async Task OnlyARefusalInAFewPlainWordsIsFitToShowThePlayer()
    {
        Connect();
        var ticket = Playfab.GetSessionId() ?? "";
        // The value says whether the player may see the text. The two long entries enclose the
        // limit: 20 + 20 × 5 = 120 characters pass and 125 do not. Markup, braces, line breaks,
        // key-like runs and texts without a word are held back.
        var said = new Dictionary<string, bool>
        {
            ["  Season over: come back on Monday!  "] = true,
            ["Too many games today (5 of 5)."] = true,
            ["L’équipe est complète."] = true,
            [new string('a', 20) + string.Concat(Enumerable.Repeat(" word", 20))] = true,
            [new string('a', 20) + string.Concat(Enumerable.Repeat(" word", 21))] = false, // 125 signs
            ["Your key is 3f9a1c2e8b7d4a6f0e1d2c3b4a5f6e7d"] = false,
            ["No " + ticket] = false,
            ["<script>alert(1)</script>"] = false,
            ["Call {0} now"] = false,
            ["Line one\nLine two"] = false,
            ["Error at Server.cs:line 42 / api"] = false,
            ["500"] = false,
            [""] = false,
        };

        foreach (var (message, isShown) in said)
        {
            var reply = Task.FromResult<MpApiResponse?>(new() { success = false, message = message });
            var refusal = await Assert.ThrowsAsync<MpServerException>(() => reply.Accepted());
            Assert.True(refusal.IsRefusal);
            // A text held back gives null, so the caller can tell that it has to use its own
            // words, while IsRefusal stays true in both cases.
            Assert.Equal(isShown ? message.Trim() : null, refusal.ShownMessage);
        }
    }

    [Theory]
    [InlineData("""{"points": 10}""", 10)]
    [InlineData("""{"success": true, "points": 3}""", 3)]
    [InlineData("""{"message": "ok", "success": null}""", 0)]
    [InlineData("""{"success": false, "points": 10}""", null)]
    [InlineData("""{"Success": false}""", null)]
    public async Task OnlyAReplyThatSaysItFailedIsARefusal(string reply, int? points)
    {
        using var server = Serve(_ => new(reply));

        // The assertion runs inside the recorded call, so outcome holds either the refusal or a
        // wrong number of points. The next two checks tell these apart, and the last prints the
        // details.
        var outcome = await Record.ExceptionAsync(async () => Assert.Equal(
            points, (await NembraApi.OnContestGamePlayed(Ticket, "RIVAL01", 100, 97).Accepted()).Points));

        Assert.Equal(points is null, outcome is MpServerException);
        Assert.True(points is null || outcome is null, $"{outcome}");
    }

    /// <summary>
    /// Decoding fails here after the reply has arrived. The caller must still get an
    /// MpServerException and not the platform's own error, so that one handler covers each failure
    /// of the server.
    /// </summary>
    [Theory]
    [InlineData("utf-7")] // known to the platform, which refuses to decode it
    [InlineData("klingon")]
    public async Task AReplyInACharacterSetThatCannotBeReadIsTheServersFailure(string charSet)
    {
        var content = new StringContent("{}", new MediaTypeHeaderValue("application/json", charSet));
        var server = new MpServerDouble((_, _) => _ => Task.FromResult(new HttpResponseMessage { Content = content }));
        Connect(services => services with { Multiplayer = server });

        await Assert.ThrowsAsync<MpServerException>(() => NembraApi.GetUserAccount(Ticket));
    }

    /// <summary>
    /// The culture set in an async method does not flow back to its caller, so the comma stays
    /// within this one call.
    /// </summary>
    private static async Task WithDecimalComma(Func<Task> call)
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        await call();
    }

    /// <summary>
    /// Used in place of Connect because the origin must be in the settings before the services
    /// start. The login follows so that a session exists, whose ticket the error texts have to
    /// hide.
    /// </summary>
    private static void ConnectTo(string origin)
    {
        var settings = new OnlineSettings { MultiplayerOrigin = origin };
        OnlineHost.Start(settings, LocalServices.Create(settings, ServiceDoubles.Failing<ILocalPrompts>()));
        Playfab.Login();
    }

    /// <summary>
    /// The server has to run before its address is known, so it is created first. The caller owns
    /// it and disposes of it.
    /// </summary>
    private static LoopbackServer Serve(Func<LoopbackServer.Request, LoopbackServer.Reply?> answer)
    {
        var server = new LoopbackServer(answer);
        ConnectTo(server.Origin);
        return server;
    }
}
