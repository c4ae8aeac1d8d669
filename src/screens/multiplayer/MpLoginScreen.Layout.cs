/*
 * Lays out the invitation to multiplayer: a poster in the club's colour beside a card with the
 * three modes of play and the join button. BuildLayout puts together what BuildPoster and
 * BuildInvitation return, and the latter calls BuildMode for each mode. The club's name, crest and
 * colour are read from coachTeam while the tree is built. JoinButton starts OnJoinClick, which
 * does its work under LoadingLayout.
 */
namespace Zlt20.Screens.Multiplayer;

public sealed partial class MpLoginScreen
{
    private Button JoinButton { get; } = Buttons.Main(getString("mp_join"), MaterialIconKind.Earth);

    private LoadingOverlay LoadingLayout { get; } = new(getString("mp_join_loading"));

    protected override Widget BuildLayout() => new Scaffold(
        new Toolbar(getString("tab_multiplayer")),
        new Page { new Panes { BuildPoster().Grow(), BuildInvitation().Grow() }.Grow() },
        new BottomView(RailTab.Multiplayer))
    {
        LoadingLayout,
    };

    /// <summary>
    /// The badges keep the catalogue's order here, unlike the shuffled ones of
    /// MpJoinFranchiseScreen.
    /// </summary>
    private Image BuildPoster() => MpArt.Stage(coachTeam.ClubColor).With(stage => stage.Add(
        new Column(Space.L)
        {
            new Image(coachTeam.Crest).Size(176),
            new Label(coachTeam.teamCompleteName, TextStyles.Subtitle.OnDark).Wrapped(2).TextAlign(Align.Center),
            new TranslatableText("mp_join_versus", TextStyles.Caption.In(Palette.Gold)),
            new Row(Space.L)
            {
                MpFranchises.Load().ListFranchises.Select(franchise => new Image(franchise.AltLogo).Size(80)),
            },
        }.AlignItems(Align.Center).Padding(Space.Card).Centered()));

    /// <summary>
    /// Takes translation keys, not finished text, since TranslatableText does the lookup. Each row
    /// grows alike, so the modes share the height of their column evenly.
    /// </summary>
    private Row BuildMode(MaterialIconKind icon, string titleKey, string hintKey) => new Row(Space.L)
    {
        new IconTile(icon, coachTeam.ClubColor, 60),
        new TwoLines(
            new TranslatableText(titleKey, TextStyles.Heading),
            new TranslatableText(hintKey, TextStyles.Body.Secondary).Wrapped(2)),
    }.Grow();

    /// <summary>
    /// Without the notice, null goes into the initializer in its place, so Card has to go on
    /// accepting null children.
    /// </summary>
    private Card BuildInvitation() => new()
    {
        new TranslatableText("mp_join_title", TextStyles.Subtitle),
        new TranslatableText("mp_join_text", TextStyles.Body.Secondary).Wrapped(),
        new Column
        {
            BuildMode(MaterialIconKind.Podium, "mp_ranked", "mp_join_ranked"),
            BuildMode(MaterialIconKind.Trophy, "mp_tournament", "mp_join_tournament"),
            BuildMode(MaterialIconKind.Handshake, "mp_friendly", "mp_join_friendly"),
        }.Grow(),
        NembraApi.IsStandIn ? new Notice(getString("mp_join_computer_run"), MaterialIconKind.RobotOutline) : null,
        JoinButton.OnClick(OnJoinClick),
    };
}
