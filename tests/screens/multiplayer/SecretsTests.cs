/*
 * Runs one multiplayer session against a server double that echoes the session ticket in a refusal
 * and in a broken reply, then gathers the clipboard, host log, event log and bug report and
 * searches them for secrets.
 */
using Zlt20.Online.Local;

namespace Zlt20.Screens.Tests.Multiplayer;

public sealed class SecretsTests : MultiplayerFixture
{
    [Fact]
    public void ASessionWithAServerThatRepeatsTheTicketLeavesNoSecretInAnythingAPlayerMightShare()
    {
        var playfab = PlayfabService.Instance;
        var (ticket, loginId) = (playfab.GetSessionId() ?? "", playfab.GetPlayfabProfile()?.CustomId ?? "");
        Game.JoinMultiplayer();
        Game.PlayMpGame("Play a ranked game");
        Answer("game/lineup", new MpApiResponse { success = false, message = $"Refused {ticket}" });
        // The ticket is a key in invalid JSON, so a parsing error that quotes its input would
        // carry it.
        Replies["users/leaderboards"] = MpServerDouble.Body($$"""[{"{{ticket}}": nonsense}]""");
        Game.Click("Upload lineup");

        // A refusal is told as one, without the server's words when they hold a secret.
        ExpectToasts("mp_save_lineup_refused");
        Game.Click("Leaderboard");
        ExpectToasts("mp_gamescore_loading_error");

        Game.Open(ScreenNames.Settings);
        Game.Click("Send a bug report");
        Game.WaitFor("Copied");
        Game.Click("Copy recent errors");

        // Finding the masked text shows that the refusal was recorded, so the absence checked
        // below is not just that of an empty record.
        Assert.Contains("Refused [hidden]", Game.Clipboard.Text);
        string[] shared =
        [
            Game.Clipboard.Text,
            string.Concat(Game.Host.Log.Lines),
            File.ReadAllText(EventLog.FilePath),
            File.ReadAllText(Path.Combine(LocalServices.Folder, PlayfabService.BugReportFile)),
        ];
        Assert.All([ticket, loginId, "local:upload"], secret => Assert.DoesNotContain(secret, string.Concat(shared)));
    }
}
