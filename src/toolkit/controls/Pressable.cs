namespace Zlt20.Toolkit.Controls;

/// <summary>Makes whatever it holds clickable: it answers hover and press, and takes Tab, Enter and Space.</summary>
public class Pressable : Widget
{
    private const float HoverOpacity = 0.07f;
    private const float PressOpacity = 0.15f;
    private const float DisabledAlpha = 0.45f;

    /// <summary>A light highlight needs this much more opacity to show as clearly as a dark one.</summary>
    private const float LightBoost = 1.6f;

    public Pressable() => BlocksPointer = true;

    /// <summary>What a click does. Without one the widget is mere content, and clicks go to its ancestors.</summary>
    public Handler? Handler { get; set; }

    /// <summary>A disabled widget is dimmed and swallows its clicks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (SetLook(ref field, value))
            {
                Alpha = value ? 1 : DisabledAlpha;
            }
        }
    } = true;

    /// <summary>
    /// The colour laid thinly over the widget on hover and press. Null picks a dark or light one to suit the
    /// background; a transparent colour turns the effect off.
    /// </summary>
    public SKColor? Highlight { get; set; }

    public bool IsHovered { get; private set => SetLook(ref field, value); }

    public bool IsPressed { get; private set => SetLook(ref field, value); }

    /// <summary>Whether a click would do anything.</summary>
    public bool IsClickable => Enabled && HasAction;

    protected internal override bool TakesFocus => IsClickable;

    protected internal override PointerShape? Cursor =>
        HasAction ? (Enabled ? PointerShape.Hand : PointerShape.Arrow) : null;

    /// <summary>
    /// Whether the widget has anything to do on a click. A subclass that acts by itself says so here.
    /// </summary>
    protected virtual bool HasAction => Handler is not null;

    /// <summary>Does what a click does, if the widget is enabled.</summary>
    public void Click()
    {
        if (IsClickable)
        {
            OnClicked();
        }
    }

    protected internal override void OnHoverChanged(bool hovered) => IsHovered = hovered;

    protected internal override bool OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsClickable;
        return HasAction;
    }

    protected internal override void OnPointerUp(bool inside)
    {
        var clicked = IsPressed && inside;
        IsPressed = false;
        if (clicked)
        {
            Click();
        }
    }

    protected internal override bool OnKey(KeyPress press)
    {
        if (!HasFocus || press.Key is not (Key.Enter or Key.Space))
        {
            return false;
        }

        Click();
        return true;
    }

    protected virtual void OnClicked() => Handler?.Start(this);

    protected override void PaintOver(SKCanvas canvas)
    {
        if (IsHovered && IsClickable && Stage is not null)
        {
            var isDark = Background.Alpha > 0 && Background.IsDark();
            var color = Highlight ?? (isDark ? SKColors.White : Stage.Style.Highlight);
            var opacity = (IsPressed ? PressOpacity : HoverOpacity) * (color.IsDark() ? 1 : LightBoost);
            canvas.FillBox(LocalBounds, Radius, color.Faded(opacity));
        }
    }
}
