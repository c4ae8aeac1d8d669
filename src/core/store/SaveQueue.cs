using System.Collections.Concurrent;

namespace QuorEngine20.Core.Store;

/// <summary>
/// Gives the save folder to one thread at a time, in the order asked. Whoever takes its turn first lands the
/// background writes that are waiting, so nothing overtakes them and a read always sees them.
/// </summary>
internal sealed class SaveQueue(SaveDirectory directory) : IDisposable
{
    private readonly ConcurrentQueue<(IReadOnlyList<RecordChange> Changes, TaskCompletionSource Done)> waiting = new();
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

    public Task WriteInBackground(IReadOnlyList<RecordChange> changes)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        waiting.Enqueue((changes, done));
        _ = Task.Run(Flush);
        return done.Task;
    }

    public void Flush()
    {
        lock (turn)
        {
            while (waiting.TryDequeue(out var write))
            {
                try
                {
                    WriteWithOneRetry(write.Changes);
                    write.Done.SetResult();
                }
                catch (Exception failure)
                {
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
