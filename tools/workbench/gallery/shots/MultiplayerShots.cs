/*
 * Lists the shots of multiplayer as it looks when the server behaves, along with one request left
 * unanswered. Nearly all scripts begin by joining, through JoinMultiplayer or EnterTournament, and
 * then click on or play games to fill the screen. The private helpers hold the routes that several
 * shots share: spending energy, choosing a franchise, opening one's own and opening the
 * leaderboard.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class MultiplayerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("MpLogin", game => game.Click("Multiplayer")),
        new("MpDashboard-new", game => game.JoinMultiplayer()),
        new("MpDashboard", game =>
        {
            game.JoinMultiplayer();
            game.JoinFranchise("Tidewater");
            // Plays three rivals from the middle of the board, the ninth to the eleventh, so that
            // the dashboard has games to show. A rival without a tag is entered as empty text.
            foreach (var rival in game.MpLeaderboard().Skip(8).Take(3))
            {
                game.Fill(game.Find<TextField>(), rival.gamerTag ?? "");
                game.PlayMpGame("Play");
            }

            SpendRankedEnergy(game);
            // Running out of energy brings up a popup, which has to be closed to show the
            // dashboard behind it.
            game.Click("Not now");
        }),
        new("MpDashboard-loading", game =>
        {
            // Holds back the answer to the ranked game alone, so that the dashboard is pictured
            // while it waits. Joining still gets its replies.
            game.UseMpServer((request, server) => request.Contains("ranked/play") ? MpServerDouble.Silence : server);
            game.JoinMultiplayer();
            game.Click("Play a ranked game");
        }),
        new("MpEmptyEnergyPopup", game =>
        {
            game.JoinMultiplayer();
            SpendRankedEnergy(game);
        }),
        new("MpJoinFranchise-start", OpenFranchiseChoice),
        new("MpJoinFranchise", game =>
        {
            OpenFranchiseChoice(game);
            game.Click("Meet the franchises");
        }),
        new("MpTournament", game =>
        {
            game.EnterTournament("Ironworks");
            game.PlayMpGame("Play a contest game");
        }),
        new("MpGameTravelDialog", game =>
        {
            game.EnterTournament("Ironworks");
            var score = new BasketballGameScore { visitorTeam = game.Career.Clubs.Last() };
            // The result of Show is discarded, so the script does not wait for the dialog to
            // finish and the picture has it open.
            game.Do(() => _ = game.Find<MpTournamentScreen>().MpGameTravelDialog.Show("Contest game", score));
        }),
        new("MpFranchise", OpenOwnFranchise),
        new("MpFranchise-leave", game =>
        {
            OpenOwnFranchise(game);
            game.Click("Leave franchise");
        }),
        new("MpGameScore", game =>
        {
            game.JoinMultiplayer();
            game.Click("Play a ranked game");
            game.WaitForScreen<GameScoreScreen>();
        }),
        new("MpPlayfabLeaderboard", OpenLeaderboard),
        new("MpProfilePopup", game =>
        {
            OpenLeaderboard(game);
            game.Click(game.All<LeaderboardCell>()[2]);
        }),
        new("MpProfilePopup-own", game =>
        {
            OpenLeaderboard(game);
            var popup = game.Find<MpPlayfabLeaderboardScreen>().MpProfilePopup;
            // Passes the thirteenth player of the board with isVisitorMode off, which a click on a
            // cell might not do. The wait gives the popup time to come up.
            game.Do(() => popup.Show(game.MpLeaderboard()[12], MpArt.RankLogos, isVisitorMode: false));
            game.Wait(2);
        }),
    ];

    private static void SpendRankedEnergy(GameHarness game)
    {
        // Reads the account anew before each game, so the number of games follows from the energy
        // left. With no account the comparison with null is false and the loop ends at once.
        while (NembraService.Instance.GetUserAccount()?.Energy > 0)
        {
            game.PlayMpGame("Play a ranked game");
        }
    }

    private static void OpenFranchiseChoice(GameHarness game)
    {
        game.JoinMultiplayer();
        game.Click("Pick your franchise");
    }

    private static void OpenOwnFranchise(GameHarness game)
    {
        // Entering the tournament as a member of Wildwood comes first; the first franchise cell is
        // then clicked.
        game.EnterTournament("Wildwood");
        game.Click(game.All<FranchiseCell>()[0]);
    }

    private static void OpenLeaderboard(GameHarness game)
    {
        game.JoinMultiplayer();
        game.Click("Leaderboard");
    }
}
