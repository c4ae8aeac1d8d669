namespace Zlt20.Toolkit.Motion;

/// <summary>
/// A change over time on the frame clock, which ends with its widget. It starts from the value that its property has
/// when it begins, and a later tween of the same property cancels it.
/// </summary>
public sealed class Tween
{
    /// <summary>A time shorter than any frame, which still needs the clock to move.</summary>
    internal const float Instant = 2 * Tolerance;

    /// <summary>
    /// Frame times do not add up exactly, and a tween must not miss its last frame by a rounding error.
    /// </summary>
    private const float Tolerance = 1e-5f;

    private readonly Widget owner;
    private readonly float duration;
    private readonly Ease ease;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? completed;
    private double elapsed;
    private float delay;
    private bool repeats;
    private bool reverses;

    internal Tween(Widget owner, string? property, float duration, Ease ease, Func<Action<float>>? begin)
    {
        this.owner = owner;
        this.duration = duration;
        this.ease = ease;
        this.begin = begin;
        Property = property;
    }

    /// <summary>Whether it has neither completed nor been cancelled.</summary>
    public bool IsRunning { get; private set; } = true;

    internal string? Property { get; set; }

    internal bool IsUnderWay { get; private set; }

    /// <summary>Whether it needs the very next frame, and will end by itself.</summary>
    internal bool IsMoving => IsRunning && !repeats && elapsed + Instant >= delay;

    /// <summary>The seconds until it next has anything to do. An endless tween rests while it cannot be seen.</summary>
    internal double IdleTime =>
        !IsRunning || (repeats && !owner.IsShown) ? double.PositiveInfinity : Math.Max(0, delay - elapsed);

    /// <summary>Has the tween wait before it begins.</summary>
    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Adds an action for when the tween reaches its end. A cancelled tween never does.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Has the tween start again at each end, or run there and back, until it is cancelled.</summary>
    public Tween Repeat(bool thereAndBack = false)
    {
        repeats = true;
        reverses = thereAndBack;
        return this;
    }

    /// <summary>Stops the tween where it stands.</summary>
    public void Cancel() => End(false);

    /// <summary>Whether this tween, set up after another, begins no later and so leaves it nothing to do.</summary>
    internal bool Replaces(Tween earlier) =>
        begin is not null && Property is not null && Property == earlier.Property && delay <= earlier.delay;

    internal void Advance(double seconds)
    {
        if (owner.IsDestroyed || (!IsUnderWay && owner.HasReplaced(this)))
        {
            Cancel();
        }

        IsUnderWay = true;
        elapsed += seconds;
        if (!IsRunning || elapsed + Tolerance < delay)
        {
            return;
        }

        if (apply is null && begin is not null)
        {
            owner.CancelTweens(other => Property is not null && other.Property == Property && other.apply is not null);
            apply = begin();
        }

        var time = Math.Max(0, elapsed - delay);
        if (repeats)
        {
            var laps = time / duration;
            apply?.Invoke(ease.At((float)(reverses ? 1 - Math.Abs((laps % 2) - 1) : laps % 1)));
        }
        else if (time + Tolerance < duration)
        {
            apply?.Invoke(ease.At((float)(time / duration)));
        }
        else
        {
            apply?.Invoke(1);
            End(true);
        }
    }

    private void End(bool reachedEnd)
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        owner.Forget(this);
        if (reachedEnd)
        {
            completed?.Invoke();
        }
    }
}
