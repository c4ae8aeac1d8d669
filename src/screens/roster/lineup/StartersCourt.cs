using QuorEngine20.Basketball;

namespace Zlt20.Screens.Roster;

/// <summary>A club's first five as jerseys on half a court, the big men under the basket.</summary>
public sealed class StartersCourt : Image
{
    private readonly Widget[] spots =
        [.. Enumerable.Range(0, BasketGameConsts.PlayersOnFloor).Select(_ => new Stack().Grow())];

    public StartersCourt()
    {
        var formation = new Column
        {
            new Row { spots[BasketballPlayer.POSITION_PF], spots[BasketballPlayer.POSITION_CENTER] }
                .Padding(Space.XXL, 0)
                .Grow(),
            new Row { spots[BasketballPlayer.POSITION_SF], new Spacer(), spots[BasketballPlayer.POSITION_SG] }.Grow(),
            new Row { spots[BasketballPlayer.POSITION_PG] }.Grow(),
        };
        this.AsCard().Add(
        [
            Caption.Aligned(Align.Start, Align.End).Margin(Space.Row, Space.L),
            formation.Padding(Space.S, Space.L),
        ]);
    }

    /// <summary>Says that these are the coach's own, for a page that is about other players.</summary>
    public Label Caption { get; } = new(Texts.Get("lineup_your_five"), TextStyles.Caption.In(Palette.Gold));

    /// <param name="onClick">What a click on a starter does.</param>
    public void Show(BasketballTeam club, Action<BasketballPlayer> onClick)
    {
        Sprite = new HalfCourt(club.ClubColor);
        foreach (var (slot, spot) in spots.Index())
        {
            spot.SetChildren(club.ListPlayers.ElementAtOrDefault(slot) is { } starter
                ? BuildStarter(starter, club).OnClick(() => onClick(starter))
                : null);
        }
    }

    private static Pressable BuildStarter(BasketballPlayer starter, BasketballTeam club) =>
        new Pressable { new PlayerFigure(starter, club, size: 64) }
            .With(button => button.Highlight = Palette.OnDark)
            .Centered()
            .Padding(Space.S, Space.XS)
            .Radius(Shapes.ControlRadius);
}
