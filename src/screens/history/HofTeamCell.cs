/*
 * Shows one club's crest and name above a grid of its retired players, in a layout built once by
 * the constructor and filled by SetTeamAndPlayers.
 */
namespace Zlt20.Screens.History;

/// <summary>A club's wing of the hall of fame.</summary>
public sealed class HofTeamCell : Image
{
    /// <summary>
    /// Property initializers run before this body, so the widgets declared below already exist
    /// here.
    /// </summary>
    public HofTeamCell() => this.AsCard().Add(
        new Column(Space.L) { new Row(Space.M) { TeamImage, TeamName.Grow() }, PlayersContainer }.Padding(Space.Card));

    private Image TeamImage { get; } = new Image().Size(44);

    private Label TeamName { get; } = new(TextStyles.Subtitle.OnDark);

    private AdaptiveGrid PlayersContainer { get; } = new(360, Space.L);

    public void SetTeamAndPlayers(SportsTeam team, IEnumerable<SportsPlayer> listPlayers)
    {
        Sprite = new Spotlight(team.ClubColor);
        TeamImage.Sprite = team.Crest;
        TeamName.Text = team.teamCompleteName;
        // Each player's cell is given the club as well as the player.
        PlayersContainer.SetChildren(
            listPlayers.Select(player => new HofPlayerCell().With(cell => cell.SetPlayer(player, team))));
    }
}
