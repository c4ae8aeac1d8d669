/*
 * Holds the frame that ranking screens share: tabs, a heading over a list, and a spotlight card.
 * Arriving on the screen and picking a tab both end in Redraw, which sets the heading and then has
 * the subclass fill Content and Spotlight through UpdateUi. The selected index links the tabs, the
 * headings and the subclass's own statistics, so these must keep the same order and length.
 */
namespace Zlt20.Screens.Leaders;

/// <summary>A ranking with one tab for each statistic, and one of its entries in the spotlight beside it.</summary>
public abstract class AbstractRankingsScreen : AbstractPlayerScreen
{
    private readonly string title;
    private readonly SegmentedControl tabs;
    private readonly IReadOnlyList<string> headings;
    private readonly Label heading = new(TextStyles.Heading);

    private protected AbstractRankingsScreen(string titleKey, string tabsKey, string headingsKey)
    {
        title = getString(titleKey);
        tabs = new SegmentedControl(GetStringArray(tabsKey)).Stretched().OnSelected(UpdateTabIndex);
        headings = GetStringArray(headingsKey);
    }

    public int SelectedTabIndex => tabs.SelectedIndex;

    private protected ListView Content { get; } = new(
        new EmptyState(MaterialIconKind.Podium, getString("leaders_empty_title"), getString("leaders_empty_hint")));

    private protected SpotlightCard Spotlight { get; } = new();

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Redraw();
    }

    public void UpdateTabIndex(int index)
    {
        // Comes before Redraw, which reads the index back from the control, and also moves the tab
        // when the call comes from other code.
        tabs.SelectedIndex = index;
        Redraw();
        Content.ScrollToTop();
    }

    protected override Widget BuildLayout()
    {
        var panes = new Panes { Spotlight.Grow(4), new ListCard { new TableHeader(heading), Content }.Grow(7) };
        return new Scaffold(new Toolbar(title), new Page { tabs, panes.Grow() });
    }

    /// <summary>Fills the list and the spotlight for the selected tab.</summary>
    private protected abstract void UpdateUi();

    private void Redraw()
    {
        heading.Text = headings[SelectedTabIndex];
        UpdateUi();
    }
}
