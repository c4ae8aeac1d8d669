/*
 * Lays out the settings in a two-column grid of four cards: game switches, online switches, help
 * with trouble, and the backup. The switches start without the stored values; ShowSettings fills
 * them in and SaveSwitches reads them back when the player leaves. Injuries are the exception and
 * are saved as soon as they change. The restore popup and loading overlay belong to the scaffold,
 * outside the scrolled cards.
 */
namespace Zlt20.Screens.Menu;

public sealed partial class SettingsScreen
{
    private Toggle SlowGameToggle { get; } = Inputs.Switch();

    private Toggle ManualControlToggle { get; } = Inputs.Switch();

    /// <summary>
    /// Read by OnToggleInjuriesClick on each change, not by SaveSwitches.
    /// </summary>
    private Toggle InjuriesToggle { get; } = Inputs.Switch();

    private Toggle PostLeaderboardsToggle { get; } = Inputs.Switch();

    private Toggle DailyNotificationsToggle { get; } = Inputs.Switch();

    private Toggle SpecialOffersNotificationToggle { get; } = Inputs.Switch();

    /// <summary>
    /// Active only when Logger.canLog is true, which OnNavigateTo checks.
    /// </summary>
    private Button ExportSaveButton { get; } = Buttons.Quiet(getString("settings_export"), MaterialIconKind.Export);

    /// <summary>
    /// Written by OnNavigateTo: the day and season of the backup, or a text saying there is none.
    /// </summary>
    private Label BackupText { get; } = new Label(TextStyles.Body.Secondary).Wrapped();

    private Button RestoreButton { get; } =
        Buttons.Danger(getString("danger_zone_restore"), MaterialIconKind.BackupRestore);

    private ConfirmPopup RestorePopup { get; } = new();

    /// <summary>
    /// Shown by OnDangerRestoreBackupClick for as long as RestoreBackup runs.
    /// </summary>
    private LoadingOverlay LoadingScreen { get; } = new();

    protected override Widget BuildLayout()
    {
        // This setting also belongs to the running season, so it can't wait for SaveSwitches as
        // the others do. The new value passed by the event is ignored, because the handler reads
        // the switch.
        InjuriesToggle.Changed += _ => Run(OnToggleInjuriesClick);
        var cards =
            new Grid(2, Space.Card) { BuildGamesCard(), BuildOnlineCard(), BuildTroubleCard(), BuildDangerCard() };
        var header = new SkylineHeader(getString("settings_title"));
        // Takes the club from coachTeam, which must therefore be set by the time the layout is
        // built.
        header.SetClub(coachTeam);
        return new Scaffold(header, new ScrollPage { cards }) { RestorePopup, LoadingScreen };
    }

    private Card BuildGamesCard() => new(Space.S)
    {
        new CardHeader(getString("settings_games")),
        new SwitchRow(SlowGameToggle, getString("settings_slow_games"), getString("settings_slow_games_hint")),
        new SwitchRow(
            ManualControlToggle, getString("settings_manual_control"), getString("settings_manual_control_hint")),
        new SwitchRow(InjuriesToggle, getString("settings_injuries"), getString("settings_injuries_hint")),
    };

    private Card BuildOnlineCard() => new(Space.S)
    {
        new CardHeader(getString("settings_online")),
        new SwitchRow(
            PostLeaderboardsToggle, getString("settings_leaderboards"), getString("settings_leaderboards_hint")),
        new SwitchRow(
            DailyNotificationsToggle, getString("settings_daily_bonus"), getString("settings_daily_bonus_hint")),
        new SwitchRow(
            SpecialOffersNotificationToggle,
            getString("settings_special_offers"),
            getString("settings_special_offers_hint")),
    };

    private Card BuildTroubleCard() => new(Space.M)
    {
        new CardHeader(getString("settings_trouble"))
        {
            // The handler gathers the last logged exceptions into one text and opens the share
            // function with it.
            Buttons.Link(getString("settings_copy_errors"), MaterialIconKind.ContentCopy)
                .OnClick(OnHiddenExportExceptionsClick),
        }.Height(28),
        new TranslatableText("settings_bug_report_hint", TextStyles.Body.Secondary).Wrapped(),
        new Spacer(),
        new Row(Space.M)
        {
            Buttons.Quiet(getString("send_bug_report_title"), MaterialIconKind.Bug)
                .Grow()
                .OnClick(OnSendBugReportClick),
            ExportSaveButton.OnClick(OnExportGameSaveClick),
        },
    };

    /// <summary>
    /// The restore button stays clickable without a backup: OnNavigateTo only greys it, and the
    /// click handler answers with a toast.
    /// </summary>
    private Card BuildDangerCard() => new(Space.M)
    {
        new CardHeader(getString("danger_zone_title")).Height(28),
        new TranslatableText("danger_zone_hint", TextStyles.Body.Secondary).Wrapped(),
        BackupText,
        new Spacer(),
        RestoreButton.OnClick(OnDangerRestoreBackupClick),
    };
}
