namespace Zlt20.Screens.Shared;

/// <summary>A player as his jersey over his name, for a dark picture.</summary>
public sealed class PlayerFigure : Column
{
    public PlayerFigure(SportsPlayer player, SportsTeam club, float size)
        : base(Space.XS) => this.AlignItems(Align.Center).Add(
        [
            new JerseyImage(size, isOnDark: true).With(jersey => jersey.Show(club.ClubColor, player.JerseyNumber)),
            new Label(player.name, TextStyles.Small.Strong.OnDark),
        ]);
}
