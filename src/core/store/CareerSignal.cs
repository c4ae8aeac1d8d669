namespace QuorEngine20.Core.Store;

/// <summary>
/// Tells every holder of career state to forget it, so that the next read comes from the store. Raised when the slot
/// changes, when a backup is restored, and when a failed step has left memory ahead of the disk.
/// </summary>
public static class CareerSignal
{
    /// <summary>For the single instances only: nothing ever unsubscribes.</summary>
    public static event Action? Changed;

    public static void Raise() => Changed?.Invoke();
}
