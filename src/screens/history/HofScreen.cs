namespace Zlt20.Screens.History;

/// <summary>The hall of fame: the retired greats, club by club.</summary>
public sealed class HofScreen : AbstractPlayerScreen
{
    private SkylineHeader Header { get; } = new(getString("hof_title")) { Subtitle = getString("hof_subtitle") };

    private ScrollPage TeamsContainer { get; } = new();

    private Page EmptyView { get; } = new()
    {
        new Card
        {
            new EmptyState(MaterialIconKind.StarCircle, getString("hof_empty_title"), getString("hof_empty_hint")),
        }.Grow(),
    };

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_HOF;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            return;
        }

        Header.SetClub(coachTeam);
        foreach (var (teamId, players) in season.mapHallOfFame)
        {
            if (season.getTeamById(teamId) is { } team)
            {
                InstantiateSceneObject(() => new HofTeamCell(), TeamsContainer).SetTeamAndPlayers(team, players);
            }
        }

        EmptyView.Active = TeamsContainer.Children.Count == 0;
    }

    protected override Widget BuildLayout() => new Scaffold(Header, new Stack { TeamsContainer, EmptyView });
}
