using Zlt20.Online.Local;
using Zlt20.Platform;

namespace Zlt20.Screens.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void SwitchesAreSavedWhenTheScreenIsLeftByEscape()
    {
        OpenSettings();
        game.Click("Slow games");
        game.Click("Daily bonus reminder");
        game.Click("Injuries");
        game.Press(Key.Escape);
        game.WaitForScreen<MoreScreen>();

        game.Restart();
        game.Continue();
        Assert.True(game.Host.Saver.Load<GameSettings>(DataContainer.PREFS_SETTINGS, useGameId: false) is
        {
            HasEnabledSlowGames: true,
            HasEnabledDailyBonusNotifications: false,
            HasEnabledInjuries: true,
            HasEnabledManualControl: false,
        });
        Assert.True(game.Career.Season.AreInjuriesEnabled);
    }

    [Fact]
    public void SwitchesAreSavedWhenTheWindowIsClosedOnThem()
    {
        OpenSettings();
        game.Click("Slow games");

        game.Restart();

        var stored = game.Host.Saver.Load<GameSettings>(DataContainer.PREFS_SETTINGS, useGameId: false);
        Assert.True(stored?.HasEnabledSlowGames);
    }

    [Fact]
    public void ADoubleClickOnTheTileFlipsNoSwitchOfTheScreenItOpens()
    {
        OpenSettings();
        var row = game.Find<SwitchRow>().StageBounds;
        var point = new SKPoint(row.MidX, row.MidY);
        game.Press(Key.Escape);

        foreach (var clicks in (int[])[1, 2])
        {
            game.Do(() =>
            {
                game.Stage.Pointer.Down(point, clicks);
                game.Stage.Pointer.Up(point);
            });
        }

        Assert.IsType<SettingsScreen>(game.Screen);
        Assert.False(game.Find<Toggle>().IsOn);
    }

    [Fact]
    public void TheBackupMadeByContinueCanBeRestoredAndAMissingOneIsSaidToBe()
    {
        OpenSettings();
        Button Restore() => game.Find<Button>(button => button.Text == "Restore the backup");
        Assert.Equal(Palette.Disabled, Restore().Style.Background);
        game.Click("Restore the backup");
        Assert.True(game.Sees("no backup yet"));

        game.Restart();
        game.Click("Continue");
        game.WaitForScreen<NextGameScreen>();
        var day = game.Career.Season.currentDay;
        game.Await(() => game.Career.PlayToDayAsync(day + 2));
        OpenSettings();
        Assert.True(game.Sees($"The backup is from day {day + 1} of season 1."));
        Assert.Equal(Palette.Red, Restore().Style.Background);
        game.Click("Restore the backup");
        game.Click("Restore the backup");

        game.WaitForScreen<NextGameScreen>();
        Assert.Equal(day, game.Career.Season.currentDay);
    }

    [Fact]
    public void ABugReportClaimsToBeSentOnlyWhenItWas()
    {
        OpenSettings();
        game.Click("Send a bug report");
        game.WaitFor("Copied");
        Assert.Contains($"tag is {PlayfabService.Instance.GetGamerTag()}.", game.Clipboard.Text);
        Assert.Contains(
            game.Career.CoachTeam.id,
            File.ReadAllText(Path.Combine(LocalServices.Folder, PlayfabService.BugReportFile)));

        game.Clipboard.Text = "";
        game.UseServices(services => services with
        {
            Backend =
                services.Backend.Answering(nameof(IBackend.PutFile), url => throw new IOException($"No {url[0]}")),
        });
        OpenSettings();
        game.Click("Send a bug report");
        game.WaitFor("could not be uploaded");
        Assert.Equal("", game.Clipboard.Text);

        game.Click("Copy recent errors");
        Assert.Contains("---No [hidden]", game.Clipboard.Text);
    }

#if DEBUG
    [Fact]
    public void TheExportIsWrittenToTheFileItNames()
    {
        OpenSettings();
        game.Click("Export career");

        var path =
            Path.Combine(game.Host.DataFolder, $"{game.Career.CoachTeam.id}_day{game.Career.Season.currentDay}.tvn");
        Assert.True(game.Sees(path));
        Assert.Contains(game.Career.CoachTeam.ListPlayers[0].id, File.ReadAllText(path));
    }
#endif

    private void OpenSettings()
    {
        game.Click("More");
        game.Click("Settings");
    }
}
