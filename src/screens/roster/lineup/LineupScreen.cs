/*
 * Draws one team's players from the navigation arguments, which choose both the team and the mode.
 * OnNavigateTo stores them and calls UpdateUi, which rebuilds the rows, toolbar and side pane from
 * the season's current state. A tap on a row goes to SelectPlayer, which returns the player to the
 * caller in picker mode and otherwise opens his details. Changes of order, by swap or automatic,
 * pass through Reorder, which checks that the team may be edited, redraws and then saves.
 */
using QuorEngine20.Basketball;

namespace Zlt20.Screens.Roster;

/// <summary>
/// A team's players in lineup order. It also serves as the roster with its contracts, as the list of free agents, and
/// as the picker of the trade builder.
/// </summary>
public sealed partial class LineupScreen : AbstractPlayerScreen, ILineupCellListener, ITakesArgs<LineupArgs>
{
    /// <summary>
    /// Empty means that no position is filtered out; the filter popup puts in one position at most.
    /// </summary>
    private readonly List<int> listFilteredPositions = [];
    private LineupArgs shown = new();

    private bool isFreeAgents => shown.IsFreeAgents;

    private bool isInPickerMode => shown.IsPlayerPicker;

    /// <summary>
    /// The picker shows its rows as the roster does, so picker mode implies roster mode.
    /// </summary>
    private bool isRosterMode => shown.IsRosterMode || isInPickerMode;

    /// <summary>
    /// Arguments without a team id mean the coach's own team. The team is looked up on each use, so
    /// after a restart of the career the next redraw works on the restored one.
    /// </summary>
    private BasketballTeam selectedTeam =>
        isFreeAgents ? season.getFreeAgentsTeam() : season.GetClub(shown.TeamId ?? coachTeam.id);

    private bool isPlayerTeam => selectedTeam.id == coachTeam.id;

    /// <summary>
    /// The order can be changed just for the coach's own team, and not while a game is in progress.
    /// </summary>
    private bool isEditable => isPlayerTeam && !HasGameInProgress();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_LINEUP;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // On the way back the arguments and the filter are kept, but the rows are still redrawn,
        // as another screen may have changed the team.
        if (!fromBack)
        {
            shown = this.ArgsOf(args, fromBack) ?? shown;
            Game.Challenges.AccomplishStarterChallenge(StarterSteps.OpenLineup);
        }

