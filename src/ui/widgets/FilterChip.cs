/*
 * Setting IsSelected stores the state before it asks for the accent, because ApplyAccent reads it
 * to choose the plate and text colour.
 */
namespace Zlt20.Ui.Widgets;

/// <summary>A pill that is ticked or not. Its owner decides what a click does.</summary>
public sealed class FilterChip : Button, IAccented
{
    private static readonly ButtonStyle Unticked = new(Palette.Quiet, TextStyles.Small.Strong.In(Palette.Text))
    {
        Height = 36,
        Radius = Corners.Round,
        Padding = Space.L,
        IconSize = 16,
        Gap = Space.XS,
    };

    public FilterChip(string text)
        : base(text, Unticked)
    {
    }

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Icon = value ? MaterialIconKind.Check : null;
            this.TakeAccent();
        }
    }

    /// <summary>
    /// Both looks start from Unticked, not from the current Style, so unticking leaves no accent
    /// behind, and a size set through Small is lost here.
    /// </summary>
    public void ApplyAccent(SKColor accent) =>
        Style = IsSelected ? Unticked with { Background = accent, Text = Unticked.Text.OnDark } : Unticked;

    protected override void OnAttached() => this.TakeAccent();
}
