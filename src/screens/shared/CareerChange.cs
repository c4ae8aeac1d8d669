using QuorEngine20.Core.Store;

namespace Zlt20.Screens.Shared;

/// <summary>How a click changes the career: whole or not at all, and never failing without a word.</summary>
public static class CareerChange
{
    /// <summary>Runs a step that changes and saves records. Read the career afresh after one that failed.</summary>
    /// <returns>Whether the step was taken and stored.</returns>
    public static bool Try(Action step) => Guard(() => CareerStep.Run(step), "save_failed");

    /// <summary>The same for a step that stores its own batch, and has its own words for a failure.</summary>
    public static bool Guard(Action step, string failureKey)
    {
        var isStored = Logger.Guard(step);
        if (!isStored)
        {
            ToastService.Instance.ToastOnce(Texts.Get(failureKey));
        }

        return isStored;
    }

    /// <summary>
    /// Waits for a save that stores a change in the background. When the disk fails it, the failure is logged, the
    /// change is undone, so that memory agrees with the disk again, and the player is told.
    /// </summary>
    /// <returns>Whether the change was stored.</returns>
    public static async Task<bool> TrySavedAsync(Func<Task> save, Action undo)
    {
        try
        {
            await save();
            return true;
        }
        catch (Exception failure)
        {
            Logger.logException(failure);
            undo();
            ToastService.Instance.ToastOnce(Texts.Get("save_failed"));
            return false;
        }
    }
}
