namespace Zlt20.Screens.Shared;

/// <summary>How a click changes the career: whole or not at all, and never failing without a word.</summary>
public static class CareerChange
{
    /// <summary>Runs a step that changes and saves records. Read the career afresh after one that failed.</summary>
    /// <returns>Whether the step was taken and stored.</returns>
    public static bool Try(Action step)
    {
        if (Logger.Guard(() => CareerStep.Run(step)))
        {
            return true;
        }

        ToastService.Instance.ToastOnce(Texts.Get("save_failed"));
        return false;
    }
}
