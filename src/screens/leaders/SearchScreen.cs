/*
 * Searches the season's players in the background and shows the matches, or just counts them while
 * the list is closed. Opening, closing and filtering all end in OnSearchClick, which switches the
 * view, builds a PlayerQuery from the filters and awaits its answer. isShowingResults remembers
 * whether the list is open, so that a changed filter can search again without opening or closing
 * it.
 */
namespace Zlt20.Screens.Leaders;

/// <summary>Finds the league's players by name, position and level.</summary>
public sealed partial class SearchScreen : AbstractPlayerScreen
{
    public const int PLAYERS_TO_DISPLAY_COUNT = 50;

    private const string OverflowFormat = "{0}+";

    private bool isShowingResults;

    /// <summary>The search that was started last. An older one that answers after it is dropped.</summary>
    private Task<List<BasketballPlayer>>? latestSearch;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_SEARCH;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Tip.Sprite = coachTeam.Skyline;
        Refresh();
    }

    /// <summary>The first chip of a group stands for any.</summary>
    private static int? Choice(ChipGroup group) => group.SelectedIndex > 0 ? group.SelectedIndex - 1 : null;

    private void Refresh() => Run(() => OnSearchClick(isShowingResults));

    /// <param name="displayResults">False only counts the matches.</param>
    private async Task OnSearchClick(bool displayResults)
    {
        ShowResults(displayResults);
        var order = (PlayerOrder)SortToggles.SelectedIndex;
        // The filters are read before the work is handed over, so the background task gets plain
        // values and not widgets.
        var query = new PlayerQuery(FilterField.Text, Choice(PositionToggles), Choice(LevelToggles), order);
        var listAllPlayers = season.getAllListPlayers();
        var search = latestSearch = BackgroundWork.Run(() => query.Run(listAllPlayers));
        var matches = await search;
        // During the await the screen may have gone or a newer search begun. When two letters are
        // typed quickly, the first search no longer equals latestSearch and cannot overwrite the
        // answer of the second.
        if (IsDestroyed || search != latestSearch)
        {
            return;
        }

        ShowCount(matches.Count);
        if (displayResults)
        {
            // A closed list gets no rows. Opening it runs the search again, which fills them in
            // then.
            Content.SetRows(matches.Take(PLAYERS_TO_DISPLAY_COUNT).Select(BuildRow));
        }
    }

    private void OnFilterChanged()
    {
        Content.ScrollToTop();
        Refresh();
    }

    /// <summary>
    /// Asks for the opposite of what is on show, so the invitation's button and the close button
    /// can share it.
    /// </summary>
    private Task OnToggleResultsClick() => OnSearchClick(!isShowingResults);

    private void ShowResults(bool isShown)
    {
        if (isShown != isShowingResults)
        {
            isShowingResults = isShown;
            (ResultsLayout.Active, CloseButton.Active, Invitation.Active) = (isShown, isShown, !isShown);

            // The count speaks of the list, so it stands only above one.
            ResultsCountLabel.Active = isShown;
            AnimationUtils.FadeIn(isShown ? ResultsLayout : Invitation);
        }
    }

    private void ShowCount(int matches)
    {
        // The list stops at the limit and the count says so: 50 matches read "50", and 51 read
        // "50+".
        var count = matches > PLAYERS_TO_DISPLAY_COUNT ? OverflowFormat.format(PLAYERS_TO_DISPLAY_COUNT) : $"{matches}";
        var text = getString("search_results_count", count);
        // An unchanged count keeps its label as it is, so it does not fade in again at each
        // keystroke.
        if (text != ResultsCountLabel.Text)
        {
            ResultsCountLabel.Text = text;
            ResultsCountLabel.Color = matches == 0 ? ColorUtils.instance.TextColor : ColorUtils.instance.PrimaryColor;
            AnimationUtils.FadeIn(ResultsCountLabel);
        }
    }

    private LineupCell BuildRow(BasketballPlayer player)
    {
        var cell = new LineupCell();
        cell.SetPlayer(null, player, ColorUtils.instance.PrimaryColor, isEditable: false, isRosterMode: false);
        // A player without a team gets a row with no city and no crest.
        if (season.getPlayerTeamById(player.id) is { } club)
        {
            cell.Content.Add([new Label(club.city, TextStyles.Small), new Image(club.Crest).Size(30)]);
        }

        return cell.OnClick(() => SelectPlayer(player));
    }

    private void SelectPlayer(BasketballPlayer player) =>
        this.SeePlayerDetails(season.getPlayerTeamById(player.id), player);
}
