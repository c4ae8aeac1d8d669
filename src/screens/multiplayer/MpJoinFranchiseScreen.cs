/*
 * Lets a player browse the franchises and join one. OnNavigateTo copies and shuffles the
 * catalogue, and currentFranchiseIndex then tells whether browsing has begun and where in that
 * list it stands. The arrows move the index through ShowFranchise, while the main button first
 * starts the browsing and later joins. Joining sends the id at the current index, reloads the
 * account and closes the page.
 */
namespace Zlt20.Screens.Multiplayer;

/// <summary>The choice of a franchise. They come in a random order, so that none gains by being first.</summary>
public sealed partial class MpJoinFranchiseScreen : AbstractMpScreen
{
    /// <summary>
    /// Lies outside the list's indexes, and ShowFranchise only stores 0 or more, so browsing never
    /// returns to this state.
    /// </summary>
    private const int NoFranchiseYet = -1;

    private List<MpFranchise> listRandomizedFranchises = [];
    private int currentFranchiseIndex = NoFranchiseYet;

    /// <summary>The typing of a franchise's name and motto, while it lasts.</summary>
    private Tween? reveal;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.EVENT_TOURNAMENT_JOIN_FRANCHISE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // The spread makes a new list, so the shuffle leaves the catalogue's own order alone,
        // which MpTournamentScreen uses for its rows.
        listRandomizedFranchises = [.. MpFranchises.ListFranchises];
        listRandomizedFranchises.Shuffle();
        AllBadges.SetChildren(listRandomizedFranchises.Select(franchise => new Image(franchise.AltLogo).Size(168)));
    }

    private async Task OnStartSelectionClick()
    {
        if (currentFranchiseIndex == NoFranchiseYet)
        {
            AllBadges.Active = false;
            Carousel.Active = PagePosition.Active = true;
            ShowFranchise(0);
        }
        else if (reveal is null)
        {
            // Not while the name is still being typed, or a double click would join whichever franchise came first.
            await OnValidateFranchiseClick();
        }
    }

    private void OnPreviousFranchiseClick() => ShowFranchise(currentFranchiseIndex - 1);

    private void OnNextFranchiseClick() => ShowFranchise(currentFranchiseIndex + 1);

    /// <param name="index">Wraps around at both ends.</param>
    private void ShowFranchise(int index)
    {
        var count = listRandomizedFranchises.Count;
        // Adding count first keeps the remainder from going negative: with 4 franchises, index -1
        // gives 3 % 4 = 3, and index 4 gives 8 % 4 = 0. The list must not be empty, as a remainder
        // by zero throws.
        currentFranchiseIndex = (index + count) % count;
        var franchise = listRandomizedFranchises[currentFranchiseIndex];
        (Poster.Sprite, SelectionImage.Sprite) = (new Spotlight(franchise.Tint), franchise.AltLogo);
        PagePosition.Text =
            getString("mp_franchise_position", Figures.Count(currentFranchiseIndex + 1), Figures.Count(count));
        ValidateButton.Text = getString("mp_franchise_join_team", franchise.Name);

        // Taken before the animation, because each step overwrites Accent and the mix needs a
        // fixed starting colour.
        var from = Accent;
        // Two tweens would otherwise write to the same labels. While reveal is set, the main
        // button does not join; completion clears it.
        reveal?.Cancel();
        reveal = Animate(
            progress =>
            {
                PageTitle.Color = Accent = from.Mix(franchise.Tint, progress);
                // The cast rounds down, so a name of 10 letters shows 3 of them at progress 0.35.
                // Progress must stay between 0 and 1, or the range would throw.
                PageTitle.Text = franchise.Name[..(int)(franchise.Name.Length * progress)];
                PageText.Text = franchise.Description[..(int)(franchise.Description.Length * progress)];
            },
            AnimationUtils.MEDIUM_ANIMATION_TIME,
            Ease.Linear).OnComplete(() => reveal = null);
    }

    private Task OnValidateFranchiseClick() => WhileLoading(getString("one_moment"), "tournament_load_error", Join);

    private async Task Join()
    {
        await NembraApi.JoinFranchise(GetSessionId(), listRandomizedFranchises[currentFranchiseIndex].Id).Accepted();
        await LoadUserInfo();
        ToastWithTranslation("mp_tournament_join_franchise_success");
        Finish();
        SendEvent(AnalyticsConstants.EVENT_TOURNAMENT_JOIN_FRANCHISE);
    }
}
