namespace QuorEngine20.Core.Store;

/// <summary>
/// Collects what one step of the game saves, so that it lands together or not at all. While the batch is open, the
/// saves and deletions of the code that opened it, and of the tasks it starts, go into it, and their loads see it.
/// Disposing it uncommitted drops them. A batch inside another commits into the outer one.
/// </summary>
public sealed class SaveBatch : IDisposable
{
    private static readonly AsyncLocal<SaveBatch?> Ambient = new();

    private readonly SaveBatch? outer = Current;
    private readonly Dictionary<RecordAddress, byte[]?> staged = [];
    private readonly Lock staging = new();
    private volatile bool isOpen = true;

    internal SaveBatch() => Ambient.Value = this;

    /// <summary>The innermost open batch. A task may outlive the batch it was started in.</summary>
    internal static SaveBatch? Current => FirstOpen(Ambient.Value);

    /// <summary>Returns once everything is on the disk; a failure reaches the caller.</summary>
    public void Commit() => SaveManager.Write(Close());

    /// <summary>Lands everything on a worker task, in its turn among the other saves.</summary>
    public Task CommitAsync() => SaveManager.WriteAsync(Close());

    public void Dispose()
    {
        isOpen = false;
        Ambient.Value = Current;
    }

    internal void Stage(IReadOnlyList<RecordChange> changes)
    {
        lock (staging)
        {
            foreach (var (address, bytes) in changes)
            {
                staged[address] = bytes;
            }
        }
    }

    internal bool TryRead(RecordAddress address, out byte[]? bytes)
    {
        lock (staging)
        {
            return staged.TryGetValue(address, out bytes) || (FirstOpen(outer)?.TryRead(address, out bytes) ?? false);
        }
    }

    private static SaveBatch? FirstOpen(SaveBatch? batch) =>
        batch is { isOpen: false } ? FirstOpen(batch.outer) : batch;

    private List<RecordChange> Close()
    {
        lock (staging)
        {
            ObjectDisposedException.ThrowIf(!isOpen, this);
            isOpen = false;
            List<RecordChange> changes = [.. staged.Select(entry => new RecordChange(entry.Key, entry.Value))];
            staged.Clear();
            return changes;
        }
    }
}
