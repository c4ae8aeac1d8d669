/*
 * Checks that ExceptionHandler keeps a short history of problems while passing each message on to
 * the log it wraps.
 */
namespace QuorEngine20.Core.Tests;

public sealed class ExceptionHandlerTests
{
    [Fact]
    public void TheLastTenExceptionsAndWarningsAreKeptAndEverythingIsPassedOn()
    {
        var log = new RecordingLog();
        var keeper = new ExceptionHandler(log);

        for (var i = 1; i <= 11; i++)
        {
            keeper.Error($"{i}", new IOException());
        }

        keeper.Warning("12");
        keeper.Error("an error without an exception");
        keeper.Info("a plain line");

        // Messages 1 to 12 qualify, so 1 and 2 drop out; the error without an exception is not
        // kept.
        Assert.Equal(Enumerable.Range(3, 10).Select(i => $"{i} - "), keeper.ListLastExceptions);
        Assert.Equal(12, log.TakeErrors().Count);
        Assert.Equal(["12", "a plain line"], log.Lines);
    }
}
