using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests.Store;

/// <summary>
/// Fails each file operation of a step in turn, and expects the whole old state or the whole new one.
/// </summary>
public sealed class InterruptedSaveTests : CareerTest
{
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

    private void AssertAtomic(
        Afterwards afterwards, Action arrange, Action step, Func<string> read, string before, string after)
    {
        for (var failing = 1; ; failing++)
        {
            Container.AddNewSave();
            arrange();
            var operations = 0;
            Host.Files.FailsWhen = _ =>
                ++operations == failing || (operations > failing && afterwards == Afterwards.TheProcessDies);

            var failure = Record.Exception(step);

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

    private string ReadBackup()
    {
        Saver.RestoreSaveFolder();
        return Read();
    }
}
