namespace Zlt20.Ui.Widgets;

/// <summary>The plain header, in the screen's accent, for pages that need their height for lists.</summary>
public sealed class Toolbar : PageHeader, IAccented
{
    private const float CompactTitleSize = 24;

    public Toolbar(string title = "")
        : base(title, TextStyles.Title, height: 80, compactHeight: 72) => Content.Add(BuildTitleRow());

    public void ApplyAccent(SKColor accent) => Background = accent;

    internal override void Fit(bool compact)
    {
        base.Fit(compact);
        Title.Style = TextStyles.Title.OnDark with { Size = compact ? CompactTitleSize : TextStyles.Title.Size };
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        this.TakeAccent();
    }
}
