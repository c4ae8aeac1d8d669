/*
 * Lists the retired players of each club in the season's hall-of-fame map, one HofTeamCell per
 * club, or shows an empty view when there are none. The list is built on forward navigation and
 * kept when the coach comes back from a later screen.
 */
namespace Zlt20.Screens.History;

/// <summary>The hall of fame: the retired greats, club by club.</summary>
public sealed class HofScreen : AbstractPlayerScreen
{
    private Toolbar Header { get; } = new(getString("hof_title")) { Subtitle = getString("hof_subtitle") };

    private ScrollPage TeamsContainer { get; } = new();

    private EmptyShowcase EmptyView { get; } =
        new(Jersey.OnDark(Palette.Disabled), "hof_empty_title", "hof_empty_hint");

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_HOF;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // The cells from the first visit are still in the container, so building again would list
        // the clubs twice.
        if (fromBack)
        {
            return;
        }

        foreach (var (teamId, players) in season.mapHallOfFame)
        {
            // An id that the season can't resolve gets no cell.
            if (season.getTeamById(teamId) is { } team)
            {
                InstantiateSceneObject(() => new HofTeamCell(), TeamsContainer).SetTeamAndPlayers(team, players);
            }
        }

        // Counts cells, not map entries, so a map whose ids all fail to resolve still brings up
        // the empty view.
        EmptyView.Active = TeamsContainer.Children.Count == 0;
    }

    protected override Widget BuildLayout() => new Scaffold(Header, new Stack { TeamsContainer, EmptyView });
}
