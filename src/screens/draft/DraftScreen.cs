/*
 * Shows the draft class as one cell per prospect, which can be filtered by position, starred or
 * opened for details. On first opening, InitPlayersList builds the cells from draftClass; later
 * steps only switch flags on them. Cells report back through OnPlayerClick and OnFavoriteClick,
 * and a changed star is also written to the stored class. Selection runs through Select, which
 * keeps selectedPlayer, the highlight and the draft button in step.
 */
namespace Zlt20.Screens.Draft;

/// <summary>The draft class: to scout during the season, and to pick from while the draft is open.</summary>
public sealed partial class DraftScreen : AbstractPlayerScreen, IDraftPlayerCellListener
{
    /// <summary>The report reads the same for everybody, so that it gives away no hidden rating.</summary>
    private const int ReportRating = 40;

    /// <summary>How many favourites get a word about what the scouts will do.</summary>
    private const int FavoritesExplained = 2;

    /// <summary>
    /// InitPlayersList appends without clearing, so it must run once per screen, or each prospect
    /// would get a second cell.
    /// </summary>
    private readonly List<DraftPlayerCell> listCells = [];
    private BasketballPlayer? selectedPlayer;

    // Both are taken as the screen opens, and the day decides its layout.
    private BasketballDraftClass draftClass = null!;
    private bool isDraftDay;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_NEXT_GAME;

    /// <summary>
    /// Coming back skips the base call and the rebuild, so cells, filter and selection stay as they
    /// were. On first opening, draftClass and isDraftDay must be set by the time the base call
    /// returns, since the list is built from them straight away.
    /// </summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (fromBack)
        {
            OnRevealed();
            return;
        }

        base.OnNavigateTo(args, fromBack);
        InitPlayersList();
        if (isDraftDay)
        {
            ShowDraftDayHint();
        }
        else
        {
            Header.Subtitle = season.hasDraftedPlayers
                ? getString("draft_over_subtitle")
                : getString("draft_scouting_subtitle", season.draftDay);
            DisplayPlayersList();
        }
    }

    public void OnPlayerClick(BasketballPlayer player)
    {
        Select(player);
        var university = UniversityOf(player);
        DraftDetailsPlayerCell.SetPlayer(
            null, player, university, isFavorite: false, draftClass.IsRevealed(player), isDraftDay);
        DraftDetailsDialog.SetPlayer(player, university, ReportRating);
        DetailsPane.Open();
    }

    /// <summary>
    /// The class's own record decides between adding and removing, not the star on the cell.
    /// Outside draft day, a click on a star also opens that prospect unless he is already selected.
    /// On draft day the selection, and with it the draft button, is left alone.
    /// </summary>
    public void OnFavoriteClick(BasketballPlayer player)
    {
        if (draftClass.IsFavorite(player))
        {
            draftClass.removeFavoritePlayer(player);
        }
        else
        {
            AddFavorite(player);
        }

        SaveFavorites();
        if (!isDraftDay && player != selectedPlayer)
        {
            OnPlayerClick(player);
        }
    }

    private void AddFavorite(BasketballPlayer player)
    {
        draftClass.addFavoritePlayer(player);
        // Counted after the addition: the first and second favourites get the toast, the third
        // does not. Dropping back to one and adding again brings it back.
        if (draftClass.GetFavoritesCount() <= FavoritesExplained)
        {
            Toast(getString("draft_set_favorite_player", player.name));
        }

        Game.Challenges.AccomplishStarterChallenge(StarterSteps.MarkFavoriteProspect);
    }

    /// <summary>The class on this screen loses prospects pick by pick, and the stored one must stay whole.</summary>
    private void SaveFavorites()
    {
        if (Game.Career.GetDraftClass<BasketballDraftClass>() is { } stored)
        {
            stored.listFavoritePlayers = draftClass.listFavoritePlayers;
            Game.Career.SaveDraftClass(stored);
        }
    }

    private UniversityMetadata UniversityOf(SportsPlayer player) =>
        Game.Universities.UniversityMetadatas.ListMetadatas[player.universityId];

    private void InitPlayersList()
    {
        // Descending, because false sorts before true and favourites belong on top. The order is
        // fixed here, so a star set later does not move its cell.
        foreach (var player in draftClass.ListPlayers.OrderByDescending(draftClass.IsFavorite).ThenBy(p => p.Position))
        {
            var cell = new DraftPlayerCell();
            var (isFavorite, isRevealed) = (draftClass.IsFavorite(player), draftClass.IsRevealed(player));
            cell.SetPlayer(this, player, UniversityOf(player), isFavorite, isRevealed, isDraftDay);
            listCells.Add(cell);
        }

        PlayersList.SetRows(listCells);
        Logger.log($"We have {listCells.Count} players in the draft");
    }

    private void DisplayPlayersList()
    {
        var listPlayersToDisplay = filterListPlayers(DraftFilterSheet.ListSelectedChips);
        Logger.log($"List players: {listPlayersToDisplay.Count}");
        listCells.ForEach(cell => cell.Active = cell.Player is { } player && listPlayersToDisplay.Contains(player));
        PlayersList.EmptyView.Active = listPlayersToDisplay.Count == 0;
    }

    /// <summary>
    /// Takes one flag per position, indexed by player.Position: [false, true, false] keeps only
    /// prospects at position 1. With no flag set, ListPlayers itself is handed back, so callers
    /// should only read the result.
    /// </summary>
    private List<BasketballPlayer> filterListPlayers(List<bool> positions) =>
        positions.Contains(true)
            ? draftClass.ListPlayers.FindAll(player => positions[player.Position])
            : draftClass.ListPlayers;

    private void OnFilterApplied()
    {
        DisplayPlayersList();
        PlayersList.ScrollToTop();
    }

    private void CloseDetailsDialog()
    {
        Select(null);
        DetailsPane.Close();
    }

    /// <summary>
    /// The field is set before UpdateDraftButton runs, so the button is refreshed for the new
    /// choice. Null clears the selection.
    /// </summary>
    private void Select(BasketballPlayer? player)
    {
        selectedPlayer = player;
        listCells.ForEach(cell => cell.IsHighlighted = cell.Player == player);
        UpdateDraftButton();
    }
}
