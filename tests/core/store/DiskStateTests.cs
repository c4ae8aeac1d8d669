/*
 * Checks that the store opens and saves when its paths hold folders, links or the remains of a
 * broken run. A batch writes drafts ending in ".new", then a journal, and then renames the drafts
 * over the records; a start finishes or sets aside what it finds of these. The tests plant an
 * obstacle or make Host.Files refuse a path, restart where the start itself is in question, and
 * then look at the records, the names of what was set aside and the log.
 */
using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests.Store;

/// <summary>What a player's disk may hold besides records: folders, links, journals that cannot be finished.</summary>
public sealed class DiskStateTests : CareerTest
{
    /// <summary>
    /// The folder of the current career, found through the path of a key; the key need not exist.
    /// </summary>
    private string Slot => Path.GetDirectoryName(Host.PathOf("key"))!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderWhereARecordShouldBeIsDamageThatASaveSetsAside(bool isGlobal)
    {
        var path = Host.PathOf("key", useGameId: !isGlobal);
        Directory.CreateDirectory(Path.Join(path, "inside"));

        Assert.Equal(RecordState.Damaged, Saver.LoadRecord<string>("key", useGameId: !isGlobal).State);
        // The second read gives the same state but adds no error, so the damage is logged once for
        // its key.
        Assert.Equal(RecordState.Damaged, Saver.LoadRecord<string>("key", useGameId: !isGlobal).State);
        Assert.Single(Host.Log.TakeErrors());
        if (!isGlobal)
        {
            Assert.Equal(["key"], Saver.ListDamagedKeys());
        }

        Saver.Save("key", "saved", useGameId: !isGlobal);

        Assert.Equal("saved", Saver.Load<string>("key", useGameId: !isGlobal));
        // The folder keeps its content under a longer name that begins with the record's own, and
        // the saved file takes its place.
        Assert.Single(Directory.GetDirectories(Path.GetDirectoryName(path)!, "key.binary.*"));
        Assert.Empty(Directory.GetFiles(SaveManager.baseSavePath, "*.new", SearchOption.AllDirectories));
        Host.Log.TakeErrors();
    }

    [Fact]
    public void AFolderInTheWayOfABatchNeverStopsTheStoreFromOpening()
    {
        // The folder stands at the record's own path and not at its draft, so it is first met when
        // the draft is renamed.
        Directory.CreateDirectory(Host.PathOf("second"));

        // Written without a read first, so that nothing has yet told the store what is there.
        using (var batch = Saver.BeginBatch())
        {
            Saver.Save("first", "one", useGameId: true);
            Saver.Save("second", "two", useGameId: true);
            batch.Commit();
        }

        Host.Restart();
        Assert.Equal(("one", "two"), (Saver.Load<string>("first", true), Saver.Load<string>("second", true)));
        Assert.Empty(Host.Log.TakeErrors());
    }

    [Fact]
    public void AJournalThatCannotBeFinishedIsSetAsideWithItsDraftsAndLoggedOnce()
    {
        Saver.Save("first", "old", useGameId: true);
        Saver.Save("second", "old", useGameId: true);
        // Matches the record and not its draft, which ends in ".new". So the drafts and the
        // journal are written and "first" is renamed, and then "second" fails. The rule stays in
        // force over the restart, so finishing the journal fails as well.
        Host.Files.FailsWhen = path => path.EndsWith("second.binary", StringComparison.Ordinal);
        Assert.Throws<IOException>(() =>
        {
            using var batch = Saver.BeginBatch();
            Saver.Save("first", "new", useGameId: true);
            Saver.Save("second", "new", useGameId: true);
            batch.Commit();
        });

        Host.Restart();

        // Whole each, the new first and the old second: what they say of each other is for the career's checks.
        Assert.Equal(("new", "old"), (Saver.Load<string>("first", true), Saver.Load<string>("second", true)));
        var error = Assert.Single(Host.Log.TakeErrors());
        var aside = Assert.Single(Directory.GetFiles(SaveManager.baseSavePath, "journal.unfinished-*"));
        Assert.Contains(aside, error.ToString());
        // The draft leaves its ".new" name together with the journal, so that no later start takes
        // it for work to be done.
        Assert.Single(Directory.GetFiles(Slot, "second.binary.new.unfinished-*"));
        Assert.Empty(Directory.GetFiles(SaveManager.baseSavePath, "*.new", SearchOption.AllDirectories));

        Host.Files.FailsWhen = null;
        Saver.Save("second", "newer", useGameId: true);
        // Had the old journal been left in place, this start could run it again and put "new" over
        // "newer".
        Host.Restart();
        Assert.Equal("newer", Saver.Load<string>("second", true));
    }

