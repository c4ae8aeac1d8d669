/*
 * Fills the minor team page from the game's current data and leads on to the training and player
 * pages. OnNavigateTo runs the base navigation first, then UpdateUi, which the rename sheet also
 * triggers after a change. UpdateUi rewrites everything variable from scratch, so it can be called
 * repeatedly. ShowMinorTeam is static because the training page uses it for its own header.
 */
namespace Zlt20.Screens.Clubhouse;

/// <summary>The coach's farm team: its record, the players he has sent down and the way to its facilities.</summary>
public sealed partial class MinorTeamScreen : AbstractPlayerScreen
{
    /// <inheritdoc cref="GameState.MinorTeam"/>
    private BasketballMinorTeam minorTeam => Game.MinorTeam;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MINOR_TEAM;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back from a page opened here is not a new visit, so the starter challenge is
        // reported on forward navigation only. The refresh below runs either way.
        if (!fromBack)
        {
            Game.Challenges.AccomplishStarterChallenge(StarterSteps.OpenMinorTeam);
        }

        UpdateUi();
    }

    /// <summary>Puts the minor team's crest and name on its parent club's city.</summary>
    internal static void ShowMinorTeam(ClubHeader header, BasketballTeam coachTeam, BasketballMinorTeam minorTeam)
    {
        header.Sprite = coachTeam.Skyline;
        header.Logo.Sprite = TeamUiUtils.GetTeamLogo(minorTeam.Logo, ColorUtils.ParseColor(minorTeam.Color));
        header.Title.Text = minorTeam.GetTeamCompleteName(coachTeam);
    }

    private void UpdateUi()
    {
        EditMinorTeamSheet.MinorTeam = minorTeam;
        ShowMinorTeam(Header, coachTeam, minorTeam);
        TeamRecordLabel.Value.Text = getString("dash_formatter", minorTeam.Wins, minorTeam.Losses);
        TeamRecordPercentageLabel.Value.Text = Figures.Record(minorTeam.WinningPercentage);
        // An empty squad gets a general hint whatever its record. Otherwise only a strict lead
        // counts as winning: 10 wins and 9 losses give the winning advice, while 10 and 10 give
        // the losing one.
        TeamRecordDescriptionLabel.Text = minorTeam.ListPlayers.Count == 0
            ? getString("minor_team_hint")
            : getString(
                minorTeam.Wins > minorTeam.Losses ? "minor_team_advice_winning" : "minor_team_advice_losing",
                minorTeam.Name);
        PlayersList.SetRows(minorTeam.ListPlayers.Select(BuildRow));
        TrainingHint.Text = getString("minor_team_training_points_help", coachTeam.TrainingPoints);
    }

    private LineupCell BuildRow(BasketballPlayer player) => new LineupCell().With(cell =>
    {
        var color = ColorUtils.ParseColor(minorTeam.Color);
        // No listener is passed, so the click handler added next is what opens the player's
        // details.
        cell.SetPlayer(listener: null, player, color, isEditable: false, isRosterMode: false);
        cell.OnClick(() => SelectPlayer(player)).Content.Add(ListRow.Chevron());
    });

    private void OnTrainingClick() => NavigateToScreen(ScreenNames.Training);

    /// <summary>
    /// The id passed is that of the coach's club, not of the minor team; IsMinorTeam is what marks
    /// the player as sent down.
    /// </summary>
    private void SelectPlayer(SportsPlayer player) => NavigateToScreen(
        ScreenNames.PlayerDetails,
        new PlayerDetailsArgs(coachTeam.id, player.id, IsFreeAgents: false, IsMinorTeam: true));
}
