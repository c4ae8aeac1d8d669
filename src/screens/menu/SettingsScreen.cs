/*
 * Moves the settings between storage and the switches. Arrival starts ShowSettings, which reads
 * the record into GameSettings and sets each switch from it. Finish saves the switches before it
 * really closes the screen, while a change to injuries is written at once. Until the record has
 * been read, nothing is saved.
 */
namespace Zlt20.Screens.Menu;

/// <summary>The player's switches, which hold for every career, and the ways out of trouble.</summary>
public sealed partial class SettingsScreen : AbstractPlayerScreen
{
    /// <summary>
    /// Makes Finish act only once: a second back click or Escape during the save is ignored.
    /// </summary>
    private bool isLeaving;

    /// <summary>None until the record has been read.</summary>
    private GameSettings? GameSettings { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_SETTINGS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        ExportSaveButton.Active = Logger.canLog;
        BackupText.Text = Game.Career.DescribeBackup() is { } backup
            ? getString("danger_zone_backup_of", backup.Day, backup.Season)
            : getString("danger_zone_no_backup");

        // Without a backup the button looks as unready as it is; a click still says why.
        RestoreButton.Style = RestoreButton.Style with
        {
            Background = Game.HasBackup ? Palette.Red : Palette.Disabled,
        };
        // The settings are read asynchronously, so this method returns before the switches are
        // sure to show them.
        Run(ShowSettings);
    }

    /// <summary>Saves the switches first, whether the back arrow or Escape was used.</summary>
    public override void Finish(bool shouldEnablePreviousScreen = true)
    {
        if (!isLeaving)
        {
            isLeaving = true;
            Run(OnBackClick);
        }

        async Task OnBackClick()
        {
            try
            {
                await SaveSwitches();
            }
            finally
            {
                // Closes the screen even if the save throws, so a storage error can't trap the
                // player here.
                base.Finish(shouldEnablePreviousScreen);
            }
        }
    }

    private async Task ShowSettings()
    {
        // Kept in the property as well, since SaveSwitches and OnToggleInjuriesClick later change
        // and save this record.
        var settings = GameSettings = await GetGameSettings();
        DailyNotificationsToggle.IsOn = settings.HasEnabledDailyBonusNotifications;
        SlowGameToggle.IsOn = settings.HasEnabledSlowGames;
        PostLeaderboardsToggle.IsOn = settings.HasEnabledLeaderboards;
        InjuriesToggle.IsOn = settings.HasEnabledInjuries;
        ManualControlToggle.IsOn = settings.HasEnabledManualControl;
        SpecialOffersNotificationToggle.IsOn = settings.HasEnabledSpecialOfferNotifications;
    }

    private Task SaveSwitches()
    {
        // Before the record is read, the switches don't yet show the player's choices, so there is
        // nothing valid to save.
        if (GameSettings is not { } settings)
        {
            return Task.CompletedTask;
        }

        // Injuries are missing from this list because OnToggleInjuriesClick has already put them
        // in the record. A new switch needs a line here and one in ShowSettings.
        settings.HasEnabledDailyBonusNotifications = DailyNotificationsToggle.IsOn;
        settings.HasEnabledSlowGames = SlowGameToggle.IsOn;
        settings.HasEnabledLeaderboards = PostLeaderboardsToggle.IsOn;
        settings.HasEnabledManualControl = ManualControlToggle.IsOn;
        settings.HasEnabledSpecialOfferNotifications = SpecialOffersNotificationToggle.IsOn;
        return SaveGameSettings(settings);
    }

    private async Task OnToggleInjuriesClick()
    {
        if (GameSettings is { } settings)
        {
            // The running season and the settings each hold this flag, so both are set together
            // and then saved in turn.
            season.AreInjuriesEnabled = settings.HasEnabledInjuries = InjuriesToggle.IsOn;
            await Game.Basketball.SaveSeasonAsync(saveGameDays: false);
            await SaveGameSettings(settings);
        }
    }
}
