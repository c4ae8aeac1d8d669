namespace Zlt20.Toolkit.Drawing;

/// <summary>
/// Confetti or sparkles, which may fly outside the box. It takes no input and has no size of its own.
/// </summary>
public class Particles(ParticleStyle style) : Widget
{
    // A generator of its own, so that an effect never changes a result; seeded, so that a screenshot repeats.
    private readonly Random random = new(20);
    private readonly List<Particle> particles = [];
    private Tween? motion;
    private double lastStep;
    private float owed;

    /// <summary>As far as they fly, within whatever cuts off an ancestor.</summary>
    protected internal override float Reach => 10_000;

    /// <summary>Whether new particles are still being thrown.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Throws the style's burst, and goes on at its rate if it has one.</summary>
    public void Play()
    {
        IsEmitting = style.Rate > 0;
        owed += style.Burst;
        if (motion is not { IsRunning: true })
        {
            lastStep = double.NaN;
            motion = Animate(_ => Step(), 1).Repeat();
        }
    }

    /// <summary>Throws no more; those in the air live out their time.</summary>
    public void Stop() => IsEmitting = false;

    protected override void Paint(SKCanvas canvas)
    {
        foreach (var particle in particles)
        {
            var age = (float)(lastStep - particle.Born);
            var color = particle.Color.Faded(1 - Ease.InQuad.At(age / particle.Lifetime));
            var half = particle.Size / 2;
            canvas.Save();
            canvas.Translate(
                (particle.Start.X * Bounds.Width) + (particle.Velocity.X * age),
                (particle.Start.Y * Bounds.Height) + (particle.Velocity.Y * age) + (style.Gravity * age * age / 2));
            canvas.RotateDegrees(particle.Spin * (1 + age));
            if (style.Icon is { } icon)
            {
                canvas.DrawIcon(icon, new SKRect(-half, -half, half, half), color);
            }
            else
            {
                canvas.FillBox(new SKRect(-half, -half / 2, half, half / 2), 0, color);
            }

            canvas.Restore();
        }
    }

    private void Step()
    {
        var now = Stage?.Time ?? 0;
        if (IsEmitting && IsShown && !double.IsNaN(lastStep))
        {
            owed += style.Rate * (float)Math.Min(now - lastStep, style.Lifetime);
        }

        lastStep = now;
        particles.RemoveAll(particle => now - particle.Born >= particle.Lifetime);
        for (; owed >= 1; owed--)
        {
            particles.Add(Throw(now));
        }

        Invalidate();
        if (particles.Count == 0 && !IsEmitting)
        {
            motion?.Cancel();
        }
    }

    private Particle Throw(double now)
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var speed = style.Speed * Between(0.25f, 1);
        return new Particle(
            now,
            style.Lifetime * Between(0.6f, 1),
            style.Scattered ? new SKPoint(Between(0, 1), Between(0, 1)) : new SKPoint(0.5f, 0.5f),
            new SKPoint(cos * speed, sin * speed),
            style.Size * Between(0.6f, 1.2f),
            Between(-360, 360),
            style.Colors[random.Next(style.Colors.Count)]);
    }

    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <param name="Start">As a share of the box's width and height.</param>
    /// <param name="Spin">In degrees a second.</param>
    private readonly record struct Particle(
        double Born, float Lifetime, SKPoint Start, SKPoint Velocity, float Size, float Spin, SKColor Color);
}
