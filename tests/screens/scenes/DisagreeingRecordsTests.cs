/*
 * Starts a career so that it gets a backup, plays one day past it, then swaps a single record on
 * disk while the game is closed and checks what the next start offers. Apply makes the swap
 * between the closing and the reopening in Restart, and the second pass through the loading scene
 * is what has to notice it. The backup's bytes are read before any of this, because they are the
 * proof that the disagreeing career was not copied over it. The harness is shared by the test and
 * its helpers and goes with the class.
 */
namespace Zlt20.Screens.Tests.Scenes;

/// <summary>Records that are whole each, but in the wrong place or from another day.</summary>
public sealed class DisagreeingRecordsTests : IDisposable
{
    private readonly GameHarness game = new();

    public enum Swap
    {
        /// <summary>Yesterday's played day copied over today's.</summary>
        YesterdayOverToday,

        /// <summary>A day of the right type and id that holds no games.</summary>
        EmptyToday,

        /// <summary>The backup's season, a day behind the days it would count.</summary>
        OlderSeason,

        /// <summary>The backup's copy of yesterday, from before it was played.</summary>
        UnplayedYesterday,
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Swap.YesterdayOverToday, false)]
    [InlineData(Swap.EmptyToday, false)]
    [InlineData(Swap.OlderSeason, false)]
    [InlineData(Swap.UnplayedYesterday, true)]
    public void ACareerWhoseRecordsDisagreeIsDamagedAndNeverReplacesItsBackup(Swap swap, bool canPlayOn)
    {
        PassThroughLoading();
        var season = game.Career.Season;
        // The pass through loading took the backup on this day. If it is 10, the career then plays
        // on to 11, so yesterday is the id at index 10, today the one at index 11, and the backup
        // still holds day 10 unplayed.
        var backupDay = season.currentDay;
        var backup = SaveManager.DetermineSavePath(game.Host.Saver.getFolderName(useGameId: true) + "_bck");
        var backupFiles = Directory.GetFiles(backup).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        game.Await(() => game.Career.PlayToDayAsync(backupDay + 1));
        var (yesterday, today) = (season.listGamedaysIds[backupDay], season.listGamedaysIds[backupDay + 1]);

        var errors = game.Provoke(() =>
        {
            game.Restart(whileClosed: () => Apply(swap, yesterday, today, backup));
            PassThroughLoading();
        });

        game.WaitForScreen<DamagedCareerScreen>();
        Assert.NotEmpty(errors);
        Assert.Equal(canPlayOn, game.CanClick("Play on"));
        Assert.All(backupFiles, file => Assert.Equal(file.Value, File.ReadAllBytes(Path.Join(backup, file.Key))));
        game.Click(canPlayOn ? "Play on" : "Restore the backup");
        game.WaitForScreen<NextGameScreen>();
        Assert.Empty(game.Host.Saver.ListDamagedKeys());
        // Playing on keeps the extra day, while restoring goes back to the day of the backup, so
        // the day tells which of the two really happened.
        Assert.Equal(canPlayOn ? backupDay + 1 : backupDay, game.Career.Season.currentDay);
    }

    private void Apply(Swap swap, string yesterday, string today, string backup)
    {
        var (yesterdayPath, todayPath) = (DayPath(yesterday), DayPath(today));
        switch (swap)
        {
            case Swap.YesterdayOverToday:
                File.Copy(yesterdayPath, todayPath, overwrite: true);
                break;
            case Swap.EmptyToday:
                // Saved through the game's own saver, so the record reads as whole, with the right
                // type and id, and only its missing games give it away.
                game.Host.Saver.Save(DataContainer.PREFS_GAMEDAY + today, new BasketballGameDay { id = today }, true);
                break;
            case Swap.OlderSeason:
                File.Copy(
                    Path.Join(backup, DataContainer.PREFS_SEASON + ".binary"),
                    game.Host.PathOf(DataContainer.PREFS_SEASON),
                    overwrite: true);
                break;
            case Swap.UnplayedYesterday:
                // The backup was taken while this day was still to be played, so its copy has the
                // same file name but no results.
                File.Copy(Path.Join(backup, Path.GetFileName(yesterdayPath)), yesterdayPath, overwrite: true);
                break;
        }
    }

    private string DayPath(string id) => game.Host.PathOf(DataContainer.PREFS_GAMEDAY + id);

    private void PassThroughLoading()
    {
        game.Do(() => ScreenManager.DisplayScene(SceneNames.Loading));
        game.WaitUntil(() => game.App.SceneName == SceneNames.Game);
    }
}
