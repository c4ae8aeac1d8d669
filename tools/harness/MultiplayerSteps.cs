using Zlt20.Online.Backend;
using Zlt20.Online.Multiplayer;
using Zlt20.Screens.LiveGame;
using Zlt20.Screens.Multiplayer;
using Zlt20.Ui.Overlays;

namespace Zlt20.Harness;

/// <summary>The clicks that take a player through multiplayer. Each ends with the screen at rest.</summary>
public static class MultiplayerSteps
{
    extension(GameHarness game)
    {
        /// <summary>From the game-day hub to the multiplayer hub of a new account.</summary>
        public void JoinMultiplayer()
        {
            game.Click("Multiplayer");
            game.Click("Join multiplayer");
            game.WaitForScreen<MpDashboardScreen>();
            game.WaitOutLoading();
            game.WaitOutToasts();
        }

        /// <summary>From the multiplayer hub and back to it.</summary>
        public void JoinFranchise(string name)
        {
            game.Click("Pick your franchise");
            game.Click("Meet the franchises");
            for (var left = MpFranchises.Load().ListFranchises.Count; left > 0 && !game.Sees("Join " + name); left--)
            {
                game.Click("Next franchise");
            }

            game.Click("Join " + name);
            game.WaitForScreen<MpDashboardScreen>();
            game.WaitOutToasts();
        }

        /// <summary>From the game-day hub to the tournament page.</summary>
        public void EnterTournament(string franchise)
        {
            game.JoinMultiplayer();
            game.JoinFranchise(franchise);
            game.Click(franchise);
            game.WaitForScreen<MpTournamentScreen>();
            game.WaitOutToasts();
        }

        /// <summary>Clicks what starts a game, and comes back from its score.</summary>
        public void PlayMpGame(string caption)
        {
            game.Click(caption);
            game.WaitForScreen<GameScoreScreen>();
            game.Press(Key.Escape);
            game.WaitOutLoading();
        }

        /// <summary>Steps until no overlay is loading.</summary>
        public void WaitOutLoading(double seconds = 10) =>
            game.WaitUntil(() => game.All<LoadingOverlay>().Count == 0, seconds);

        public void WaitOutToasts() => game.WaitUntil(() => game.App.Toasts.Messages.Count == 0, seconds: 30);

        /// <summary>The stand-in's rating leaderboard, asked for behind the screens' back.</summary>
        public List<NembraUser> MpLeaderboard() => NembraApi
            .GetLeaderboardData(PlayfabService.Instance.GetSessionId(), NembraApi.EloLeaderboard)
            .Required().GetAwaiter().GetResult();

        /// <inheritdoc cref="MpServerDouble"/>
        public MpServerDouble UseMpServer(Func<string, MpServerDouble.Reply, MpServerDouble.Reply> choose)
        {
            var server = new MpServerDouble(choose);
            game.UseServices(services => services with { Multiplayer = server });
            return server;
        }
    }
}
