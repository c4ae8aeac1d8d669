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

    private static void BackUpCareer()
    {
        try
        {
            var saver = new DataSaver(DataContainer.Instance.GetLastGameSaveId());

            // A damaged career must not replace the backup that the game scene is about to offer.
            if (BasketballDataContainer.Instance.GetSeason() is not null && !CareerDamage.Find().IsFound)
            {
                saver.CopySaveFolder();
                Logger.log("Backup complete");
            }
        }
        catch (Exception exception)
        {
            Logger.log("Cannot backup save");
            Logger.logException(exception);
        }
    }
}
