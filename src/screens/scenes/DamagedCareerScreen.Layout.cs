/*
 * Declares the widgets of the damaged career screen and arranges them in one centred card over the
 * loading scene's picture. The two labels start without text, and OnNavigateTo in the other half
 * of the class fills them and decides which of the restore, play on and remove buttons are active.
 * The main menu button needs no field, as nothing changes it later.
 */
namespace Zlt20.Screens.Scenes;

public sealed partial class DamagedCareerScreen
{
    private Label DamageText { get; } = new Label(TextStyles.Body).Wrapped();

    private Label BackupText { get; } = new Label(TextStyles.Body.Secondary).Wrapped();

    private Button RestoreButton { get; } =
        Buttons.Main(getString("damaged_career_restore"), MaterialIconKind.BackupRestore);

    private Button PlayOnButton { get; } = Buttons.Quiet(getString("damaged_career_play_on"));

    private Button RemoveButton { get; } = Buttons.Quiet(getString("damaged_career_remove"));

    protected override Widget BuildLayout() => new Image(LoadingScene.Picture)
    {
        new Card
        {
            new IconTile(MaterialIconKind.ContentSaveAlert, Palette.Red),
            new TranslatableText("damaged_career_title", TextStyles.Subtitle),
            DamageText,
            BackupText,
            new Column(Space.S)
            {
                RestoreButton.OnClick(OnRestoreClick),
                PlayOnButton.OnClick(OnPlayOnClick),
                RemoveButton.OnClick(OnRemoveClick),
                Buttons.Quiet(getString("damaged_career_main_menu")).OnClick(OnMainMenuClick),
            },
        }.Width(520).Padding(Space.XXL).Centered(),
    };
}