        UpdateUi();
    }

    public void OnSwap(BasketballPlayer player) => LineupSwapCard.Show(player, selectedTeam);

    public Task SwapPlayers(BasketballPlayer player, BasketballPlayer replacement) =>
        Reorder(team => team.SwapPlayers(player, replacement));

    private void UpdateUi()
    {
        var team = selectedTeam;
        // The free-agent pool's own colour is an alarm red, fit for its mark but not for a whole page.
        Accent = isFreeAgents ? Palette.Rail : team.ClubColor;
        EditTeamSheet.EditedTeam = team;
        ToolbarTitle.Text = isFreeAgents ? getString("free_agents") : team.teamCompleteName;
        ToolbarImage.Subtitle = getString(
            isInPickerMode ? "lineup_pick_hint"
            : isFreeAgents ? "free_agents_hint"
            : isRosterMode ? "roster"
            : "lineup");

        // Filtering keeps the team's own order, on which the bench heading below relies.
        var players = team.ListPlayers
            .Where(player => listFilteredPositions.Count == 0 || listFilteredPositions.Contains(player.Position));
        List<Widget> rows = [.. players.Select(BuildRow)];
        // The first players in the order are the starters, so the heading goes in right after
        // them: with five on the floor it takes index 5, above the sixth player. A shorter list
        // gets no heading.
        if (!isFreeAgents && rows.Count >= BasketGameConsts.PlayersOnFloor)
        {
            rows.Insert(BasketGameConsts.PlayersOnFloor, new SectionRow(getString("lineup_bench")));
        }

        LineupContent.SetRows(rows);
        ListTitle.Text = getString(isFreeAgents ? "free_agents_count" : "lineup_starters", rows.Count);
        // Keeps the column titles above their figures when editable rows give up width to a
        // button.
        ListHeader.Margin(right: isEditable ? LineupCell.ButtonWidth + Space.M : 0);
        UpdateButtons();
        UpdateSidePane(team);
    }

    private LineupCell BuildRow(BasketballPlayer player) => new LineupCell()
        .With(cell => cell.SetPlayer(this, player, Accent, isEditable, isRosterMode || isFreeAgents))
        .With(cell => cell.ShowAverages())
        .OnClick(() => SelectPlayer(player));

    private void UpdateButtons()
    {
        ShareButton.Active = AutoLineupButton.Active = isPlayerTeam;
        AwardsButton.Active = EditTeamButton.Active = !isPlayerTeam && !isFreeAgents;
        StrategiesButton.Active = !isFreeAgents;
        FaFilterButton.Active = isFreeAgents;
        // The pattern matches a list of exactly one position and names it on the button; an empty
        // list gives the text for no filter.
        FaFilterButton.Text = listFilteredPositions is [var position]
            ? GetStringArray("player_positions")[position]
            : getString("free_agents_filter_all");
    }

    // Beside the free agents stand the coach's own five and his money: what he is shopping for, and with what.
    private void UpdateSidePane(BasketballTeam team)
    {
        var club = isFreeAgents ? coachTeam : team;
        // SelectPlayer takes the team from selectedTeam, which is the pool in free agent mode. The
        // court then shows the coach's club, so a tap there must pass that club explicitly.
        Court.Show(club, isFreeAgents ? player => this.SeePlayerDetails(club, player) : SelectPlayer);
        Court.Caption.Active = isFreeAgents;
        BudgetCard.Show(club);
    }

    private void SelectPlayer(BasketballPlayer player)
    {
        if (isInPickerMode)
        {
            FinishWithResult(new LineupResultArgs(selectedTeam.id, player.id));
        }
        else
        {
            var args = new PlayerDetailsArgs(selectedTeam.id, player.id, isFreeAgents, IsMinorTeam: false);
            NavigateToScreen(ScreenNames.PlayerDetails, args);
        }
    }

    /// <summary>
    /// Applies the change in memory and shows it at once, without waiting for the save. If the save
    /// fails, the career is restarted to undo the change and the rows are drawn again from the
    /// restored team.
    /// </summary>
    private async Task Reorder(Action<BasketballTeam> change)
    {
        if (!isEditable)
        {
            ToastWithTranslation("lineup_game_error");
            return;
        }

        change(selectedTeam);
        UpdateUi();
        var isStored = await CareerChange.TrySavedAsync(
            () => Game.Basketball.SaveSeasonAsync(saveGameDays: false),
            undo: Game.Career.RestartGame);
        // The screen may have been closed during the save, and a destroyed one must not be
        // redrawn.
        if (!isStored && !IsDestroyed)
        {
            UpdateUi();
        }
    }

    private Task onAutoReorganizeTeamClick() => Reorder(team => team.organizePositions());

    private void OnShareLineupClick() => OsTaskHelper.ShareText(getString("share"), LineupText.Of(selectedTeam));

    private async Task OnFilterFreeAgentsClick()
    {
        // The popup lists the entry for no filter first, so positions are shifted by one: position
        // 2 is preselected as index 3, and choosing index 3 stores 2 again. This local hides the
        // field of the same name.
        var shown = listFilteredPositions.Count == 0 ? 0 : listFilteredPositions[0] + 1;
        listFilteredPositions.Clear();
        var index = await FreeAgentsFilterPopup.Show(
            getString("free_agents_filter"),
            [getString("free_agents_filter_all"), .. GetStringArray("player_positions")],
            shown);
        // Index 0 or below adds nothing, and the list cleared above then shows players of every
        // position.
        if (index > 0)
        {
            listFilteredPositions.Add(index - 1);
        }

        UpdateUi();
        LineupContent.ScrollToTop();
    }

    private void OnAwardsClick() => NavigateToScreen(ScreenNames.Awards, new AwardsArgs(selectedTeam.id));

    private void OnStrategiesDashboardClick() =>
        NavigateToScreen(ScreenNames.StrategiesDashboard, new StrategiesDashboardArgs(selectedTeam.id));
}
