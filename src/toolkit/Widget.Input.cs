namespace Zlt20.Toolkit;

public partial class Widget
{
    /// <summary>When false, the pointer and the keyboard pass over the widget and all it holds.</summary>
    public bool Interactable { get; set => SetLook(ref field, value); } = true;

    /// <summary>While a modal widget is shown, nothing drawn before it gets the pointer, the focus or keys.</summary>
    public bool IsModal
    {
        get;
        set
        {
            if (SetLook(ref field, value))
            {
                CountModals(value ? 1 : -1);
            }
        }
    }

    /// <summary>
    /// How many modal widgets the widget and all it holds number, shown or not, so that a search for one passes over
    /// a branch that has none.
    /// </summary>
    internal int ModalsWithin { get; private set; }

    /// <summary>Whether the pointer stops at this box. Controls set it; other widgets let clicks through.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Plain text shown when the pointer or the focus rests on the widget.</summary>
    public string? Tooltip { get; set; }

    public bool HasFocus => Stage?.Keyboard.Focused == this;

    /// <summary>Whether Tab stops here.</summary>
    protected internal virtual bool TakesFocus => false;

    /// <summary>The pointer's shape over this widget; null leaves it to the parent.</summary>
    protected internal virtual PointerShape? Cursor => null;

    /// <summary>Gives the widget the keyboard.</summary>
    public void Focus() => Stage?.Keyboard.Focus(this);

    /// <summary>Scrolls whatever holds the widget just far enough to show it.</summary>
    public void ScrollIntoView()
    {
        Stage?.UpdateLayout();
        foreach (var scroller in SelfAndAncestors().Skip(1).OfType<ScrollView>())
        {
            scroller.Reveal(this);
        }
    }

    /// <summary>A key that the focused widget did not want, offered to every reachable widget, topmost first.</summary>
    /// <returns>Whether the key was used.</returns>
    protected internal virtual bool OnShortcut(KeyPress press) => false;

    /// <summary>A key, while the focus is on this widget or inside it.</summary>
    /// <returns>Whether the key was used.</returns>
    protected internal virtual bool OnKey(KeyPress press) => false;

    protected internal virtual void OnTextInput(string text)
    {
    }

    protected internal virtual void OnFocusChanged()
    {
    }

    /// <summary>The pointer has entered or left this widget and those inside it.</summary>
    protected internal virtual void OnHoverChanged(bool hovered)
    {
    }

    /// <summary>The button went down on this widget, or on one inside it that did not want it.</summary>
    /// <returns>Whether to hold the pointer, and so get its drags and its release.</returns>
    protected internal virtual bool OnPointerDown(PointerEvent pointer) => false;

    /// <returns>Whether the drag was used. If not, a list around the widget may take the pointer and scroll.</returns>
    protected internal virtual bool OnPointerDrag(PointerEvent pointer) => false;

    /// <param name="inside">Whether the pointer was released over the widget, rather than elsewhere or taken.</param>
    protected internal virtual void OnPointerUp(bool inside)
    {
    }

    /// <summary>Whether the widget's own furniture, such as a scrollbar, lies over its children at a point.</summary>
    protected virtual bool CoversChildrenAt(SKPoint point) => false;

    /// <summary>The topmost widget that stops the pointer at a point given in the parent's coordinates.</summary>
    internal Widget? HitTest(SKPoint point)
    {
        point -= Origin;
        if (!IsPresent || !Interactable || !LocalBounds.Contains(point))
        {
            return null;
        }

        if (CoversChildrenAt(point))
        {
            return this;
        }

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return BlocksPointer || Tooltip is not null ? this : null;
    }
}
