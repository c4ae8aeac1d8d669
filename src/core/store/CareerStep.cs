namespace QuorEngine20.Core.Store;

/// <summary>
/// Runs one step of a career so that it happens whole or not at all. What it saves lands as one batch. If it fails, the
/// batch is dropped, every holder forgets the career and reads it from the disk again, and the failure is rethrown.
/// </summary>
public static class CareerStep
{
    public static void Run(Action step) => Run(() =>
    {
        step();
        return true;
    });

    public static T Run<T>(Func<T> step)
    {
        try
        {
            using var batch = DataContainer.Instance.DataSaver.BeginBatch();
            var result = step();
            batch.Commit();
            return result;
        }
        catch
        {
            CareerSignal.Raise();
            throw;
        }
    }

    /// <summary>
    /// For a step that awaits saves. They only join its batch, so nothing else gets to run in between.
    /// </summary>
    public static async Task RunAsync(Func<Task> step)
    {
        try
        {
            using var batch = DataContainer.Instance.DataSaver.BeginBatch();
            await step();
            batch.Commit();
        }
        catch
        {
            CareerSignal.Raise();
            throw;
        }
    }
}
