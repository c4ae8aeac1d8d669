/*
 * Builds the profile popup's widget tree in the constructor, from the club's banner down to the
 * row of three figures. The property initializers run before the constructor's body, so the
 * widgets exist by the time it arranges them. Show then fills the same widgets anew for each user.
 */
namespace Zlt20.Screens.Multiplayer;

public sealed partial class MpProfilePopup
{
    public MpProfilePopup()
        : base(GetString("mp_profile_title"))
    {
        var name = new Column(Space.S) { TeamName, GamerTagButton.OnClick(OnGamerTagClick).AlignX(Align.Start) };
        TeamBackground.Add(new Row(Space.L) { TeamLogo, name.Grow() }.Padding(Space.Row));
        Body.Add(
        [
            TeamBackground,
            new Row(Space.L)
            {
                RankLogo,
                new Column(Space.XS) { RankLabel, NextRankGamesNeededLabel, RankNextProgressBar }.Grow(),
            },
            new Divider(),
            new Row { Record.Grow(3), Titles.Grow(2), WorldRankContainer.Grow(2) },
        ]);
    }

    private Image TeamBackground { get; } = new Image().Height(152).Radius(Shapes.CardRadius);

    private Image TeamLogo { get; } = new Image().Size(84);

    private Label TeamName { get; } = new Label(TextStyles.Subtitle.OnDark).Wrapped(2);

    /// <summary>
    /// Show puts the gamer tag in this button's text and OnGamerTagClick copies that text, so
    /// anything added to it would reach the clipboard.
    /// </summary>
    private Button GamerTagButton { get; } =
        Buttons.Balance(MaterialIconKind.ContentCopy, GetString("mp_profile_tag_copy")).Small();

    private Image RankLogo { get; } = new Image().Size(64);

    private Label RankLabel { get; } = new(TextStyles.Heading);

    private Label NextRankGamesNeededLabel { get; } = new(TextStyles.Body.Secondary);

    private Meter RankNextProgressBar { get; } = new();

    private StatTile Record { get; } = StatTile.Medium(GetString("mp_profile_record"));

    private StatTile Titles { get; } = StatTile.Medium(GetString("mp_profile_titles"));

    private StatTile WorldRankContainer { get; } = StatTile.Medium(GetString("mp_profile_world_rank"));

    /// <summary>
    /// Like KobLabel, a shortcut to the label inside a tile, which is already in the tree through
    /// that tile.
    /// </summary>
    private Label WinsLabel => Record.Value;

    private Label KobLabel => Titles.Value;
}
