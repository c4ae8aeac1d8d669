namespace Zlt20.Ui.Widgets;

/// <summary>
/// The frame of a screen: a header over a page, and the rail if it has one. What is added lies over them.
/// </summary>
public sealed class Scaffold : Widget
{
    public Scaffold(Widget? header, Widget page, Widget? rail = null)
    {
        Content = new Column { header, page.Grow() };
        Add(new Row { rail, Content.Grow() }.AlignItems(Align.Stretch));
    }

    /// <summary>The header and the page.</summary>
    public Widget Content { get; }
}
