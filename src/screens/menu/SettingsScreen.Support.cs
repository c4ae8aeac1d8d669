/*
 * Handles the trouble and danger cards of the settings. The export and the bug report both start
 * from TakeSnapshot, which turns the player and season in memory into JSON; one writes it to a
 * file, the other uploads it. Restoring asks first, then runs RestoreBackup under the loading
 * overlay, and on success restarts the career in the game scene. Failures are reported by toasts.
 */
using System.Text;

namespace Zlt20.Screens.Menu;

// Reports, the export and the backup.
public sealed partial class SettingsScreen
{
    private const float BugReportPause = 1.5f;
    private const float RestorePause = 1.2f;

    private string TakeSnapshot() => JsonConverter.ToJson(new GameSave(Game.Career.RequirePlayer(), season));

    private void OnHiddenExportExceptionsClick()
    {
        var entries = EngineHost.Log.ListLastExceptions.Select(entry => $"---{entry}\n");
        var report = $"Hi Tolvane! Here are some ZLT 20 exceptions: \n{string.Concat(entries)}";
        // The report goes through Redact before it is handed over for sharing.
        OsTaskHelper.ShareText(getString("send_bug_report_title"), Game.Playfab.Redact(report));
    }

    private void OnExportGameSaveClick()
    {
        var path = Path.Combine(EngineHost.DataFolder, $"{coachTeam.id}_day{season.currentDay}.tvn");
        // The snapshot is taken inside the guard, so a failure to serialise ends in the same error
        // toast as a failed write.
        var isWritten = Logger.Guard(() => EngineHost.Files.Write(path, Encoding.UTF8.GetBytes(TakeSnapshot())));
        Toast(isWritten ? getString("settings_export_done", path) : getString("settings_export_failed"));
    }

    private async Task OnSendBugReportClick()
    {
        Toast("We're preparing a message you can send to Tolvane by Discord or email");
        var snapshot = TakeSnapshot();
        Game.Basketball.SaveCurrentGame(null);
        // The upload starts before the pause and is awaited after it, so the two overlap. An
        // upload of 0.5 seconds still waits 1.5 in all, while one of 4 seconds takes about 4.
        var upload = Game.Playfab.UploadFile(snapshot);

        // On the screen manager's clock, so that the player still gets his message if he has left meanwhile.
        await ScreenManager.Delay(BugReportPause);
        if (!await upload)
        {
            ToastWithTranslation("settings_bug_report_failed");
            return;
        }

        var tag = Game.Playfab.GetGamerTag();
        OsTaskHelper.ShareText(
            getString("send_bug_report_title"),
            $"Hi Tolvane! I've sent a bug report. My Glendivar tag is {tag}. Thanks for your help!");
    }

    private async Task OnDangerRestoreBackupClick()
    {
        if (!Game.HasBackup)
        {
            ToastWithTranslation("danger_zone_no_backup");
        }
        else if (await RestorePopup.Ask(
            getString("danger_zone_confirm_title"),
            getString("danger_zone_confirm_text"),
            getString("danger_zone_restore")))
        {
            await LoadingScreen.During(RestoreBackup);
        }
    }

    private async Task RestoreBackup()
    {
        ToastWithTranslation("danger_zone_restore_save_loading");
        // A successful restore leaves through DisplayScene, not Finish, so the switches have to be
        // saved here.
        await SaveSwitches();
        await Delay(RestorePause);
        if (Logger.Guard(Game.RestoreBackup))
        {
            // Reached only if the backup was restored. Otherwise the player stays on this screen
            // with an error toast.
            Game.Career.RestartGame();
            ScreenManager.DisplayScene(SceneNames.Game);
        }
        else
        {
            ToastWithTranslation("danger_zone_error");
        }
    }
}
