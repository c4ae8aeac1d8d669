namespace Zlt20.Screens.Trades;

/// <summary>One club's half of a trade: who it is, what it can afford, and the players it gives.</summary>
public sealed class TradeSide : ListCard
{
    private const float BannerHeight = 148;
    private const float CompactBannerHeight = 92;

    private readonly Image logo = new();
    private readonly Label payroll = new(TextStyles.Body.Secondary);
    private readonly Widget[] spots =
        [.. Enumerable.Range(0, TradesScreen.MAX_PLAYERS_IN_TRADE).Select(_ => new Stack().Grow())];

    private readonly string addCaption;
    private readonly Action onAddClick;

    public TradeSide(string addCaption, Action onAddClick)
    {
        (this.addCaption, this.onAddClick) = (addCaption, onAddClick);
        Banner.Add(logo.Aligned(Align.Start, Align.Center).Margin(Space.Row, 0));
        var heading = new Column { OfferTitle, payroll }.Padding(Space.Row, Space.M);
        this.Padding(bottom: Space.M).Add([Banner, heading, .. spots]);
    }

    public Image Banner { get; } = new();

    public Label OfferTitle { get; } = new(TextStyles.Heading);

    public void Show(SportsTeam team, IReadOnlyList<LineupCell> rows)
    {
        (Banner.Sprite, logo.Sprite) = (team.Skyline, team.Crest);
        OfferTitle.Color = team.ClubColor;
        payroll.Text = Texts.Get("trade_team_payroll", team.moneyForFreeAgents);
        foreach (var (index, spot) in spots.Index())
        {
            spot.SetChildren(
                index < rows.Count ? rows[index] : index == rows.Count ? BuildAddButton() : BuildOpenSpot());
        }
    }

    public void Fit(bool compact)
    {
        Banner.Height = compact ? CompactBannerHeight : BannerHeight;
        logo.Size(compact ? 60 : 84);
    }

    private static Widget BuildOpenSpot() =>
        Outline(new Stack { new Label(Texts.Get("trade_open_spot"), TextStyles.Small).Centered() });

    private static T Outline<T>(T spot)
        where T : Widget => spot.Margin(Space.Row, 6).Radius(Shapes.ControlRadius).Border(Palette.Line);

    private Pressable BuildAddButton()
    {
        var face = new Row(Space.S)
        {
            new Icon(MaterialIconKind.AccountPlus, 24, Palette.SecondaryText),
            new Label(addCaption, TextStyles.Body.Strong),
        };
        return Outline(new Pressable { face.Centered() }).Background(Palette.Quiet).OnClick(onAddClick);
    }
}
