/*
 * Shows a grid with one card per past season, or a showcase when there are none. The list is built
 * on first opening only and kept on return.
 */
namespace Zlt20.Screens.History;

/// <summary>The champions of the career's past seasons, from the first on.</summary>
public sealed class HistoryScreen : AbstractPlayerScreen
{
    private Toolbar Header { get; } = new(getString("history_title")) { Subtitle = getString("history_subtitle") };

    private AdaptiveGrid Content { get; } = new(270, Space.Card);

    private EmptyShowcase EmptyView { get; } = new(Trophy.Silver, "history_empty_title", "history_empty_hint");

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_HISTORY;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            UpdateUi();
        }
    }

    /// <summary>
    /// The showcase shares a stack with the grid, so UpdateUi only has to switch it on or off.
    /// </summary>
    protected override Widget BuildLayout() =>
        new Scaffold(Header, new Stack { new ScrollPage { Content }, EmptyView });

    private void UpdateUi()
    {
        var listHistory = Game.Career.GetSeasonHistory<BasketHistory>();
        // Champions are looked up in the current season, and the cards keep the order of the
        // stored history.
        Content.SetChildren(listHistory.Select(line => new HistoryCell().With(cell => cell.SetHistory(line, season))));
        EmptyView.Active = listHistory.Count == 0;
    }
}
