/*
 * Checks the career on arrival, words the damage and the state of the backup, and activates the
 * buttons that fit. Restoring and playing on both run through RepairAndReload, which starts the
 * game scene again once the repair succeeds. Removing deletes the career's save and returns to the
 * main menu.
 */
using QuorEngine20.Core.Store;

namespace Zlt20.Screens.Scenes;

/// <summary>Stands in for the hub when the career's files are damaged: says so, and offers the ways out.</summary>
public sealed partial class DamagedCareerScreen : AbstractScreen
{
    private static DataContainer Container => DataContainer.Instance;

    private static IDataSaver Saver => Container.DataSaver;

    public override string? GetScreenNameForAnalytics() => null;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        var damage = CareerDamage.Find();
        // Null stands for two cases, no backup and one that cannot be described; the text below
        // tells them apart by asking HasBackup again.
        var backup = Saver.HasBackup() ? Container.DescribeBackup() : null;
        // The order matters: a lost career is also fatal, so IsLost must be matched first or its
        // text would never appear.
        DamageText.Text = getString(damage switch
        {
            { IsLost: true } => "damaged_career_lost",
            { IsFatal: true } => "damaged_career_fatal",
            _ => "damaged_career_partial",
        });
        BackupText.Text = backup is not null ? getString("damaged_career_backup", backup.Day, backup.Season)
            : Saver.HasBackup() ? getString("damaged_career_backup_damaged")
            : getString("damaged_career_no_backup");
        RestoreButton.Active = backup is not null;
        // Playing on deletes only the damaged records, which cannot help when the season or the
        // profile is unusable.
        PlayOnButton.Active = !damage.IsFatal;
        RemoveButton.Active = damage.IsLost;
    }

    private static void OnMainMenuClick() => ScreenManager.DisplayScene(SceneNames.MainMenu);

    private static void OnRestoreClick() => RepairAndReload(Saver.RestoreSaveFolder, "damaged_career_restore_failed");

    private static void OnPlayOnClick() => RepairAndReload(DeleteDamagedRecords, "damaged_career_repair_failed");

    private static void DeleteDamagedRecords()
    {
        // The check is made afresh, so the deletion works on the files as they are at the click.
        var damage = CareerDamage.Find();
        using var batch = Saver.BeginBatch();
        foreach (var key in damage.DamagedKeys)
        {
            Saver.Delete(key, useGameId: true);
        }

        // Both are gone now, and the backup still holds them: until the next backup they stay listed as let go.
        List<string> lost = [.. damage.DamagedKeys, .. damage.LostKeys];
        Container.SetAside(lost);
        batch.Commit();
        Logger.log($"Played on without {string.Join(", ", lost)}");
    }

    /// <summary>
    /// An entry no longer in the list leads straight to the menu. If the deletion throws, the
    /// player stays here with a toast and can try again.
    /// </summary>
    private async Task OnRemoveClick()
    {
        var gameId = Saver.GetCurrentGameId();
        if (Container.GetListGameSaves()?.Find(save => save.GameId == gameId) is not { } entry)
        {
            ScreenManager.DisplayScene(SceneNames.MainMenu);
            return;
        }

        try
        {
            await Container.DeleteGameSave(entry);
            ScreenManager.DisplayScene(SceneNames.MainMenu);
        }
        catch (Exception failure)
        {
            Logger.logException(failure);
            ToastWithTranslation("damaged_career_remove_failed");
        }
    }

    private static void RepairAndReload(Action repair, string failureKey)
    {
        if (Logger.Guard(repair))
        {
            // This skips the loading scene, so no backup is written on the way. The game scene
            // took the handed-on result at its last start, so it now checks the files again, and
            // any damage left brings this screen back.
            ScreenManager.DisplayScene(SceneNames.Game);
        }
        else
        {
            ToastWithTranslation(failureKey);
        }
    }
}
