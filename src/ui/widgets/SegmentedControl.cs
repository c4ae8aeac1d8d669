namespace Zlt20.Ui.Widgets;

/// <summary>Tabs, or a choice among a few options, on one track. The selected one takes the screen's accent.</summary>
public sealed class SegmentedControl : Row, IAccented
{
    private const float Inset = 3;

    private static readonly ButtonStyle Resting = new(SKColors.Transparent, TextStyles.Body.Strong with { Size = 14 })
    {
        Height = 34,
        Radius = Shapes.ControlRadius - 2,
        Padding = Space.L,
    };

    private Action<int>? selected;

    public SegmentedControl(params IEnumerable<string> options)
    {
        Segments = [.. options.Select((text, index) => new Button(text, Resting).OnClick(() => Select(index)))];
        this.Padding(Inset).Background(Palette.Line).Radius(Shapes.ControlRadius).AlignX(Align.Start).Add(Segments);
    }

    public IReadOnlyList<Button> Segments { get; }

    /// <summary>Setting it does not call the handler.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            this.TakeAccent();
        }
    }

    /// <summary>A colour in place of the accent.</summary>
    public SKColor? Tint
    {
        get;
        set
        {
            field = value;
            this.TakeAccent();
        }
    }

    /// <summary>Sets what happens when the player picks a segment.</summary>
    public SegmentedControl OnSelected(Action<int> handler) => this.With(control => control.selected = handler);

    /// <summary>Spreads the segments over the whole width that the control is offered.</summary>
    public SegmentedControl Stretched()
    {
        foreach (var segment in Segments)
        {
            segment.Grow = 1;
        }

        return this.AlignX(Align.Stretch);
    }

    public void ApplyAccent(SKColor accent)
    {
        foreach (var (index, segment) in Segments.Index())
        {
            segment.Style = index == SelectedIndex
                ? Resting with { Background = Tint ?? accent, Text = Resting.Text.OnDark }
                : Resting;
        }
    }

    protected override void OnAttached() => this.TakeAccent();

    private void Select(int index)
    {
        SelectedIndex = index;
        selected?.Invoke(index);
    }
}
