/*
 * Checks what a stored record promises: it loads with the same types and shared references, stays
 * in its career, and is recognised when damaged without its bytes being lost. The tests save
 * through Saver, then alter the file at Host.PathOf or make reads fail through Host.Files, and
 * load again. TakeErrors empties the log as it returns it, so a test that provokes an error takes
 * it right there. The last tests cover names that would leave the folder, the folder's permissions
 * and its lock.
 */
using System.Text;
using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests.Store;

public sealed class RecordTests : CareerTest
{
    [Fact]
    public void ARecordComesBackWithItsSubtypesAndSharedObjects()
    {
        var contract = new SportsContract(3, 1.5, isExtension: false, isMinorTeam: true);
        // The name holds a letter outside ASCII, markup and a line break, and NaN has no number in
        // standard JSON. The same player also enters the hall of fame below, which makes him a
        // shared object.
        var legend = new PlainPlayer { name = "Zoë <b>\n", greedyness = double.NaN, currentContract = contract };
        var season = new PlainSeason { Teams = [new PlainTeam { Players = [legend], Needs = [new("1", 0.5)] }] };
        season.AddPlayerToHallOfFame("club", legend);

        Saver.Save("season", season, useGameId: true);
        // Without the restart, the load could be answered from memory.
        Host.Restart();

        var loaded = Assert.IsType<PlainSeason>(Saver.Load<Season>("season", useGameId: true));
        var team = Assert.IsType<PlainTeam>(Assert.Single(loaded.Teams));
        Assert.Same(Assert.IsType<PlainPlayer>(team.Players[0]), loaded.mapHallOfFame["club"][0]);
        Assert.Equal(JsonConverter.ToJson(season), JsonConverter.ToJson(loaded));
    }

    [Fact]
    public void EachCareerHasItsOwnRecordsAndAllShareTheGlobalOnes()
    {
        Saver.Save("key", "first", useGameId: true);
        Saver.Save("key", "global", useGameId: false);

        Container.AddNewSave();
        Assert.Equal(RecordState.Absent, Saver.LoadRecord<string>("key", useGameId: true).State);
        Assert.Equal("global", Saver.Load<string>("key", useGameId: false));

        // Runs while the new career is current, so it must take the global record and leave the
        // first career's alone.
        Saver.DeleteAll();
        Saver.SetCurrentGameId(GameId);
        Assert.Null(Saver.Load<string>("key", useGameId: false));
        Assert.Equal("first", Saver.Load<string>("key", useGameId: true));
        // The record holds a string, so asking for another type gives null and logs the error
        // taken below.
        Assert.Null(Saver.Load<PlayerProfile>("key", useGameId: true));
        Assert.Single(Host.Log.TakeErrors());
    }

    [Fact]
    public void EveryTruncationAndEveryAlteredByteReadsAsDamaged()
    {
        Saver.Save("key", new List<string> { "a", "b" }, useGameId: true);
        var good = File.ReadAllBytes(Host.PathOf("key"));

        for (var at = 0; at < good.Length; at++)
        {
            byte[] altered = [.. good];
            altered[at] ^= 1;
            // The cut files run from empty to one byte short, and the other has the lowest bit of
            // one byte flipped.
            foreach (var bytes in new[] { good[..at], altered })
            {
                File.WriteAllBytes(Host.PathOf("key"), bytes);
                Assert.Equal(new(RecordState.Damaged), Saver.LoadRecord<List<string>>("key", useGameId: true));
                Assert.Single(Host.Log.TakeErrors());
            }
        }
    }

    [Fact]
    public void ADamagedRecordOutlivesTheSaveThatReplacesIt()
    {
        Saver.Save("key", "precious", useGameId: true);
        // The checksum is the last four bytes, so one more byte shifts it out of place while the
        // old content stays readable.
        File.AppendAllText(Host.PathOf("key"), "!");

        Assert.Null(Saver.Load<string>("key", useGameId: true));
        Saver.Save("key", "fresh", useGameId: true);

        var aside = Directory.GetFiles(Path.GetDirectoryName(Host.PathOf("key"))!, "key.binary.damaged-*");
        Assert.Contains("precious", File.ReadAllText(Assert.Single(aside)));
        Assert.Single(Host.Log.TakeErrors());
    }

