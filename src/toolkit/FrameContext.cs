using System.Collections.Concurrent;

namespace Zlt20.Toolkit;

/// <summary>Brings continuations back to the main thread, where they wait for the next frame.</summary>
internal sealed class FrameContext(Action wake) : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = new();

    public bool HasWork => !posted.IsEmpty;

    public override void Post(SendOrPostCallback d, object? state)
    {
        posted.Enqueue(() => d(state));
        wake();
    }

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("A worker must not block on the main thread.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far. What that posts in turn waits, so a frame always ends.</summary>
    public void Pump(Action<Action> invoke)
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            invoke(work);
        }
    }
}
