namespace Zlt20.Toolkit.Motion;

/// <summary>The running tweens and delays of a stage, stepped in the order they were started.</summary>
internal sealed class Timeline
{
    private readonly List<Tween> tweens = [];

    public bool IsMoving => tweens.Exists(tween => tween.IsMoving);

    public double IdleTime => tweens.Count == 0 ? double.PositiveInfinity : tweens.Min(tween => tween.IdleTime);

    public void Add(Tween tween)
    {
        if (!tweens.Contains(tween))
        {
            tweens.Add(tween);
        }
    }

    public void Advance(double seconds, Action<Action> invoke)
    {
        // What a tween starts in this frame begins in the next.
        foreach (var tween in tweens.ToArray())
        {
            invoke(() =>
            {
                try
                {
                    tween.Advance(seconds);
                }
                catch
                {
                    // Left running, it would fail again on every frame.
                    tween.Cancel();
                    throw;
                }
            });
        }

        tweens.RemoveAll(tween => !tween.IsRunning);
    }
}
