/*
 * Builds one clickable row for each option of the owning Dropdown, which creates a new list on a
 * click and adds it to the stage's popups. Once attached, it focuses the selected row, and its
 * layout places the rows below or above the owner. Escape, a press outside the rows' box and a
 * choice all go through Close, which destroys the list and gives the focus back to the owner.
 */
namespace Zlt20.Toolkit.Controls;

/// <summary>The open list of a dropdown. It covers the window, so that a click anywhere else closes it.</summary>
internal sealed class DropdownList : Widget
{
    private const float RowHeight = 38;
    private const float MaxListHeight = 8.5f * RowHeight;
    private const float Distance = 6;

    private readonly Dropdown owner;
    private readonly ScrollView options;

    public DropdownList(Dropdown owner, FieldStyle style)
    {
        // Must be set before the rows are built, because BuildOption reads the selected index
        // through this field.
        this.owner = owner;
        IsModal = true;
        BlocksPointer = true;
        options = new ScrollView { owner.Options.Select((text, index) => BuildOption(text, index, style)) }
            .Padding(4).Background(style.Background).Radius(style.Radius).Border(style.Line).Shadow(style.ListShadow);
        Add(options);
    }

    protected internal override bool OnPointerDown(PointerEvent pointer)
    {
        if (!options.Bounds.Contains(pointer.Position))
        {
            Close();
        }

        return true;
    }

    protected internal override bool OnShortcut(KeyPress press)
    {
        if (press.Key == Key.Escape)
        {
            Close();
        }

        return true;
    }

    protected override void OnAttached()
    {
        // An index outside the options finds no row, and then nothing is focused here.
        if (options.Children.ElementAtOrDefault(owner.SelectedIndex) is { } selected)
        {
            options.CenterOn(selected);
            selected.Focus();
        }
    }

    protected override void ArrangeContent(SKRect area)
    {
        var anchor = owner.StageBounds;
        var wanted = options.Measure(area.Width);
        var width = Math.Min(area.Width, Math.Max(anchor.Width, wanted.Width));
        var below = area.Bottom - anchor.Bottom - (2 * Distance);
        var above = anchor.Top - (2 * Distance);
        // In an area 800 high with the owner from 600 to 644, below is 144 and above is 588. A
        // list wanting 400 is capped at 323, which does not fit below, so its top is 600 - 6 - 323
        // = 271.
        var height = Math.Min(Math.Min(wanted.Height, MaxListHeight), Math.Max(below, above));
        var top = height <= below ? anchor.Bottom + Distance : anchor.Top - Distance - height;
        options.Arrange(SKRect.Create(Math.Min(anchor.Left, area.Right - width), top, width, height));
    }

    private Option BuildOption(string text, int index, FieldStyle style)
    {
        // A transparent tick still takes up room, unlike an inactive one, so every label gets the
        // same width.
        var tick = new Icon(MaterialIconKind.Check, 18, style.Accent) { Alpha = index == owner.SelectedIndex ? 1 : 0 };
        return new Option { new Row(8) { new Label(text, style.Text).Grow(), tick } }
            .Height(RowHeight).Padding(style.Padding - 4, 0).Radius(style.Radius - 4)
            .OnClick(() =>
            {
                // Closing first means that a Changed handler run by Pick finds the list destroyed
                // and can move the focus without Close taking it back.
                Close();
                owner.Pick(index);
            });
    }

    private void Close()
    {
        Destroy();
        owner.Focus();
    }

    /// <summary>A row from which the arrow keys move to the next, rather than scroll.</summary>
    private sealed class Option : Pressable
    {
        protected internal override bool OnKey(KeyPress press)
        {
            if (press.Key is not (Key.Up or Key.Down))
            {
                return base.OnKey(press);
            }

            Stage?.Keyboard.MoveFocus(press.Key == Key.Up ? -1 : 1);
            return true;
        }
    }
}
