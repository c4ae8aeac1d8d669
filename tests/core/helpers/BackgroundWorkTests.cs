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
}