    [Fact]
    public void ABatchThatFailsRemovesItsDrafts()
    {
        // As a full disk does: the write fails, and the deletions that follow go through.
        var refusals = 1;
        // The count goes down only when the path matches, because && stops at the first false. The
        // first write of the third draft is refused, and the later call that removes it is let
        // through.
        Host.Files.FailsWhen = path => path.EndsWith("third.binary.new", StringComparison.Ordinal) && refusals-- > 0;

        Assert.Throws<IOException>(() =>
        {
            using var batch = Saver.BeginBatch();
            foreach (var key in (string[])["first", "second", "third", "fourth"])
            {
                Saver.Save(key, new string('x', 1000), useGameId: true);
            }

            batch.Commit();
        });

        Assert.Empty(Directory.GetFiles(SaveManager.baseSavePath, "*.new", SearchOption.AllDirectories));
        // Two drafts were complete before the failure, but none became a record: a batch lands
        // whole or not at all.
        Assert.Empty(Saver.ListKeys());
        Host.Log.TakeErrors();
    }

    [Fact]
    public void AWriteReplacesALinkAndNeverWritesThroughIt()
    {
        var outside = Path.Join(Path.GetTempPath(), $"zlt20-outside-{Guid.NewGuid():N}");
        File.WriteAllText(outside, "theirs");
        try
        {
            // Creating a link does not create its parent folder, and nothing has been saved in
            // this career yet.
            Directory.CreateDirectory(Slot);
            // One link waits where the draft of "key" will be written and the other stands as a
            // record itself. The save has to replace the first, and a read has to report the
            // second as damaged without giving out the text behind it.
            File.CreateSymbolicLink(Host.PathOf("key") + ".new", outside);
            File.CreateSymbolicLink(Host.PathOf("other"), outside);

            Saver.Save("key", "ours", useGameId: true);

            Assert.Equal("theirs", File.ReadAllText(outside));
            Assert.Equal("ours", Saver.Load<string>("key", useGameId: true));
            Assert.Equal(RecordState.Damaged, Saver.LoadRecord<string>("other", useGameId: true).State);
            // Removes the link and leaves its target, as the next line confirms.
            Saver.Delete("other", useGameId: true);
            Assert.Equal("theirs", File.ReadAllText(outside));
            Assert.Equal(["key"], Saver.ListKeys());
            Host.Log.TakeErrors();
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Theory]
    [InlineData("key.binary.new", true)]
    [InlineData("key.binary.new", false)]
    [InlineData("../journal.new", true)]
    public void AFolderAtADraftsPathIsSetAsideAndTheSaveLands(string draft, bool isCareer)
    {
        var folder = Path.GetDirectoryName(Host.PathOf("key", useGameId: isCareer))!;
        // Resolves the "..", so that the third case points at the journal's draft in the save
        // folder, one level above the career.
        var planted = Path.GetFullPath(Path.Join(folder, draft));
        Directory.CreateDirectory(Path.Join(planted, "inside"));

        using (var batch = Saver.BeginBatch())
        {
            Saver.Save("key", "saved", useGameId: isCareer);
            Saver.Save("other", "saved", useGameId: isCareer);
            batch.Commit();
        }

        Assert.Equal("saved", Saver.Load<string>("key", useGameId: isCareer));
        var aside = Path.GetFileName(planted) + ".in-the-way-*";
        Assert.Single(Directory.GetDirectories(Path.GetDirectoryName(planted)!, aside));
        // Looks at files and folders alike. What was set aside has an ending after ".new" and so
        // does not match.
        Assert.Empty(Directory.GetFileSystemEntries(SaveManager.baseSavePath, "*.new", SearchOption.AllDirectories));
        Assert.Empty(Host.Log.TakeErrors());
    }

    [Fact]
    public void AJournalWithAStepThatCannotBeDoneIsSetAsideAndNoneOfItsStepsAreDone()
    {
        Saver.Save("first", "old", useGameId: true);
        Saver.Save("second", "old", useGameId: true);

        // Stopped before its first rename, as a kill would; then a folder takes the place of one of its drafts.
        Host.Files.FailsWhen = path => path.EndsWith("first.binary", StringComparison.Ordinal);
        Assert.Throws<IOException>(() =>
        {
            using var batch = Saver.BeginBatch();
            Saver.Save("first", "new", useGameId: true);
            Saver.Save("second", "new", useGameId: true);
            batch.Commit();
        });
        // Lifts the refusal before the restart, so that the planted folder is the one thing that
        // can stop the journal.
        Host.Files.FailsWhen = null;
        File.Delete(Host.PathOf("second") + ".new");
        Directory.CreateDirectory(Path.Join(Host.PathOf("second") + ".new", "inside"));

        Host.Restart();

        // The draft of "first" was good, yet it was not put in place: the steps are checked before
        // any is done, so the two records still belong together.
        Assert.Equal(("old", "old"), (Saver.Load<string>("first", true), Saver.Load<string>("second", true)));
        Assert.Contains("journal.unfinished-", Assert.Single(Host.Log.TakeErrors()).ToString());
        Assert.Single(Directory.GetDirectories(Slot, "second.binary.new.unfinished-*"));
        Assert.Empty(Directory.GetFileSystemEntries(SaveManager.baseSavePath, "*.new", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderOrALinkAtTheLockIsSetAsideAndNeverFollowed(bool isLink)
    {
        var outside = Path.Join(Path.GetTempPath(), $"zlt20-outside-{Guid.NewGuid():N}");
        var lockPath = Path.Join(SaveManager.baseSavePath, "lock");
        // The running store holds the lock, so it has to stop before the test can put something
        // else at that path.
        EngineHost.Stop();
        try
        {
            File.Delete(lockPath);
            if (isLink)
            {
                // The target does not exist. Opening the lock through the link would create it,
                // and the check that it is still missing would fail.
                File.CreateSymbolicLink(lockPath, outside);
            }
            else
            {
                Directory.CreateDirectory(Path.Join(lockPath, "inside"));
            }

            Host.Restart();

            Assert.Equal(GameId, Container.GetLastGameSaveId());
            Assert.False(File.Exists(outside));
            // An ordinary file has taken the path again, neither a link nor a folder.
            Assert.False(Host.Files.IsLink(lockPath) || Directory.Exists(lockPath));
            Assert.Single(Directory.GetFileSystemEntries(SaveManager.baseSavePath, "lock.in-the-way-*"));
            Assert.Empty(Host.Log.TakeErrors());
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void WhatALastRunLeftAtTheDraftsPathsIsClearedAtTheNextStart()
    {
        Saver.Save("key", "saved", useGameId: true);
        // The remains are planted while nothing runs, as they would be found after a crash.
        EngineHost.Stop();
        File.WriteAllText(Host.PathOf("key") + ".new", "cut short before its journal");
        Directory.CreateDirectory(Path.Join(Host.PathOf("other") + ".new", "inside"));

        Host.Restart();

        Assert.Equal("saved", Saver.Load<string>("key", useGameId: true));
        // With no journal to vouch for it, the draft file is deleted and the saved record stays.
        // The folder may hold something of the player's, so it is moved aside whole.
        Assert.Empty(Directory.GetFileSystemEntries(SaveManager.baseSavePath, "*.new", SearchOption.AllDirectories));
        Assert.Single(Directory.GetDirectories(Slot, "other.binary.new.in-the-way-*"));
        Assert.Empty(Host.Log.TakeErrors());
    }
}
