/*
 * Checks how careers are listed, switched, deleted, backed up and restored on the disk. FoundClub
 * gives the current career a season and a profile; a test then spoils, deletes or copies files,
 * often restarts the host so that nothing is remembered from before, and reads the result back
 * through Container or Saver. Records of one career are addressed with useGameId true, while the
 * slot list and the last career lie outside the careers. Errors gather in Host.Log until
 * TakeErrors empties it, so what a test counts is what was logged since the last call.
 */
using System.Text;
using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests.Store;

public sealed class CareerSlotTests : CareerTest
{
    [Fact]
    public void ChangingCareerForgetsTheLastOne()
    {
        FoundClub("Beacons");
        Container.GetWatchList().Add("player");
        Container.SaveWatchList();
        var minorTeam = Container.getMinorTeam<PlainMinorTeam>();
        Container.saveMinorTeam();

        // Starts a second career and makes it current, so what Container still holds of the first
        // must not show through. GameId goes on naming the first, which is how the test returns to
        // it below.
        Container.AddNewSave();
        Assert.Null(Container.GetPlayer());
        Assert.Empty(Container.GetWatchList());
        Assert.NotEqual(minorTeam?.id, Container.getMinorTeam<PlainMinorTeam>()?.id);

        // Nothing has been read back yet, and saving that nothing must not delete the records.
        Container.SetGameSaveId(GameId);
        Container.SavePlayer();
        Container.saveMinorTeam();
        Assert.NotNull(Container.GetPlayer());
        Assert.Equal(["player"], Container.GetWatchList());
        Assert.Equal(minorTeam?.id, Container.getMinorTeam<PlainMinorTeam>()?.id);
    }

    /// <summary>
    /// Deletion takes the career off the list and out of "continue", but leaves its records on the
    /// disk.
    /// </summary>
    [Fact]
    public async Task ADeletedCareerCannotBeContinuedButKeepsItsFolder()
    {
        FoundClub("Beacons");

        await Container.DeleteGameSave(new GameSaveMetadata(GameId));

        Assert.Equal([], Container.GetListGameSaves());
        Assert.Null(Container.GetLastGameSaveId());
        Assert.True(File.Exists(Host.PathOf(DataContainer.PREFS_PLAYER)));
    }

    [Fact]
    public void ADamagedSlotListIsRebuiltFromTheCareers()
    {
        FoundClub("Beacons");
        // Leaves a backup folder beside the career; the rebuilt list must not count it as a second
        // Beacons.
        Saver.CopySaveFolder();
        Container.AddNewSave();
        FoundClub("Meteors");
        File.WriteAllText(Host.PathOf(DataContainer.PREFS_GAME_SAVES, useGameId: false), "");

        Container.AddNewSave();

        // The null belongs to the career just added, which has no club yet and sorts first.
        Assert.Equal(
            [null, "The Portland Beacons", "The Portland Meteors"],
            Container.GetListGameSaves()?.Select(save => save.TeamName).Order());
        Assert.Single(Host.Log.TakeErrors());
    }

    [Fact]
    public void ARebuiltSlotListNamesTheCareersFromTheirOwnLinesWithoutReadingTheirSeasons()
    {
        FoundClub("Beacons");
        var season = Saver.Load<PlainSeason>(DataContainer.PREFS_SEASON, useGameId: true)!;
        // Stores the club's name in the career's own metadata, from which the rebuilt list can
        // take it without opening the large season record.
        Container.UpdateGameSaveMetadata(GameId, season, season.Teams[0]);
        File.Delete(Host.PathOf(DataContainer.PREFS_GAME_SAVES, useGameId: false));
        Host.Restart();
        List<string> reads = [];
        // Used as a recorder: it notes each path that is read and returns false, so no read fails.
        // It is set after the restart, so that only the rebuilding of the list is recorded.
        Host.Files.ReadFailsWhen = path =>
        {
            reads.Add(Path.GetFileName(path));
            return false;
        };

        var entry = Assert.Single(Container.GetListGameSaves() ?? []);

        Assert.Equal((GameId, "The Portland Beacons"), (entry.GameId, entry.TeamName));
        // Compares the start of the name, since the file on the disk carries an extension after
        // the key.
        Assert.DoesNotContain(reads, name => name.StartsWith(DataContainer.PREFS_SEASON, StringComparison.Ordinal));
    }

