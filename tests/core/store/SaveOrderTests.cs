/*
 * Checks the order in which background saves, deletions and batches reach the disk. SaveAsync
 * takes its value and slot at the call and writes later, so the tests hold up or fail the disk
 * through Host.Files.FailsWhen and compare what lands. Batches hold everything back until the
 * outermost one commits.
 */
using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests.Store;

public sealed class SaveOrderTests : CareerTest
{
    [Fact]
    public async Task ABackgroundSaveTakesItsBytesAndItsSlotWhenAskedFor()
    {
        using var diskIsFree = new ManualResetEventSlim();
        // Blocks each file operation until the event is set, then lets it succeed; after 30
        // seconds it fails instead of hanging the test.
        Host.Files.FailsWhen = _ => !diskIsFree.Wait(TimeSpan.FromSeconds(30));
        List<string> value = ["then"];

        // Keeps the writer busy, so that "key" is still waiting when its list and the current slot
        // change.
        var blocking = Saver.SaveAsync("other", "", useGameId: true);
        var saving = Saver.SaveAsync("key", value, useGameId: true);
        value[0] = "later";
        Saver.SetCurrentGameId("elsewhere");
        diskIsFree.Set();
        await Task.WhenAll(blocking, saving);

        Assert.Null(Saver.Load<List<string>>("key", useGameId: true));
        Saver.SetCurrentGameId(GameId);
        Assert.Equal(["then"], Saver.Load<List<string>>("key", useGameId: true));
    }

    [Fact]
    public void SavesAndDeletionsLandInOrderAndBeforeTheExit()
    {
        for (var action = 0; action < 100; action++)
        {
            _ = Saver.SaveAsync("match", action, useGameId: true);
            _ = Saver.SaveAsync("count", action, useGameId: true);
        }

        Saver.Delete("match", useGameId: true);
        _ = Saver.SaveAsync("count", 100, useGameId: true);
        // Nothing above was awaited, so stopping has to finish the queue first.
        EngineHost.Stop();
        Host.Restart();

        Assert.False(File.Exists(Host.PathOf("match")));
        Assert.Equal(100, Saver.Load<int>("count", useGameId: true));
    }

    [Fact]
    public async Task ABackgroundSaveIsTriedTwice()
    {
        var failuresLeft = 1;
        // Fails as many operations as are left. One failure is made good by the second attempt;
        // two use up both attempts, and the earlier value stays.
        Host.Files.FailsWhen = _ => failuresLeft-- > 0;
        await Saver.SaveAsync("key", "first", useGameId: true);

        failuresLeft = 2;
        await Assert.ThrowsAsync<IOException>(() => Saver.SaveAsync("key", "second", useGameId: true));

        Assert.Equal("first", Saver.Load<string>("key", useGameId: true));
        Assert.Equal(2, Host.Log.TakeErrors().Count);
    }

    [Fact]
    public async Task ABatchTakesInItsWorkersAndItsInnerBatchesAndShowsThemTheirOwnSaves()
    {
        using (var outer = Saver.BeginBatch())
        {
            await Task.Run(() => Saver.Save("worker", "kept", useGameId: true));
            using (var inner = Saver.BeginBatch())
            {
                Assert.Equal("kept", Saver.Load<string>("worker", useGameId: true));
                await Saver.SaveAsync("inner", "kept", useGameId: true);
                inner.Commit();
            }

            // Never committed, so its value must not replace the one that the inner batch above
            // handed to the outer.
            using (Saver.BeginBatch())
            {
                Saver.Save("inner", "abandoned", useGameId: true);
            }

            Assert.False(File.Exists(Host.PathOf("worker")) || File.Exists(Host.PathOf("inner")));
            outer.Commit();
        }

        Host.Restart();
        Assert.Equal("kept", Saver.Load<string>("worker", useGameId: true));
        Assert.Equal("kept", Saver.Load<string>("inner", useGameId: true));
    }
}
