namespace Zlt20.Toolkit.Controls;

/// <summary>The colours of a <see cref="Toggle"/>.</summary>
public sealed record ToggleStyle(SKColor On, SKColor Off, SKColor Knob);

/// <summary>A switch that a click flips. A click handler, if it has one, runs after the flip.</summary>
public class Toggle : Pressable
{
    private const float KnobInset = 3;
    private const float SlideSeconds = 0.12f;

    private readonly ToggleStyle style;
    private float slide;

    public Toggle(ToggleStyle style)
    {
        this.style = style;
        Width = 44;
        Height = 26;
        Radius = Corners.Round;
    }

    /// <summary>Raised when the player flips the switch, but not when code sets <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (SetLook(ref field, value))
            {
                var seconds = IsShown ? SlideSeconds : 0;
                Animate(nameof(IsOn), () => slide, x => SetLook(ref slide, x), value ? 1 : 0, seconds, Ease.OutQuad);
            }
        }
    }

    protected override bool HasAction => true;

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClicked();
    }

    protected override void Paint(SKCanvas canvas)
    {
        var side = Bounds.Height - (2 * KnobInset);
        var left = KnobInset + (slide * (Bounds.Width - Bounds.Height));
        canvas.FillBox(LocalBounds, Radius, style.Off.Mix(style.On, slide));
        canvas.FillBox(SKRect.Create(left, KnobInset, side, side), Corners.Round, style.Knob);
    }
}
