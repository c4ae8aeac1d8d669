namespace Zlt20.Screens.Tests.Scenes;

public sealed class StartUpTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ContinuingACareerBacksItUpOnTheWayToTheHub()
    {
        Assert.False(game.Host.Saver.HasBackup());

        PassThroughLoading();

        game.WaitForScreen<NextGameScreen>();
        Assert.True(game.Host.Saver.HasBackup());
    }

    [Fact]
    public void ABackupThatFailsIsNotReportedCompleteAndTheGameStillStarts()
    {
        game.Host.Files.FailsWhen = path => path.Contains("_bck", StringComparison.Ordinal);

        Assert.NotEmpty(game.Provoke(PassThroughLoading));

        game.WaitForScreen<NextGameScreen>();
        Assert.DoesNotContain("Backup complete", game.Host.Log.Lines);
    }

    [Theory]
    [InlineData(DataContainer.PREFS_SEASON, false)]
    [InlineData(DataContainer.PREFS_PLAYER, false)]
    [InlineData(DataContainer.PREFS_PLAYER, true)] // or team creation would open over the season
    public void ADamagedCareerIsOfferedItsBackup(string key, bool isDeleted)
    {
        PassThroughLoading();
        var day = game.Career.Season.currentDay;
        var path = game.Host.PathOf(key);

        game.Provoke(() =>
        {
            game.Restart(whileClosed: isDeleted ? () => File.Delete(path) : () => File.WriteAllText(path, "damaged"));
            PassThroughLoading();
        });
        game.WaitForScreen<DamagedCareerScreen>();
        Assert.False(game.CanClick("Play on"));
        game.Click("Restore the backup");

        game.WaitForScreen<NextGameScreen>();
        Assert.Equal(day, game.Career.Season.currentDay);
    }

    [Fact]
    public void ACareerThatLostItsWholeFolderIsOfferedItsBackupAndNotANewClub()
    {
        PassThroughLoading();
        var folder = SaveManager.DetermineSavePath(game.Host.Saver.getFolderName(useGameId: true));

        game.Restart(whileClosed: () => Directory.Delete(folder, recursive: true));
        PassThroughLoading();

        game.WaitForScreen<DamagedCareerScreen>();
        game.Click("Restore the backup");
        game.WaitForScreen<NextGameScreen>();
    }

    [Fact]
    public void ACareerThatLostOnlyItsMailCanBePlayedOn()
    {
        var path = game.Host.PathOf("PREFS_POSTMAN");
        game.Provoke(() =>
        {
            game.Restart(whileClosed: () => File.WriteAllText(path, "damaged"));
            PassThroughLoading();
        });
        Assert.True(game.Sees("no backup"));

        game.Click("Play on");

        game.WaitForScreen<NextGameScreen>();
        Assert.Empty(game.Host.Saver.ListDamagedKeys());
    }

    private void PassThroughLoading()
    {
        game.Do(() => ScreenManager.DisplayScene(SceneNames.Loading));
        game.WaitUntil(() => game.App.SceneName == SceneNames.Game);
    }
}
