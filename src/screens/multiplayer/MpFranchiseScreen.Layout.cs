/*
 * Lays out a franchise's page: a poster with the logo beside a card that holds the name, motto,
 * contest wins and a button to the community chat. The widgets kept as properties start without a
 * franchise's data, and UpdateUi fills or hides them when the page is opened. Leaving takes two
 * clicks: MenuButton calls OnLeaveFranchiseClick, which may open LeaveDialog, and the dialog's
 * confirm button then starts the request.
 */
namespace Zlt20.Screens.Multiplayer;

public sealed partial class MpFranchiseScreen
{
    private Image Poster { get; } = MpArt.Stage(Palette.Rail);

    private Image FranchiseLogo { get; } = new Image().Size(300);

    /// <summary>
    /// UpdateUi switches this together with MenuButton on one condition, so both are active only on
    /// the page of the player's own franchise.
    /// </summary>
    private Chip MemberChip { get; } =
        Chip.Soft(getString("mp_franchise_yours"), Palette.Green, MaterialIconKind.Check);

    private Label FranchiseName { get; } = new(TextStyles.Display);

    private Label Motto { get; } = new Label(TextStyles.Reading).Wrapped();

    /// <summary>
    /// Inactive while no tournament is known, as a count of wins would then mean nothing.
    /// </summary>
    private Row WinsLayout { get; } = new(Space.L);

    private Label ContestWins { get; } = new(TextStyles.Heading);

    private Button MenuButton { get; } = Buttons.Glass(getString("mp_franchise_leave"), MaterialIconKind.Logout);

    private GameBottomSheet LeaveDialog { get; } = new(getString("mp_franchise_leave_title"));

    protected override Widget BuildLayout()
    {
        var header = new Toolbar(getString("mp_franchise_title"));
        header.Actions.Add(MenuButton.OnClick(OnLeaveFranchiseClick));
        Poster.Add(FranchiseLogo.Centered());
        WinsLayout.Padding(Space.L).Background(Palette.Page).Radius(Shapes.CardRadius)
            .Add([new Image(Trophy.Gold).Size(56), ContestWins.Grow()]);
        LeaveDialog.Body.Add(new TranslatableText("mp_franchise_leave_text", TextStyles.Body).Wrapped());
        LeaveDialog.Footer.Add(
        [
            Buttons.Quiet(getString("cancel")).OnClick(LeaveDialog.Dismiss),
            Buttons.Danger(getString("mp_franchise_leave_confirm")).Grow().OnClick(OnValidateLeaveFranchise),
        ]);
        var details = new Card
        {
            new Column(Space.M)
            {
                MemberChip.AlignX(Align.Start),
                FranchiseName,
                Motto,
                WinsLayout.Margin(top: Space.M),
            }.Justify(Align.Center).Grow(),
            Buttons.Main(getString("mp_franchise_community"), MaterialIconKind.Forum).OnClick(OnCommunityClick),
        };
        return new Scaffold(header, new Page { new Panes { Poster.Grow(3), details.Grow(2) }.Grow() })
        {
            LeaveDialog,
            LoadingLayout,
        };
    }
}
