namespace Zlt20.Toolkit.Controls;

/// <summary>Shows one of several plain texts, and drops a list of them all when clicked.</summary>
public class Dropdown : Pressable
{
    private const float ArrowSize = 20;

    private readonly FieldStyle style;
    private readonly Label caption;
    private DropdownList? list;

    public Dropdown(FieldStyle style)
    {
        this.style = style;
        caption = new Label(style.Text);
        Height = style.Height;
        Background = style.Background;
        Radius = style.Radius;
        Border = new Border(style.Line);
        Padding = new Insets(style.Padding, 0);
        Add(new Row(8) { caption.Grow(), new Icon(MaterialIconKind.ChevronDown, ArrowSize, style.Hint) });
    }

    /// <summary>Raised with the index when the player picks another option, but not when code does.</summary>
    public event Action<int>? Changed;

    /// <summary>
    /// Setting the options keeps the selected index if it is still among them, and else selects the first.
    /// </summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            list?.Destroy();
            SelectedIndex = SelectedIndex < value.Count ? SelectedIndex : 0;
        }
    } = [];

    /// <summary>An index outside the options shows nothing.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            caption.Text = Options.ElementAtOrDefault(value);
        }
    }

    protected override bool HasAction => Options.Count > 0;

    protected override void OnClicked()
    {
        list = new DropdownList(this, style);
        Stage?.Popups.Add(list);
    }

    protected override void OnDestroyed() => list?.Destroy();

    internal void Pick(int index)
    {
        if (index != SelectedIndex)
        {
            SelectedIndex = index;
            Changed?.Invoke(index);
            base.OnClicked();
        }
    }
}
