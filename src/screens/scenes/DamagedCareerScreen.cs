namespace Zlt20.Screens.Scenes;

/// <summary>Stands in for the hub when the career's files are damaged: says so, and offers the ways out.</summary>
public sealed partial class DamagedCareerScreen : AbstractScreen
{
    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    public override string? GetScreenNameForAnalytics() => null;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        var isFatal = CareerDamage.Find().IsFatal;
        var hasBackup = Saver.HasBackup();
        DamageText.Text = getString(isFatal ? "damaged_career_fatal" : "damaged_career_partial");
        BackupText.Text = getString(hasBackup ? "damaged_career_backup" : "damaged_career_no_backup");
        RestoreButton.Active = hasBackup;
        PlayOnButton.Active = !isFatal;
    }

    private static void OnMainMenuClick() => ScreenManager.DisplayScene(SceneNames.MainMenu);

    private static void OnRestoreClick() => RepairAndReload(Saver.RestoreSaveFolder, "damaged_career_restore_failed");

    private static void OnPlayOnClick() => RepairAndReload(DeleteDamagedRecords, "damaged_career_repair_failed");

    private static void DeleteDamagedRecords()
    {
        foreach (var key in Saver.ListDamagedKeys())
        {
            Saver.Delete(key, useGameId: true);
        }
    }

    private static void RepairAndReload(Action repair, string failureKey)
    {
        if (Logger.Guard(repair))
        {
            ScreenManager.DisplayScene(SceneNames.Game);
        }
        else
        {
            ToastWithTranslation(failureKey);
        }
    }
}
