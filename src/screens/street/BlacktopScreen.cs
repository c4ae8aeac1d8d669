/*
 * Lists the teams that BlacktopTeams loads and starts a game against the one that is clicked.
 * Navigating here, forward or back, rebuilds the cells from coachTeam. A click must pass two
 * checks in turn, no game in progress and a team that can field five, before the game screen opens
 * with the chosen team's id.
 */
namespace Zlt20.Screens.Street;

/// <summary>The street teams that the coach's starters can take on, outside the season.</summary>
public sealed class BlacktopScreen : AbstractPlayerScreen
{
    private Toolbar Header { get; } = new(getString("blacktop_title"))
    {
        Subtitle = getString("blacktop_rules", BasketballGame.BLACKTOP_PTS),
    };

    private AdaptiveGrid Content { get; } = new(minColumnWidth: 260, Space.Card);

    private BlacktopTeams BlacktopTeams { get; } = BlacktopTeams.Load();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_BLACKTOP;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    protected override Widget BuildLayout() => new Scaffold(Header, new ScrollPage { Content });

    private void UpdateUi() => Content.SetChildren(BlacktopTeams.ListTeams.Select(team =>
        new BlacktopCell().With(cell => cell.SetTeam(team, coachTeam)).OnClick(() => OnBlacktopTeamClick(team))));

    private void OnBlacktopTeamClick(BlacktopTeam team)
    {
        if (HasGameInProgress())
        {
            ToastWithTranslation("blacktop_game_progress_error");
        }
        else if (BlacktopTeams.CreateBlacktopTeam(season, coachTeam, team) is not { CanFieldFive: true })
        {
            // The negated pattern matches null as well as a team whose CanFieldFive is false, so
            // both end in this message.
            ToastWithTranslation("blacktop_short_handed");
        }
        else
        {
            NavigateToScreen(ScreenNames.Game, new BlacktopArgs(team.Id));
            SendEvent(AnalyticsConstants.EVENT_BLACKTOP_GAME);
        }
    }
}
