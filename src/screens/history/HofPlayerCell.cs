/*
 * Shows one honoured player as a row: a jersey in the club's colour, then his name above his
 * position and honours. SetPlayer fills it from the player and the team passed with him.
 */
namespace Zlt20.Screens.History;

/// <summary>A retired jersey, with the name and the honours of the man who wore it.</summary>
public sealed class HofPlayerCell : Row
{
    /// <summary>
    /// Both formats open with a dash because they follow the position, and each other, on the same
    /// line.
    /// </summary>
    private const string AllStarFormat = " - {0}*All-Star";
    private const string MvpFormat = " - {0}*MVP";

    public HofPlayerCell()
        : base(Space.M) => this.Padding(Space.M).Radius(Shapes.ControlRadius).Background(Palette.Glass).Add(
        [JerseyIcon, new Column(2) { PlayerName, new Wrap { PlayerPosition, PlayerStats } }.Grow()]);

    private JerseyImage JerseyIcon { get; } = new(84, isOnDark: true);

    private Label PlayerName { get; } = new(TextStyles.Subtitle.OnDark);

    private Label PlayerPosition { get; } = new(TextStyles.Small.In(Palette.SecondaryOnDark));

    private Label PlayerStats { get; } = new(TextStyles.Small.Strong.In(Palette.Gold));

    public void SetPlayer(SportsPlayer player, SportsTeam team)
    {
        JerseyIcon.Show(team.ClubColor, player.JerseyNumber);
        PlayerName.Text = player.name;
        PlayerPosition.Text = PlayerUiHelper.GetPlayerPositionLabel(TranslationService.instance, player);
        // Two All-Star titles and one MVP give " - 2*All-Star - 1*MVP". A tally of zero adds
        // nothing, not even its dash.
        PlayerStats.Text =
            Tally(AllStarFormat, BasketballPlayer.TITLE_ALL_STAR) + Tally(MvpFormat, BasketballPlayer.TITLE_MVP);

        string Tally(string format, int title) =>
            player.listTitles.Count(won => won == title) is > 0 and var count ? format.format(count) : "";
    }
}
