/*
 * Repeats a save step while a later file operation fails each time, and checks that what is read
 * back is the state before the step or the one after it. Most tests hand AssertAtomic an
 * arrangement, a step and a reader as delegates; a state is a comma-joined string that Store
 * writes and Read rebuilds. The power-cut test instead lets the step succeed, records its file
 * changes and judges their order. Both ways work through the hooks of Host.Files, which must be
 * cleared before anything else touches the disk.
 */
using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests.Store;

/// <summary>
/// Fails each file operation of a step in turn, and expects the whole old state or the whole new one.
/// </summary>
public sealed class InterruptedSaveTests : CareerTest
{
    /// <summary>
    /// One value for each of Keys, in their order, where an empty one means no record. From Old to
    /// New, "season" and "day" are overwritten, "match" is deleted and "article" is added, so a
    /// batch covers all three.
    /// </summary>
    private const string Old = "old,old,old,";
    private const string New = "new,new,,new";

    private static readonly string[] Keys = ["season", "day", "match", "article"];

    public enum Afterwards
    {
        /// <summary>No later operation works either, and the game is started again.</summary>
        TheProcessDies,

        /// <summary>Only that one operation fails.</summary>
        TheGameGoesOn,
    }

    [Theory]
    [InlineData(Afterwards.TheProcessDies)]
    [InlineData(Afterwards.TheGameGoesOn)]
    public void ABatchLandsWholeOrNotAtAll(Afterwards afterwards) =>
        AssertAtomic(afterwards, arrange: () => Store(Old), step: () => Store(New), Read, Old, New);

    [Fact]
    public void ASingleSaveNeverLeavesHalfARecord() => AssertAtomic(
        Afterwards.TheProcessDies,
        () => Store(Old),
        () => Saver.Save("season", "new", true),
        Read,
        Old,
        "new,old,old,");

    [Theory]
    [InlineData(Afterwards.TheProcessDies)]
    [InlineData(Afterwards.TheGameGoesOn)]
    public void ABackupIsSwappedInWhole(Afterwards afterwards) =>
        AssertAtomic(afterwards, BackUpOldThenStoreNew, () => Saver.CopySaveFolder(), ReadBackup, Old, New);

    [Theory]
    [InlineData(Afterwards.TheProcessDies)]
    [InlineData(Afterwards.TheGameGoesOn)]
    public void ARestoreNeverLeavesTheSlotEmpty(Afterwards afterwards) =>
        AssertAtomic(afterwards, BackUpOldThenStoreNew, () => Saver.RestoreSaveFolder(), Read, New, Old);

    public static TheoryData<string> Steps => ["a save", "a deletion", "a batch", "a backup", "a restore"];

    /// <summary>
    /// A rename or deletion outlasts a power cut only once its folder is flushed, and the disk keeps no order between
    /// those that are not: each must be flushed before the step returns, and the journal before what it names.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void APowerCutAfterAStepCannotBringBackTheStateBeforeIt(string name)
    {
        Container.AddNewSave();
        // Leaves Old in the backup and New in the slot, so that a batch of Old, a backup and a
        // restore each have something to change.
        BackUpOldThenStoreNew();
        Action step = name switch
        {
            "a save" => () => Saver.Save("season", "newer", true),
            "a deletion" => () => Saver.Save("season", null, true),
            "a batch" => () => Store(Old),
            "a backup" => () => Saver.CopySaveFolder(),
            _ => () => Saver.RestoreSaveFolder(),
        };
        List<string> lines = [];
        (Host.Files.Changes, Host.Files.FlushesWrites) = (lines, true);

        step();

        (Host.Files.Changes, Host.Files.FlushesWrites) = (null, false);
        var changes = lines.ConvertAll(Change.Parse);
        var trace = string.Join(" | ", lines);
        // The index is -1 for a step without a journal, and then the check of later flushes is the
        // whole test.
        var note = changes.FindIndex(change => Path.GetFileName(change.Path) == "journal");
        Assert.Contains(changes, change => !change.IsFlush);
        for (var i = 0; i < changes.Count; i++)
        {
            if (changes[i] is not { IsFlush: false, Folder: var folder } change)
            {
                continue;
            }

            Assert.True(changes.Skip(i + 1).Any(later => later.Flushes(folder)), $"{change} stays unflushed: {trace}");
            // Say the changes are: flush slot, journal, flush root, slot/season, flush slot. The
            // change to season needs the root's flush between it and the journal, and the slot's
            // flush before the journal. A later change to the journal itself is exempt from this
            // order, but not from being flushed.
            if (note >= 0 && i > note && change.Path != changes[note].Path)
            {
                var root = changes[note].Folder;
                Assert.True(changes[note..i].Any(between => between.Flushes(root)), $"{change} ahead of note: {trace}");
                Assert.True(changes[..note].Any(before => before.Flushes(folder)), $"{change} ahead of draft: {trace}");
            }
        }
    }

    private readonly record struct Change(bool IsFlush, string Path, string Folder)
    {
        public static Change Parse(string line)
        {
            var blank = line.IndexOf(' ', StringComparison.Ordinal);
            // With a trailing separator, GetDirectoryName would return the folder itself instead
            // of its parent, and no flush would match.
            var path = System.IO.Path.TrimEndingDirectorySeparator(line[(blank + 1)..]);
            // A flush keeps the flushed folder and any other change its parent folder, so Flushes
            // can compare the two directly.
            return line[..blank] == "flush"
                ? new(true, path, path)
                : new(false, path, System.IO.Path.GetDirectoryName(path) ?? "");
        }

        public bool Flushes(string folder) => IsFlush && Folder == folder;
    }

    /// <summary>
    /// Fails operation 1, then 2, and so on, until the step ends before its turn comes. A step of
    /// five operations fails in rounds 1 to 5, and round 6 must show the new state.
    /// </summary>
    private void AssertAtomic(
        Afterwards afterwards, Action arrange, Action step, Func<string> read, string before, string after)
    {
        for (var failing = 1; ; failing++)
        {
            // A new slot each round keeps the remains of the last failure out of this one.
            Container.AddNewSave();
            arrange();
            var operations = 0;
            Host.Files.FailsWhen = _ =>
                ++operations == failing || (operations > failing && afterwards == Afterwards.TheProcessDies);

            var failure = Record.Exception(step);

            // Cleared before the restart and the read, whose own operations would otherwise fail
            // or add to the step's count.
            Host.Files.FailsWhen = null;
            if (afterwards == Afterwards.TheProcessDies)
            {
                Host.Restart();
            }

            if (operations < failing)
            {
                Assert.True(failing > 2, "The step touched too few files to prove anything.");
                Assert.Equal(after, read());
                return;
            }

            // The step has to report the failure, even where the new state had already landed.
            Assert.IsType<IOException>(failure);
            Assert.Contains(read(), new[] { before, after });
        }
    }

    private void BackUpOldThenStoreNew()
    {
        Store(Old);
        Saver.CopySaveFolder();
        Store(New);
    }

    private void Store(string state)
    {
        using var batch = Saver.BeginBatch();
        foreach (var (key, value) in Keys.Zip(state.Split(',')))
        {
            Saver.Save(key, value == "" ? null : value, useGameId: true);
        }

        batch.Commit();
    }

    private string Read() => string.Join(',', Keys.Select(key => Saver.Load<string>(key, useGameId: true)));

    /// <summary>
    /// Restoring overwrites the slot, so this can be read once per arrangement.
    /// </summary>
    private string ReadBackup()
    {
        Saver.RestoreSaveFolder();
        return Read();
    }
}
