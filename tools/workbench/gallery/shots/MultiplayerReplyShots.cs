/*
 * Drives the multiplayer screens against a server double whose replies are replaced for chosen
 * requests, while the rest get the server's own answer. A replacement may be in force from the
 * start or be switched on later through a captured variable, once the script has got past the
 * requests that must succeed. After such a switch the script leaves the screen with Escape and
 * comes back, so that the data is asked for again.
 */
using System.Net;

namespace Zlt20.Workbench.Gallery;

/// <summary>What the multiplayer screens make of a wrong tag, and of a server that refuses, fails or talks nonsense.</summary>
internal sealed class MultiplayerReplyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("MpDashboard-tag-error", game =>
        {
            game.JoinMultiplayer();
            game.Fill(game.Find<TextField>(), "ABC12");
            game.Press(Key.Enter);
        }),
        new("MpGameScore-unreported", game =>
        {
            // Only the report of a finished game gets the error, with an empty body. Joining and
            // starting the game still work, so the score screen is reached.
            game.UseMpServer((request, server) => request.EndsWith("/played", StringComparison.Ordinal)
                ? MpServerDouble.Body("", HttpStatusCode.InternalServerError)
                : server);
            game.JoinMultiplayer();
            game.Click("Play a ranked game");
            game.WaitForScreen<GameScoreScreen>();
        }),
        new("MpTournament-refused", game =>
        {
            // The lambda reads this variable at each request, not when it is handed over. Entering
            // the tournament therefore succeeds, and the same request is refused once the flag is
            // set.
            var isRefused = false;
            game.UseMpServer((request, server) => isRefused && request == "tournament/active"
                ? MpServerDouble.Body("""{"success": false, "message": "The desk is closed for the weekly count."}""")
                : server);
            game.EnterTournament("Ironworks");
            isRefused = true;
            game.Press(Key.Escape);
            game.Click("Ironworks");
            game.WaitFor("turned the request down");
        }),
        new("MpTournament-impossible", game =>
        {
            // The points and ranking are at the top of their range, the wins are negative and the
            // end date is far out of reach.
            var tournament = new MpTournament
            {
                title = "Franchise Cup",
                isEnabled = true,
                franchisePoints = [new(id: 3, points: int.MaxValue, ranking: int.MaxValue, wins: -7)],
                endDate = 1_000_000_000_000_000,
            };
            ServeImpossible(game, tournament);
            game.Press(Key.Escape);
            game.Click("Ironworks");
            // The dash in place of a time shows that the screen has dealt with the end date, so
            // the picture waits for it.
            game.WaitFor("Ends in –");
        }),
        new("MpProfilePopup-impossible", game =>
        {
            // Without a tournament only the account is replaced.
            var account = ServeImpossible(game, tournament: null);
            game.Press(Key.Escape);
            game.Click("Leaderboard");
            var popup = game.Find<MpPlayfabLeaderboardScreen>().MpProfilePopup;
            // Shows the popup with the impossible account itself, as a click on a leaderboard cell
            // would bring up that cell's player instead.
            game.Do(() => popup.Show(account, MpArt.RankLogos, isVisitorMode: false));
            game.Wait(2);
        }),
    ];

    /// <summary>
    /// Enters the tournament, and from then on the server sends an account, and a tournament if one is given, whose
    /// every figure is one that cannot be.
    /// </summary>
    private static NembraUser ServeImpossible(GameHarness game, MpTournament? tournament)
    {
        // Doubles as the switch: while it is null neither of the first two patterns matches, and
        // each request gets the server's answer. Assigning it below turns the false replies on.
        NembraUser? account = null;
        game.UseMpServer((request, server) => (request, account) switch
        {
            ("users/me", { } impossible) => Json(impossible),
            ("tournament/active", not null) when tournament is not null => Json(tournament),
            _ => server,
        });
        // Must come before the assignment, so that the tournament is entered with believable data.
        game.EnterTournament("Ironworks");
        // Copies the current account, or a blank one if there is none, and changes the copy alone.
        // Figures not listed here keep their values.
        account = (NembraService.Instance.GetUserAccount() ?? new()) with
        {
            Energy = -7,
            ContestEnergy = 42,
            ContestPoints = int.MaxValue,
            Elo = int.MaxValue,
            PlayerLevel = int.MinValue,
            Wins = -1,
            Loses = -1,
            ContestTitles = -1,
            WorldwideRank = int.MaxValue,
            MpTotalGamesPlayed = -5,
        };
        return account;
    }

    private static MpServerDouble.Reply Json(object reply) => MpServerDouble.Body(JsonConverter.ToJson(reply));
}