    [Fact]
    public void ARecordThatWasBusyForAMomentIsNotReplacedByAnEmptyOne()
    {
        Container.GetWatchList().Add("first");
        Container.SaveWatchList();
        Host.Restart();
        Host.Files.ReadFailsWhen = _ => true;
        Assert.Empty(Container.GetWatchList());
        Assert.Single(Host.Log.TakeErrors());
        Host.Files.ReadFailsWhen = null;

        // Reads work again here, but the list in memory is still the empty one, and saving it
        // would wipe out "first". The step must therefore fail once and let go of that list, so
        // that the second call starts from the file.
        Assert.Throws<IOException>(WatchAnother);
        WatchAnother();

        Assert.Equal(["first", "second"], Saver.Load<List<string>>(DataContainer.PREFS_WATCH_LIST, useGameId: true));

        static void WatchAnother() => CareerStep.Run(() =>
        {
            Container.GetWatchList().Add("second");
            Container.SaveWatchList();
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARecordFoundDamagedOutlivesItsDeletion(bool isReadable)
    {
        Saver.Save("key", "precious", useGameId: true);
        File.AppendAllText(Host.PathOf("key"), "!");
        // In the unreadable case the deletion cannot inspect the record either, and must still
        // keep its bytes.
        Host.Files.ReadFailsWhen = _ => !isReadable;

        Saver.Delete(Assert.Single(Saver.ListDamagedKeys()), useGameId: true);

        Assert.Empty(Saver.ListDamagedKeys());
        // A single match shows that the record has left its own name and that one copy remains.
        // These calls go past Host.Files, so the failing reads do not affect them.
        var aside = Directory.GetFiles(SaveManager.baseSavePath, "key.*", SearchOption.AllDirectories);
        Assert.Contains("precious", File.ReadAllText(Assert.Single(aside)));
        Assert.Single(Host.Log.TakeErrors());
    }

    [Theory]
    [InlineData("System.Diagnostics.Process", "{}")]
    [InlineData("list of FileInfo", "[]")]
    [InlineData("SportsPlayer", """{"$type":"System.Diagnostics.Process"}""")]
    public void ARecordCannotNameAForeignTypeEvenWithAGoodChecksum(string type, string json)
    {
        // Creates the file and its folder, which the forged bytes then overwrite.
        Saver.Save("key", "", useGameId: true);
        var body = Encoding.UTF8.GetBytes($"ZLT20 record 1\n{type}\n{json}");
        // CRC-32C starts from all ones and is inverted at the end. As it matches, the type named
        // in the second line or in "$type" is the one reason left to refuse the record.
        var crc = ~body.Aggregate(uint.MaxValue, System.Numerics.BitOperations.Crc32C);
        File.WriteAllBytes(Host.PathOf("key"), [.. body, .. BitConverter.GetBytes(crc)]);

        Assert.Equal(["key"], Saver.ListDamagedKeys());
        // Any type would fit object, so the refusal cannot come from the type asked for. Listing
        // and loading together may log one error.
        Assert.Equal(RecordState.Damaged, Saver.LoadRecord<object>("key", useGameId: true).State);
        Assert.Single(Host.Log.TakeErrors());
    }

    /// <summary>
    /// The backslash has to be refused on Unix too, where it is an ordinary character in a file
    /// name.
    /// </summary>
    [Theory]
    [InlineData("../key")]
    [InlineData(@"..\key")]
    [InlineData("/etc/key")]
    [InlineData("..")]
    [InlineData("")]
    public void NeitherAKeyNorASlotCanLeaveItsFolder(string name)
    {
        Assert.Throws<ArgumentException>(() => Saver.Save(name, "value", useGameId: true));
        Assert.Throws<ArgumentException>(() => Saver.Load<string>(name, useGameId: true));
        Assert.Throws<ArgumentException>(() => Saver.SetCurrentGameId(name));
    }

    [Fact]
    public void OnlyTheFoldersThatTheGameMakesAreMadePrivate()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Every permission plus the sticky bit, as on a shared temporary folder; Private gives the
        // owner alone access.
        const UnixFileMode Shared = (UnixFileMode)0b1_111_111_111;
        const UnixFileMode Private = (UnixFileMode)0b111_000_000;
        var given = Directory.CreateTempSubdirectory("zlt20-").FullName;
        try
        {
            // A temporary folder is created private, so it is opened up first; otherwise a wrongly
            // changed mode would not show.
            File.SetUnixFileMode(given, Shared);
            var career = Path.Join(given, "ZLT20", "Save_career");

            new PhysicalFileSystem().CreateFolder(given);
            new PhysicalFileSystem().CreateFolder(career);

            Assert.Equal(
                (Shared, Private, Private),
                (File.GetUnixFileMode(given), File.GetUnixFileMode(Path.GetDirectoryName(career)!),
                    File.GetUnixFileMode(career)));
        }
        finally
        {
            Directory.Delete(given, recursive: true);
        }
    }

    [Fact]
    public void TheFolderIsPrivateAndHeldByOneCopyOfTheGame()
    {
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(SaveManager.baseSavePath));
        }

        // Gives up the game's own lock, so that the test can hold it as a second copy would.
        SaveManager.Shutdown();
        using (Host.Files.TryLock(SaveManager.baseSavePath + "lock"))
        {
            Assert.Throws<DataFolderBusyException>(SaveManager.Init);
        }

        SaveManager.Init();
        Assert.Null(Host.Files.TryLock(SaveManager.baseSavePath + "lock"));
    }
}
