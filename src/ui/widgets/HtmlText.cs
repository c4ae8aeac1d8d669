namespace Zlt20.Ui.Widgets;

/// <summary>A paragraph of markup, over as many lines as it takes. Names go in through <c>EscapeMarkup</c>.</summary>
public sealed class HtmlText : Label
{
    public HtmlText(string markup, TextStyle style)
        : base(style) => this.Markup(markup).Wrapped();
}
