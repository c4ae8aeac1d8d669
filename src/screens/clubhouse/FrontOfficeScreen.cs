/*
 * Fills the front office from the club and opens its editors and the watch list. UpdateUi is the
 * full redraw, run on each arrival and after the club or staff sheet reports a change, and it also
 * hands the current club to the sheets that need one. The budget and the coaching style have their
 * own methods, the latter so that it can be redrawn alone. The watch list is put together at each
 * click, shown in a popup, and leads on to the chosen player.
 */
namespace Zlt20.Screens.Clubhouse;

/// <summary>The club's budget, popularity and coaching style, and the names on its doors.</summary>
public sealed partial class FrontOfficeScreen : AbstractPlayerScreen
{
    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_COACHING;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Only a fresh visit counts as opening the front office for the starter challenge, not a
        // return from another screen.
        if (!fromBack)
        {
            Game.Challenges.AccomplishStarterChallenge(StarterSteps.OpenFrontOffice);
        }

        UpdateUi();
    }

    /// <summary>
    /// When no strategy has the id, the cell is left as it was. The lookup needs isOffense as well
    /// as the id.
    /// </summary>
    private void ShowStrategy(StrategyCell cell, string titleKey, int id, bool isOffense)
    {
        if (Game.Basketball.GameStrategies.GetStrategyById(id, isOffense) is { } strategy)
        {
            cell.SetStrategy(strategy);
            // Written after SetStrategy so that this title, which puts the name into a labelled
            // phrase, is the one that stays.
            cell.StrategyTitle.Text = getString(titleKey, strategy.Name);
        }
    }

    // The league has namesakes, so a name alone would not say whom a row opens: the club's crest and city say it.
    private LineupCell DescribeWatched(BasketballPlayer player)
    {
        // Null for a player without a club. The row then falls back to the rail colour and has
        // neither crest nor city.
        var club = season.getPlayerTeamById(player.id);
        var row = new LineupCell();
        row.SetPlayer(null, player, club?.ClubColor ?? Palette.Rail, isEditable: false, isRosterMode: false);
        // Extends the detail that SetPlayer has just written, so it must come after that call.
        row.Lines.Detail.Text = getString("watch_list_line", row.Lines.Detail.Text, club?.city);
        row.Content.Padding(Space.XXL, Space.XS).Add([new Image(club?.Crest).Size(WatchedCrestSize), ListRow.Chevron()]);
        return row;
    }

    private void UpdateUi()
    {
        // Must be done before either sheet can be opened, and again on each redraw, so that both
        // edit the club now shown.
        EditTeamSheet.EditedTeam = CoachingStyleSheet.CoachTeam = coachTeam;
        Header.SetClub(coachTeam);
        Header.Title.Text = coachTeam.teamCompleteName;
        FansCard.Show(coachTeam);
        UpdateBudgetUi();
        // draftOrder counts from 0 and is negative when there is no pick. The chip disappears on
        // the draft day itself.
        NextDraftPickLabel.Active = coachTeam.draftOrder >= 0 && season.currentDay < season.draftDay;
        // Adds 1 for the reader: a draftOrder of 4 is shown as the 5th pick. The text is set even
        // when the chip is hidden.
        NextDraftPickLabel.Label.Text =
            getString("draft_pick_number_formatter", Figures.Ordinal(coachTeam.draftOrder + 1));
        UpdateCoachingStrategyUi();
    }

    private void UpdateBudgetUi()
    {
        TotalBudgetLabel.Show(getString("money_total_formatter", coachTeam.teamMoney));
        TotalUsedBudgetLabel.Show(getString("money_total_used_formatter", coachTeam.currentPayroll));
        BudgetForExtensionsLabel.Show(
            getString("money_total_remaining_extensions_formatter", coachTeam.moneyForExtension));
        BudgetForFreeAgentsLabel.Show(
            getString("money_total_remaining_free_agents_formatter", coachTeam.moneyForFreeAgents));

        // One share feeds both the meter and the sentence under it, so the two agree.
        var usedShare = Rate.Of(coachTeam.currentPayroll, coachTeam.teamMoney);
        PayrollMeter.Value = (float)usedShare;
        PayrollLabel.Text = getString("front_office_used", Figures.Share(usedShare));
    }

    private void UpdateCoachingStrategyUi()
    {
        CoachingStyleCoachName.Text = coachTeam.coachName;
        ShowStrategy(MainOffenseStrategy, "offense_strategy_formatter", coachTeam.MainOffenseStrategy, isOffense: true);
        ShowStrategy(
            MainDefenseStrategy, "defense_strategy_formatter", coachTeam.MainDefenseStrategy, isOffense: false);
    }

    private void OnEditCoachingStyleClick()
    {
        if (!RefusesDuringGame("coaching_team_name_edit_error"))
        {
            CoachingStyleSheet.Show();
        }
    }

    private void OnEditCoachingStyleValidateClick() => UpdateCoachingStrategyUi();

    private async Task OnDisplayWatchListClick()
    {
        SendEvent(AnalyticsConstants.EVENT_WATCH_LIST);
        var watchedIds = Game.Career.GetWatchList();
        // Walks through the season's players and not the saved ids, so the rows follow the
        // season's order, and an id that no longer matches a player drops out.
        var watched = season.getAllListPlayers().FindAll(player => watchedIds.Contains(player.id));
        // Also covers a list whose ids match nobody, so the popup is never opened empty.
        if (watched.Count == 0)
        {
            ToastWithTranslation("watch_list_empty");
            return;
        }

        // ConvertAll keeps the order, so the index that comes back points to the same player in
        // watched. Sorting the rows alone would open the wrong one.
        var index = await WatchListPopup.Show(
            getString("watch_list"), watched.ConvertAll<ListRow>(DescribeWatched));
        // A negative index means that nothing was chosen.
        if (index >= 0)
        {
            this.SeePlayerDetails(season.getPlayerTeamById(watched[index].id), watched[index]);
        }
    }
}
