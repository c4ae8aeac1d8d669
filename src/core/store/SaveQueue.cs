using System.Collections.Concurrent;

namespace QuorEngine20.Core.Store;

/// <summary>
/// Gives the save folder to one thread at a time, in the order asked. Whoever takes its turn first lands the
/// background writes that are waiting, so nothing overtakes them and a read always sees them.
/// </summary>
internal sealed class SaveQueue(SaveDirectory directory) : IDisposable
{
    private readonly ConcurrentQueue<(IReadOnlyList<RecordChange> Changes, TaskCompletionSource Done)> waiting = new();
    private readonly ConcurrentQueue<(RecordAddress Address, byte[] Bytes)> decoded = new();
    private readonly Lock turn = new();

    public T Run<T>(Func<SaveDirectory, T> operation)
    {
        lock (turn)
        {
            Flush();
            return operation(directory);
        }
    }

    public void Run(Action<SaveDirectory> operation)
    {
        lock (turn)
        {
            Flush();
            operation(directory);
        }
    }

    /// <summary>
    /// Tells the folder, at the next turn, of a record that a reader has decoded, so that checking it needs no second
    /// decoding. It does not wait for a turn of its own, which a reader on the main thread would feel.
    /// </summary>
    public void NoteDecoded(RecordAddress address, byte[] bytes) => decoded.Enqueue((address, bytes));

    public Task WriteInBackground(IReadOnlyList<RecordChange> changes)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        waiting.Enqueue((changes, done));
        _ = BackgroundWork.Run(Flush);
        return done.Task;
    }

    public void Flush()
    {
        lock (turn)
        {
            while (decoded.TryDequeue(out var record))
            {
                directory.NoteWhole(record.Address, record.Bytes);
            }

            while (waiting.TryDequeue(out var write))
            {
                try
                {
                    WriteWithOneRetry(write.Changes);
                    write.Done.SetResult();
                }
                catch (Exception failure)
                {
                    SaveManager.ReportSaveFailed(failure);
                    write.Done.SetException(failure);
                }
            }
        }
    }

    public void Dispose() => Run(folder => folder.Dispose());

    private void WriteWithOneRetry(IReadOnlyList<RecordChange> changes)
    {
        if (!Logger.Guard(() => directory.Write(changes)))
        {
            directory.Write(changes);
        }
    }
}
