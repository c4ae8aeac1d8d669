/*
 * Lays out the choice of a franchise, which goes through two states on the same widgets. At first
 * the poster holds the grid of badges and the card a general hint. The first click on
 * ValidateButton swaps the grid for the carousel, and from then on ShowFranchise rewrites the
 * title, text, position and button label for the franchise in view.
 */
namespace Zlt20.Screens.Multiplayer;

public sealed partial class MpJoinFranchiseScreen
{
    private Image Poster { get; } = MpArt.Stage(Palette.Rail);

    private Grid AllBadges { get; } = new(2, Space.XL);

    private Row Carousel { get; } = new Row(Space.L).Hidden();

    private Image SelectionImage { get; } = new Image().Height(300);

    private Label PagePosition { get; } = new Label(TextStyles.Caption).Hidden();

    private Label PageTitle { get; } = new Label(getString("mp_franchise"), TextStyles.Display).Wrapped(2);

    private Label PageText { get; } = new Label(getString("tournament_franchise_hint"), TextStyles.Reading).Wrapped();

    /// <summary>
    /// Serves both states: OnStartSelectionClick decides whether a click starts the browsing or
    /// joins the franchise in view.
    /// </summary>
    private Button ValidateButton { get; } = Buttons.Main(getString("mp_franchise_browse"));

    protected override Widget BuildLayout()
    {
        Carousel.Padding(Space.Card).Add(
        [
            Buttons.GlassIcon(MaterialIconKind.ChevronLeft, getString("mp_franchise_previous"))
                .OnClick(OnPreviousFranchiseClick),
            SelectionImage.Grow(),
            Buttons.GlassIcon(MaterialIconKind.ChevronRight, getString("mp_franchise_next"))
                .OnClick(OnNextFranchiseClick),
        ]);
        Poster.Add([AllBadges.Width(360).Centered(), Carousel]);
        // PageText is emptied and typed out anew for each franchise, and its minimum height keeps
        // the column from collapsing meanwhile.
        var details = new Card
        {
            new Column(Space.M) { PagePosition, PageTitle, PageText.MinHeight(80) }.Justify(Align.Center).Grow(),
            new Notice(getString(
                "mp_franchise_join_notice", Figures.Count(MpFranchiseScreen.MAX_POINTS_TO_LEAVE_FRANCHISE))),
            ValidateButton.OnClick(OnStartSelectionClick),
        };
        return new Scaffold(
            new Toolbar(getString("mp_franchises")),
            new Page { new Panes { Poster.Grow(3), details.Grow(2) }.Grow() })
        {
            LoadingLayout,
        };
    }
}