    [Fact]
    public void ALostSlotListIsRebuiltFromTheCareers()
    {
        FoundClub("Beacons");
        File.Delete(Host.PathOf(DataContainer.PREFS_GAME_SAVES, useGameId: false));

        Assert.Equal(GameId, Assert.Single(Container.GetListGameSaves() ?? []).GameId);
    }

    [Fact]
    public async Task ADeletedCareerStaysOffARebuiltList()
    {
        FoundClub("Beacons");
        var deleted = GameId;
        Container.AddNewSave();
        FoundClub("Meteors");
        // The mark of deletion has to be kept apart from the slot list, because the list is
        // removed next and the rebuilt one must still leave this career out.
        await Container.DeleteGameSave(new GameSaveMetadata(deleted));
        File.Delete(Host.PathOf(DataContainer.PREFS_GAME_SAVES, useGameId: false));
        Host.Restart();

        Assert.Equal("The Portland Meteors", Assert.Single(Container.GetListGameSaves() ?? []).TeamName);
        // Selecting the deleted career by its id still finds its profile, so it was kept off the
        // list and not erased.
        Saver.SetCurrentGameId(deleted);
        Assert.NotNull(Container.GetPlayer());
    }

    [Fact]
    public void ADamagedLastCareerIsRebuiltFromTheListAndLoggedOnce()
    {
        FoundClub("Beacons");
        File.WriteAllText(Host.PathOf(DataContainer.PREFS_LAST_GAME_SAVE, useGameId: false), "damaged");
        Host.Restart();
        // The first start after the damage logs it and writes a good record, so the second start
        // below finds nothing to report.
        Assert.Single(Host.Log.TakeErrors());

        Host.Restart();

        Assert.Equal(GameId, Container.GetLastGameSaveId());
        Assert.Empty(Host.Log.TakeErrors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderAtTheLastCareerIsSetAsideAndContinueOpensTheCareerPlayedLast(bool isFolder)
    {
        var played = GameId;
        var begunLater = Container.AddNewSave();
        // Makes the older career the one played last, so that picking the newest career would give
        // the wrong answer.
        Container.SetGameSaveId(played);
        var path = Host.PathOf(DataContainer.PREFS_LAST_GAME_SAVE, useGameId: false);
        File.Delete(path);
        if (isFolder)
        {
            // The inner folder keeps the outer one from being empty, so a plain delete cannot
            // clear it out of the way.
            Directory.CreateDirectory(Path.Join(path, "inside"));
        }
        else
        {
            File.WriteAllText(path, "damaged");
        }

        Host.Restart();

        Assert.NotEqual(begunLater, played);
        Assert.Equal(played, Container.GetLastGameSaveId());
        Assert.Contains(DataContainer.PREFS_LAST_GAME_SAVE, Assert.Single(Host.Log.TakeErrors()).ToString());
        // File.Exists is false for a folder, so this shows that a real record stands at the path
        // again.
        Assert.True(File.Exists(path));
        Host.Restart();
        Assert.Equal(played, Container.GetLastGameSaveId());
        Assert.Empty(Host.Log.TakeErrors());
    }

    /// <summary>
    /// A journal that cannot be read must not keep the career from opening: it is logged and moved
    /// from its path, and the records are used as they stand.
    /// </summary>
    [Fact]
    public void ADamagedJournalIsLoggedWithItsPath()
    {
        FoundClub("Beacons");
        var journal = Path.Join(SaveManager.baseSavePath, "journal");
        File.WriteAllText(journal, "half a journal");
        Host.Restart();

        Assert.NotNull(Container.GetPlayer());
        Assert.Contains(journal, Assert.Single(Host.Log.TakeErrors()).ToString(), StringComparison.Ordinal);
        Assert.False(File.Exists(journal));
    }

    [Fact]
    public void ABackupThatFillsTheDiskGivesTheRoomBack()
    {
        FoundClub("Beacons");
        var folders = Directory.GetDirectories(SaveManager.baseSavePath);
        // Refuses the season's file alone, so the copy breaks off partway. Whatever folder it had
        // begun must be gone afterwards, which the comparison of the folder lists shows.
        Host.Files.FailsWhen = path => path.Contains(DataContainer.PREFS_SEASON, StringComparison.Ordinal);

        Assert.Throws<IOException>(Saver.CopySaveFolder);

        Assert.Equal(folders, Directory.GetDirectories(SaveManager.baseSavePath));
    }

    [Fact]
    public void ARestoreLeavesWhatItReplacesOnTheDisk()
    {
        FoundClub("Beacons");
        Saver.CopySaveFolder();
        Saver.Save("progress", "a whole evening", useGameId: true);

        Saver.RestoreSaveFolder();

        Assert.Null(Saver.Load<string>("progress", useGameId: true));
        // The record saved after the backup is no longer loaded, yet its file remains in some
        // folder under the save path. That folder must not pass for a career, hence the single
        // slot below.
        Assert.Single(Directory.GetFiles(SaveManager.baseSavePath, "progress.*", SearchOption.AllDirectories));
        Assert.Single(Saver.ListSlots());
    }

    [Fact]
    public void ABackupIsAnExactCopyAndIsUsedUpByARestore()
    {
        Assert.Throws<DirectoryNotFoundException>(Saver.RestoreSaveFolder);
        FoundClub("Beacons");
        Saver.Save("match", "under way", useGameId: true);
        Saver.CopySaveFolder();
        Saver.Delete("match", useGameId: true);
        // The second backup has to drop "match", which the first one held; if it merely added
        // files, the restore would bring the deleted match back.
        Saver.CopySaveFolder();
        Container.RequirePlayer().IncreaseSeasonsCount();
        Container.SavePlayer();

        Saver.RestoreSaveFolder();

        // The count returns to its value at the second backup. Container held the raised count in
        // memory, so the restore also has to make it read the profile anew.
        Assert.Equal(1, Container.RequirePlayer().SeasonsCount);
        Assert.Null(Saver.Load<string>("match", useGameId: true));
        Assert.False(Saver.HasBackup());
    }

    [Fact]
    public void ALaterBackupRewritesOnlyWhatDiffersFromIt()
    {
        FoundClub("Beacons");
        Saver.Save("match", "under way", useGameId: true);
        Saver.CopySaveFolder();
        Saver.Delete("match", useGameId: true);
        Saver.Save("progress", "a whole evening", useGameId: true);
        // The backup lies beside the career in a folder with the same name and "_bck" after it, so
        // replacing the id in the path is enough to reach it.
        var backupOfPlayer = Host.PathOf(DataContainer.PREFS_PLAYER).Replace(GameId, GameId + "_bck");
        // Changes the last byte and keeps the length, so that the damage shows in the content and
        // not in the size.
        File.WriteAllBytes(backupOfPlayer, [.. File.ReadAllBytes(backupOfPlayer)[..^1], 0]);
        List<string> written = [];
        Host.Files.FailsWhen = path =>
        {
            written.Add(Path.GetFileName(path));
            return false;
        };

        Saver.CopySaveFolder();

        // The damage that the copy replaces is named, and kept aside, before it goes.
        var named = Assert.Single(Host.Log.TakeErrors()).Message;
        Assert.Contains($"{DataContainer.PREFS_PLAYER} in Save_{GameId}_bck", named);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(backupOfPlayer)!, "PREFS_PLAYER.binary.damaged-*"));
        // The damaged profile and the new "progress" are written. The season is the same on both
        // sides and is left alone, which is what makes a later backup cheap.
        Assert.Equal(
            ["PREFS_PLAYER.binary.new", "progress.binary.new"],
            written.Where(name => name.EndsWith(".binary.new", StringComparison.Ordinal)).Order());
        Saver.RestoreSaveFolder();
        Assert.Empty(Saver.ListDamagedKeys());
        Assert.Equal([DataContainer.PREFS_PLAYER, DataContainer.PREFS_SEASON, "progress"], Saver.ListKeys().Order());
        Assert.NotNull(Container.GetPlayer());
    }

