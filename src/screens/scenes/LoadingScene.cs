using QuorEngine20.Core.Store;

namespace Zlt20.Screens.Scenes;

/// <summary>The short stop between the menu and the game, at which the chosen career is backed up.</summary>
public sealed class LoadingScene : TolvaneScene
{
    public LoadingScene() => Add(
    [
        new Image(Picture),
        new Column(Space.L) { new Spinner(Palette.Alert, 56), LoadingText }.Centered().Margin(bottom: 160),
    ]);

    /// <summary>Shared with the screens that can come next, so that they seem to grow out of this one.</summary>
    public static Skyline Picture { get; } = new("New York", Palette.Rail);

    public Label LoadingText { get; } = new Label(TextStyles.Subtitle.OnDark).Wrapped().TextAlign(Align.Center);

    public override void Start()
    {
        LoadingText.Text = Texts.GetList("loading_messages").Sample();
        Run(async () =>
        {
            await NextFrame();
            BackUpCareer();
            await ScreenManager.DisplaySceneAsync(SceneNames.Game);
        });
    }

    /// <summary>
    /// Replaces the backup by the career, only when the career is whole. A backup that cannot be written is said in a
    /// toast, as the player would otherwise trust one that is older than he thinks.
    /// </summary>
    private static void BackUpCareer()
    {
        CareerDamage.HandOn(null);
        var hadBackup = true;
        try
        {
            var saver = new DataSaver(DataContainer.Instance.GetLastGameSaveId());
            hadBackup = saver.HasBackup();

            // A damaged career must not replace the backup that the game scene is about to offer.
            var damage = CareerDamage.Find();
            if (damage.IsFound)
            {
                EngineHost.Log.Warning($"The career is damaged ({damage.Describe()}), so its backup is kept as it was");
                CareerDamage.HandOn(damage);
                return;
            }

            // A club yet to be founded has nothing to back up.
            if (BasketballDataContainer.Instance.GetSeason() is null)
            {
                return;
            }

            saver.CopySaveFolder();
            DataContainer.Instance.ForgetSetAside();
            CareerDamage.HandOn(damage);
            Logger.log("Backup complete");
        }
        catch (Exception exception)
        {
            Logger.log("Cannot backup save");
            Logger.logException(exception);
            ToastService.Instance.Toast(Texts.Get(hadBackup ? "backup_failed" : "backup_failed_first"));
        }
    }
}
