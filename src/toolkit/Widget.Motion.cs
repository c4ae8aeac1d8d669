namespace Zlt20.Toolkit;

public partial class Widget
{
    private List<Tween>? tweens;
    private List<Func<Task>>? waitingRoutines;

    public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        Animate(nameof(Alpha), () => Alpha, value => Alpha = value, alpha, seconds, ease);

    public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) =>
        Animate(nameof(Scale), () => Scale, value => Scale = value, scale, seconds, ease);

    public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        Animate(nameof(Rotation), () => Rotation, value => Rotation = value, degrees, seconds, ease);

    /// <summary>Tweens <see cref="Offset"/>: (0, 0) is the widget's own place.</summary>
    public Tween MoveTo(float x, float y, float seconds, Ease ease = Ease.OutQuad) =>
        Start(new Tween(this, nameof(Offset), seconds, ease, () =>
        {
            var from = Offset;
            return t => Offset = new SKPoint(float.Lerp(from.X, x, t), float.Lerp(from.Y, y, t));
        }));

    /// <summary>Tweens <see cref="Background"/>.</summary>
    public Tween TintTo(SKColor color, float seconds, Ease ease = Ease.OutQuad) =>
        Start(new Tween(this, nameof(Background), seconds, ease, () =>
        {
            var from = Background;
            return t => Background = from.Mix(color, t);
        }));

    /// <summary>Calls <paramref name="apply"/> on every frame with the eased progress, from 0 to 1.</summary>
    public Tween Animate(Action<float> apply, float seconds, Ease ease = Ease.OutQuad) =>
        Start(new Tween(this, null, seconds, ease, () => apply));

    /// <summary>Tweens any number, taking over from an earlier tween of the same property.</summary>
    public Tween Animate(string property, Func<float> get, Action<float> set, float to, float seconds, Ease ease) =>
        Start(new Tween(this, property, seconds, ease, () =>
        {
            var from = get();
            return t => set(float.Lerp(from, to, t));
        }));

    /// <summary>Calls an action after a time on the frame clock, unless cancelled or destroyed first.</summary>
    public Tween Schedule(float seconds, Action action) =>
        Start(new Tween(this, null, 0, Ease.Linear, null).After(seconds).OnComplete(action));

    /// <summary>
    /// Waits on the frame clock. If the widget is destroyed first, the routine that waits ends there.
    /// </summary>
    public Task Delay(float seconds)
    {
        var elapsed = new TaskCompletionSource();
        Schedule(seconds, elapsed.SetResult).Property = nameof(Delay);
        return elapsed.Task;
    }

    /// <inheritdoc cref="Delay"/>
    public Task NextFrame() => Delay(Tween.Instant);

    /// <summary>Cancels the widget's tweens and scheduled actions where they stand. Delays go on.</summary>
    public void StopTweens() => CancelTweens(tween => tween.Property != nameof(Delay));

    /// <summary>
    /// Starts a routine that nobody awaits, and logs its failure. On a widget that is not on a stage yet, it starts
    /// when the widget gets there.
    /// </summary>
    public void Run(Func<Task> routine)
    {
        if (Stage is null)
        {
            (waitingRoutines ??= []).Add(routine);
        }
        else
        {
            Stage.Run(routine);
        }
    }

    internal void CancelTweens(Predicate<Tween> match) => tweens?.FindAll(match).ForEach(tween => tween.Cancel());

    internal bool HasReplaced(Tween tween) =>
        tweens is not null && tweens.SkipWhile(other => other != tween).Skip(1).Any(later => later.Replaces(tween));

    internal void Forget(Tween tween) => tweens?.Remove(tween);

    private Tween Start(Tween tween)
    {
        if (tween.Property is not null)
        {
            // Those set up in this same frame may be steps of one sequence: each takes over when it begins.
            CancelTweens(other => other.Property == tween.Property && other.IsUnderWay);
        }

        (tweens ??= []).Add(tween);
        Stage?.Timeline.Add(tween);
        return tween;
    }

    private void StartWaitingWork(Stage stage)
    {
        tweens?.ForEach(stage.Timeline.Add);
        waitingRoutines?.ForEach(stage.Run);
        waitingRoutines = null;
    }
}