    [Theory]
    [InlineData("a flipped byte")]
    [InlineData("a profile in its place")]
    [InlineData("a good checksum over a field of the wrong type")]
    [InlineData("zero bytes")]
    public void ADamagedCareerNeverReplacesItsBackup(string damage)
    {
        FoundClub("Beacons");
        Saver.CopySaveFolder();
        var path = Host.PathOf(DataContainer.PREFS_SEASON);
        switch (damage)
        {
            case "a flipped byte":
                var bytes = File.ReadAllBytes(path);
                // Flips a single bit in the middle of the file; the length stays the same.
                bytes[bytes.Length / 2] ^= 0x20;
                File.WriteAllBytes(path, bytes);
                break;
            case "a profile in its place":
                // A whole record with a checksum that fits, but of the wrong type for this key.
                File.Copy(Host.PathOf(DataContainer.PREFS_PLAYER), path, overwrite: true);
                break;
            case "zero bytes":
                File.WriteAllBytes(path, []);
                break;
            default:
                Saver.Save(DataContainer.PREFS_SEASON, new PlayerProfile(), useGameId: true);
                var text = File.ReadAllText(path);
                var format = text[..text.IndexOf('\n', StringComparison.Ordinal)];
                // A record is a format line, a type line and JSON, followed by four bytes of
                // checksum. The format line is taken from a file that the store wrote, so that
                // nothing but the text in currentDay is wrong.
                var body = Encoding.UTF8.GetBytes(format + "\nPlainSeason\n{\"currentDay\":\"x\"}");
                // Standard CRC-32C: it starts from all ones and is inverted at the end. With a
                // checksum that fits, the record gets past that test and fails when its fields are
                // read.
                var crc = ~body.Aggregate(uint.MaxValue, System.Numerics.BitOperations.Crc32C);
                File.WriteAllBytes(path, [.. body, .. BitConverter.GetBytes(crc)]);
                break;
        }

        Host.Restart(); // a new start knows nothing of the files
        Assert.Equal([DataContainer.PREFS_SEASON], Saver.ListDamagedKeys());
        // The copy refuses before it touches the backup, which the restore below depends on.
        Assert.Throws<InvalidDataException>(Saver.CopySaveFolder);
        Assert.Null(Saver.Load<Season>(DataContainer.PREFS_SEASON, useGameId: true));
        Assert.Single(Host.Log.TakeErrors()); // each damage is logged once, by its key

        Saver.RestoreSaveFolder();
        Assert.NotNull(Saver.Load<Season>(DataContainer.PREFS_SEASON, useGameId: true));
    }

    /// <summary>
    /// Writes the least that makes a career: a season with one club, and a profile whose TeamId
    /// points to that club. Without the link between them there would be no "The Portland ..." for
    /// a rebuilt list to show.
    /// </summary>
    private void FoundClub(string name)
    {
        var club = new PlainTeam { city = "Portland", name = name };
        Saver.Save(DataContainer.PREFS_SEASON, new PlainSeason { Teams = [club] }, useGameId: true);
        Container.SavePlayer(new PlayerProfile { TeamId = club.id });
    }
}
