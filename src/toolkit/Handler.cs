namespace Zlt20.Toolkit;

/// <summary>What a control does when used. Its failure is logged, and it never runs twice at once.</summary>
public sealed class Handler(Func<Task> work)
{
    public Handler(Action work)
        : this(() =>
        {
            work();
            return Task.CompletedTask;
        })
    {
    }

    public bool IsRunning { get; private set; }

    /// <summary>Starts the work on the stage of a widget, unless it is still running from last time.</summary>
    public void Start(Widget owner)
    {
        if (IsRunning)
        {
            return;
        }

        IsRunning = true;
        owner.Run(async () =>
        {
            try
            {
                await work();
            }
            finally
            {
                IsRunning = false;
            }
        });
    }
}
