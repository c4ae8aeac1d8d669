namespace Zlt20.Ui.Widgets;

/// <summary>The plain header, in the screen's accent, for pages that need their height for lists.</summary>
public sealed class Toolbar : PageHeader, IAccented
{
    public Toolbar(string title = "")
        : base(title, TextStyles.Title, HeaderHeight.Bar, titleInBar: true)
    {
    }

    public void ApplyAccent(SKColor accent) => Background = accent;

    protected override void OnAttached()
    {
        base.OnAttached();
        this.TakeAccent();
    }
}
