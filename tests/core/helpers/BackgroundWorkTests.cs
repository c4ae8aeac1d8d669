namespace QuorEngine20.Core.Tests.Helpers;

public sealed class BackgroundWorkTests
{
    [Fact]
    public async Task CodeThatAWorkerHandsOnToInlineDoesNotWaitForThatWorker()
    {
        // The awaiting code runs on the worker's thread as it completes, as a step's continuation may when it stops
        // the engine; it waits for the others, not for the worker it runs in.
        var idle = await BackgroundWork.Run(() => 1).ContinueWith(
            _ => BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(2)),
            TaskContinuationOptions.ExecuteSynchronously);

        Assert.True(idle);
    }

    [Fact]
    public async Task AWallClockSetForwardDuringAWaitDoesNotCutItShort()
    {
        using var release = new ManualResetEventSlim();
        var worker = BackgroundWork.Run(release.Wait);
        var clock = new JumpingClock();

        // The wall clock is an hour on at each reading, while the wait has all the patience in the world.
        var waiting = Task.Factory.StartNew(
            () => BackgroundWork.WaitUntilIdle(TimeSpan.FromMinutes(5), clock), TaskCreationOptions.LongRunning);
        try
        {
            SpinWait.SpinUntil(() => clock.Readings > 0 || waiting.IsCompleted);
            Assert.False(waiting.IsCompleted);
        }
        finally
        {
            // Never left behind to hold up the waits of other tests.
            release.Set();
            await worker;
        }

        Assert.True(await waiting);
    }

    /// <summary>The system's own timestamps, with a wall clock that someone keeps setting forward.</summary>
    private sealed class JumpingClock : TimeProvider
    {
        private int readings;

        public int Readings => Volatile.Read(ref readings);

        public override long GetTimestamp()
        {
            Interlocked.Increment(ref readings);
            return System.GetTimestamp();
        }

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow().AddHours(Interlocked.Increment(ref readings));
    }
}
