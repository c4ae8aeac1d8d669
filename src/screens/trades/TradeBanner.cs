namespace Zlt20.Screens.Trades;

/// <summary>A club's city, with a jersey for each player it gives and a shadow for each it still could.</summary>
public sealed class TradeBanner : Image
{
    private const float JerseySize = 112;
    private const float CompactJerseySize = 56;

    private readonly Grid jerseys = new(TradesScreen.MAX_PLAYERS_IN_TRADE, Space.S);
    private readonly string addCaption;
    private readonly Action onAddClick;
    private SportsTeam? club;
    private IReadOnlyList<BasketballPlayer> players = [];
    private bool isCompact;

    /// <param name="onAddClick">What a click on a shadow does.</param>
    public TradeBanner(string addCaption, Action onAddClick)
    {
        (this.addCaption, this.onAddClick) = (addCaption, onAddClick);
        Add([new Stack().Background(Palette.Night.Faded(0.3f)), jerseys.Padding(Space.Row, 0).AlignY(Align.Center)]);
    }

    public void Show(SportsTeam club, IReadOnlyList<BasketballPlayer> players)
    {
        (this.club, this.players, Sprite) = (club, players, club.Skyline);
        Redraw();
    }

    public void Fit(bool compact)
    {
        isCompact = compact;
        Redraw();
    }

    private void Redraw() => jerseys.SetChildren(Enumerable.Range(0, jerseys.Columns).Select(BuildSpot));

    private Widget BuildSpot(int index)
    {
        var size = isCompact ? CompactJerseySize : JerseySize;
        if (club is null || index >= players.Count)
        {
            var shadow = new Image(Jersey.OnDark(Palette.Night)) { Alpha = 0.25f }.Size(size);
            return new Pressable { shadow }
                .With(button => button.Highlight = Palette.OnDark)
                .Aligned(Align.Center, Align.Start)
                .Radius(Shapes.ControlRadius)
                .Tooltip(addCaption)
                .OnClick(onAddClick);
        }

        // Age and points on lines of their own, so that three figures side by side keep their captions apart.
        var player = players[index];
        var caption = TextStyles.Small.In(Palette.SecondaryOnDark);
        var points = player.playerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE
            ? null
            : new Label(Texts.Get("trade_player_points", player.GetCareerPtsPerGame()), caption);
        return new PlayerFigure(player, club, size)
        {
            new Column { new Label(Texts.Get("trade_player_age", player.age), caption), points }
                .AlignItems(Align.Center),
        };
    }
}
