/*
 * Covers what happens between choosing to continue a career and reaching the hub: the check of its
 * records, the backup, and the screen that offers a way out when records are damaged or gone. Most
 * tests pass through loading once to get a backup, harm files while the game is closed, pass
 * through loading again and then answer the damage screen. Tests that need a career without a
 * backup leave out that first pass. Provoke wraps the steps that are expected to log errors and
 * returns those errors.
 */
namespace Zlt20.Screens.Tests.Scenes;

public sealed class StartUpTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ContinuingACareerBacksItUpOnTheWayToTheHub()
    {
        // Without this check the last one would prove nothing, since a backup that was there from
        // the start would satisfy it too.
        Assert.False(game.Host.Saver.HasBackup());

        PassThroughLoading();

        game.WaitForScreen<NextGameScreen>();
        Assert.True(game.Host.Saver.HasBackup());
    }

    [Fact]
    public void ContinuingReadsEachRecordOfTheCareerAndOfItsBackupFewTimes()
    {
        PassThroughLoading();
        game.WaitForScreen<NextGameScreen>();
        // Leaving for the menu makes the next pass a fresh load. The counter is hooked up only
        // after that, so the reads of the first pass, which had no backup to look at, are not
        // counted.
        game.Do(() => ScreenManager.DisplayScene(SceneNames.MainMenu));
        Dictionary<string, int> reads = [];
        // The failure hook serves as a counter here: it sees the path of each read and returns
        // false, so no read fails.
        game.Host.Files.ReadFailsWhen = path =>
        {
            reads[path] = reads.GetValueOrDefault(path) + 1;
            return false;
        };

        PassThroughLoading();
        game.WaitForScreen<NextGameScreen>();

        // The check and the backup read each record; the hub reads again those that it shows, such as today's games.
        var slot = Path.GetDirectoryName(game.Host.PathOf(DataContainer.PREFS_SEASON))!;
        var today = game.Host.PathOf(DataContainer.PREFS_GAMEDAY + game.Career.Season.getCurrentGameDay()?.id);
        var career = reads.Where(read => Path.GetDirectoryName(read.Key) == slot).ToList();
        // An empty list would satisfy the checks on each record below, so this makes sure that the
        // hook saw a real career.
        Assert.True(career.Count > 20);
        Assert.All(career, read => Assert.InRange(read.Value, 1, 4));
        var otherDays = career.Where(read =>
            read.Key != today && Path.GetFileName(read.Key).StartsWith("PREFS_GAMEDAY", StringComparison.Ordinal));
        // Days that the hub does not show are read just twice, once for the check and once for the
        // backup. Today's day is left out because the hub may read it again, within the limit of
        // four above.
        Assert.All(otherDays, read => Assert.Equal(2, read.Value));
        var backup = reads.Where(read => Path.GetDirectoryName(read.Key) == slot + "_bck");
        Assert.All(backup, read => Assert.Equal(1, read.Value));
    }

    [Fact]
    public void ABackupThatFailsIsNotReportedCompleteAndTheGameStillStarts()
    {
        // Only paths with the backup's suffix fail, so the career's own records can still be read
        // and written.
        game.Host.Files.FailsWhen = path => path.Contains("_bck", StringComparison.Ordinal);

        Assert.NotEmpty(game.Provoke(PassThroughLoading));

        game.WaitForScreen<NextGameScreen>();
        Assert.DoesNotContain("Backup complete", game.Host.Log.Lines);
        Assert.True(game.Sees("No backup of this career could be made"));
    }

    [Fact]
    public void TheFirstBackupsFailureClaimsNoBackupAndALatersSaysTheLastOneIsKept()
    {
        game.Host.Files.FailsWhen = path => path.Contains("_bck", StringComparison.Ordinal);
        game.Provoke(PassThroughLoading);
        Assert.True(game.Sees("The career itself is safe") && !game.Sees("still there"));

        // With the disk working again, this round makes the first good backup. The failure is then
        // switched back on, so the next message has an earlier backup to speak of, which the first
        // one did not.
        game.Host.Files.FailsWhen = null;
        game.Do(() => ScreenManager.DisplayScene(SceneNames.MainMenu));
        PassThroughLoading();
        game.Do(game.Career.BeginGame);
        game.Host.Files.FailsWhen = path => path.Contains("_bck", StringComparison.Ordinal);
        game.Do(() => ScreenManager.DisplayScene(SceneNames.MainMenu));
        game.Provoke(PassThroughLoading);
        Assert.True(game.Sees("Your last backup is still there"));
    }

    [Fact]
    public void ABackupWhoseMailIsDamagedTooRestoresWithoutItAndIsTheOnlyAnswerOffered()
    {
        PassThroughLoading();
        var season = game.Career.Season;
        // Both values are taken before the restart: the day to compare with after the restore, and
        // the key of the game day that is about to be deleted.
        var (day, today) = (season.currentDay, DataContainer.PREFS_GAMEDAY + season.listGamedaysIds[season.currentDay]);
        var backupMail = Path.Join(
            SaveManager.DetermineSavePath(game.Host.Saver.getFolderName(useGameId: true) + "_bck"),
            "PREFS_POSTMAN.binary");

        game.Provoke(() =>
        {
            game.Restart(whileClosed: () =>
            {
                // Losing today's game day rules out playing on, and the damaged mail in the backup
                // means that the restore has to leave a record out. Either harm alone would lead
                // to a different offer.
                File.Delete(game.Host.PathOf(today));
                Damage(backupMail, isDeleted: false);
            });
            PassThroughLoading();
        });

        game.WaitForScreen<DamagedCareerScreen>();
        Assert.False(game.CanClick("Play on"));
        Assert.True(game.Sees("without them"));
        game.Provoke(() => game.Click("Restore the backup"));
        game.WaitForScreen<NextGameScreen>();
        Assert.Equal(day, game.Career.Season.currentDay);
        Assert.Empty(game.Host.Saver.ListDamagedKeys());
        Assert.Single(game.Host.Log.Lines, line => line == "Restored the backup without PREFS_POSTMAN");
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
        // The backup lies in a sibling folder with the suffix "_bck", so deleting this folder with
        // all it holds leaves the backup in place.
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
        // There is no pass through loading before the harm, so this career has no backup yet,
        // which is what the screen is expected to say.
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

    [Theory]
    [InlineData(0, false)] // today's
    [InlineData(0, true)]
    [InlineData(1, true)] // a later one
    public void ALostGameDayThatTheSeasonStillNeedsIsDamageOfTheSeason(int fromToday, bool isDeleted)
    {
        PassThroughLoading();
        var season = game.Career.Season;
        var day = season.currentDay;
        // The offset picks the day to lose: 0 is the day about to be played and 1 the one after
        // it. Either is still needed, so playing on must not be offered.
        var path = game.Host.PathOf(DataContainer.PREFS_GAMEDAY + season.listGamedaysIds[day + fromToday]);

        game.Provoke(() =>
        {
            game.Restart(whileClosed: () => Damage(path, isDeleted));
            PassThroughLoading();
        });

        game.WaitForScreen<DamagedCareerScreen>();
        Assert.False(game.CanClick("Play on"));
        // The current day counts from zero and the screen from one, so index 10 reads "day 11".
        // The text names the day that the career stands on, even when the lost game day is a later
        // one.
        Assert.True(game.Sees($"on day {day + 1} of season 1"));
        game.Click("Restore the backup");
        game.WaitForScreen<NextGameScreen>();
        Assert.Equal(day, game.Career.Season.currentDay);
        Assert.NotNull(game.Career.Season.getGameDay(day + fromToday));
    }

    [Fact]
    public void ADamagedPastGameDayCanBeSetAsideAndNeverReplacesTheBackup()
    {
        PassThroughLoading();
        var season = game.Career.Season;
        // The day before the current one has been played, so the season can go on without it and
        // only its box scores are lost. The career must have at least one day behind it, or the
        // index would be negative.
        var key = DataContainer.PREFS_GAMEDAY + season.listGamedaysIds[season.currentDay - 1];
        var backup = SaveManager.DetermineSavePath(game.Host.Saver.getFolderName(useGameId: true) + "_bck");
        // Read before the harm, to show later that the damaged career was not backed up over this
        // good copy.
        var kept = File.ReadAllBytes(Path.Join(backup, key + ".binary"));

        var errors = game.Provoke(() =>
        {
            game.Restart(whileClosed: () => Damage(game.Host.PathOf(key), isDeleted: false));
            PassThroughLoading();
        });

        game.WaitForScreen<DamagedCareerScreen>();
        Assert.Equal(kept, File.ReadAllBytes(Path.Join(backup, key + ".binary")));
        Assert.Single(errors, error => error.ToString().Contains(key, StringComparison.Ordinal));
        Assert.True(game.Sees("box scores"));
        game.Click("Play on");
        game.WaitForScreen<NextGameScreen>();
        Assert.Single(game.Host.Log.Lines, line => line.Contains($"Played on without {key}", StringComparison.Ordinal));
        Assert.Single(game.Host.Log.Lines, line => line.Contains($"damaged ({key}), so its backup is kept"));
    }

    [Theory]
    [InlineData("PREFS_POSTMAN")]
    [InlineData(BasketballDataContainer.PREFS_CURRENT_GAME)]
    public void ARecordThatTheBackupHoldsAndTheCareerLostIsReportedOnceLetGo(string key)
    {
        // Beginning a game comes before the first pass through loading, so that the record of the
        // current game exists in time to be copied into the backup.
        game.Do(game.Career.BeginGame);
        PassThroughLoading();
        var path = game.Host.PathOf(key);

        game.Restart(whileClosed: () => File.Delete(path));
        PassThroughLoading();

        game.WaitForScreen<DamagedCareerScreen>();
        var backup = Path.Join(Path.GetDirectoryName(path) + "_bck", Path.GetFileName(path));
        // The backup still holds the record while the question is open. Had it been taken anew at
        // once, the only remaining copy would be gone before the player could answer.
        Assert.True(File.Exists(backup));
        game.Click("Play on");
        game.WaitForScreen<NextGameScreen>();
        PassThroughLoading();
        game.WaitForScreen<NextGameScreen>();

        // The next start took the backup anew, from the career that let the record go.
        Assert.False(File.Exists(backup));
    }

    [Fact]
    public void AProfileThatHoldsASeasonIsDamageAndNotAnEmptyScreen()
    {
        PassThroughLoading();
        var profile = game.Host.PathOf(DataContainer.PREFS_PLAYER);
        var season = game.Host.PathOf(DataContainer.PREFS_SEASON);

        game.Provoke(() =>
        {
            // A season is a whole and readable record, so nothing but its type tells that it does
            // not belong under the profile's key.
            game.Restart(whileClosed: () => File.Copy(season, profile, overwrite: true));
            PassThroughLoading();
        });

        game.WaitForScreen<DamagedCareerScreen>();
        game.Click("Restore the backup");
        game.WaitForScreen<NextGameScreen>();
    }

    [Fact]
    public void AListedCareerWhoseFilesAreGoneIsReportedAndCanBeTakenOffTheList()
    {
        var folder = SaveManager.DetermineSavePath(game.Host.Saver.getFolderName(useGameId: true));
        var gameId = game.Host.Saver.GetCurrentGameId();

        // Loading has not run yet, so there is no backup beside the folder and nothing to restore.
        // All that can be offered is to drop the career from the list.
        game.Restart(whileClosed: () => Directory.Delete(folder, recursive: true));
        PassThroughLoading();

        game.WaitForScreen<DamagedCareerScreen>();
        Assert.True(game.Sees("no longer in the game's data folder"));
        Assert.False(game.CanClick("Restore the backup"));
        game.Click("Take it off the list");
        game.WaitUntil(() => game.App.SceneName == SceneNames.MainMenu);
        Assert.DoesNotContain(DataContainer.Instance.GetListGameSaves() ?? [], save => save.GameId == gameId);
    }

    /// <summary>
    /// Deletes the file, or flips one bit in its middle byte and keeps its length: a file of 101
    /// bytes changes at index 50, where 0x41 would become 0x61. The file must exist and hold at
    /// least one byte, or the index is out of range.
    /// </summary>
    private static void Damage(string path, bool isDeleted)
    {
        if (isDeleted)
        {
            File.Delete(path);
            return;
        }

        var bytes = File.ReadAllBytes(path);
        bytes[bytes.Length / 2] ^= 0x20;
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Waits for the scene only and not for a screen, because a damaged career and a whole one both
    /// end up in the game scene. Callers that need a certain screen wait for it themselves.
    /// </summary>
    private void PassThroughLoading()
    {
        game.Do(() => ScreenManager.DisplayScene(SceneNames.Loading));
        game.WaitUntil(() => game.App.SceneName == SceneNames.Game);
    }
}
