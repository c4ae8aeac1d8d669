using System.Collections;

namespace Zlt20.Toolkit;

/// <summary>
/// A node of the scene tree: a box that can be decorated, faded and filled with other widgets, which lie on top of
/// one another unless a subclass arranges them otherwise. Lengths are in points. Main thread only.
/// </summary>
public partial class Widget : IEnumerable
{
    private readonly List<Widget> children = [];

    /// <summary>An optional label for finding the widget in the tree; the player never sees it.</summary>
    public string? Name { get; set; }

    public Widget? Parent { get; private set; }

    /// <summary>The stage this widget was put on; null until its tree is added to one.</summary>
    public Stage? Stage { get; private set; }

    /// <summary>Back to front. Inactive children count, and so do destroyed ones until the frame ends.</summary>
    public IReadOnlyList<Widget> Children => children;

    /// <summary>An inactive widget keeps its state but takes no room, is not drawn and gets no input.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
            }
        }
    } = true;

    /// <summary>Whether the widget is on a stage with itself and all its ancestors active.</summary>
    public bool IsShown => IsPresent && (Parent?.IsShown ?? Stage is not null);

    public bool IsDestroyed { get; private set; }

    internal bool IsPresent => Active && !IsDestroyed;

    /// <summary>
    /// Adds a child in front of the others. Null is skipped, so that an initializer can hold a choice.
    /// </summary>
    public void Add(Widget? child)
    {
        if (child is not null)
        {
            child.Unlink();
            Insert(children.Count, child);
        }
    }

    public void Add(IEnumerable<Widget?> widgets)
    {
        foreach (var child in widgets.ToList())
        {
            Add(child);
        }
    }

    /// <summary>Adds a child at a place in the order, taking it from its former parent if it has one.</summary>
    public void Insert(int index, Widget child)
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        child.Unlink();
        children.Insert(index, child);
        child.Parent = this;
        CountModals(child.ModalsWithin);
        InvalidateLayout();
        if (IsDestroyed)
        {
            child.Destroy();
        }
        else if (Stage is not null)
        {
            child.Attach(Stage);
        }
    }

    /// <summary>Destroys every child and removes it at once, ready for a list to be filled anew.</summary>
    public void Clear()
    {
        var former = children.ToList();
        children.Clear();
        InvalidateLayout();
        foreach (var child in former)
        {
            CountModals(-child.ModalsWithin);
            child.Parent = null;
            child.Destroy();
        }
    }

    /// <summary>Replaces the children. Those that are not among the new ones are destroyed.</summary>
    public void SetChildren(params IEnumerable<Widget?> widgets)
    {
        var kept = widgets.ToList();
        kept.ForEach(widget => widget?.Unlink());
        Clear();
        Add(kept);
    }

    /// <summary>
    /// Ends the widget and all it holds. It vanishes and its tweens and delays stop at once, but it stays among its
    /// parent's children until the frame ends, so that a handler can destroy what it is walking over.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        Parent?.InvalidateLayout();
        if (Stage is null)
        {
            Unlink();
        }
        else
        {
            Stage.RemoveAtEndOfFrame(this);
        }
    }

    /// <summary>This widget, then its parent, and so on up to the root.</summary>
    public IEnumerable<Widget> SelfAndAncestors()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
        {
            yield return widget;
        }
    }

    /// <summary>This widget and everything in it that is active, in the order of drawing.</summary>
    public IEnumerable<Widget> ActiveTree()
    {
        var pending = new Stack<Widget>([this]);
        while (pending.TryPop(out var widget))
        {
            if (widget.IsPresent)
            {
                yield return widget;
                for (var i = widget.children.Count - 1; i >= 0; i--)
                {
                    pending.Push(widget.children[i]);
                }
            }
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Called once, when the widget reaches a stage, after its children have.</summary>
    protected virtual void OnAttached()
    {
    }

    /// <summary>Called once, when the widget or an ancestor is destroyed: the place to unsubscribe.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void Attach(Stage stage)
    {
        if (Stage is not null)
        {
            return;
        }

        Stage = stage;
        foreach (var child in children.ToArray())
        {
            child.Attach(stage);
        }

        OnAttached();
        StartWaitingWork(stage);
    }

    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent?.CountModals(-ModalsWithin);
        Parent = null;
    }

    /// <summary>Adds to the count of modal widgets in this widget and in each of its ancestors.</summary>
    private void CountModals(int change)
    {
        for (var widget = this; widget is not null && change != 0; widget = widget.Parent)
        {
            widget.ModalsWithin += change;
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children.Where(child => !child.IsDestroyed).ToArray())
        {
            child.MarkDestroyed();
        }

        OnDestroyed();
    }
}
