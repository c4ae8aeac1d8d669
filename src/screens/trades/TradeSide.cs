namespace Zlt20.Screens.Trades;

/// <summary>One club's half of a trade: who it is, what it can afford, and the players it gives.</summary>
public sealed class TradeSide : ListCard
{
    private const float BannerHeight = 148;
    private const float CompactBannerHeight = 92;

    private readonly Image logo = new();
    private readonly Label payroll = new(TextStyles.Body.Secondary);
    private readonly Column playersLayout = new();

    public TradeSide(string addCaption)
    {
        var invitation = new Row(Space.S)
        {
            new Icon(MaterialIconKind.AccountPlus, 24, Palette.SecondaryText),
            new Label(addCaption, TextStyles.Body.Strong),
        };
        AddPlayerButton.Add(invitation.Centered());
        AddPlayerButton.Grow().Margin(Space.Row, Space.S, Space.Row, Space.Row);
        AddPlayerButton.Radius(Shapes.ControlRadius).Background(Palette.Page).Border(Palette.Line);
        Banner.Add(logo.Aligned(Align.Start, Align.Center).Margin(Space.Row, 0));
        Add([Banner, new Column { OfferTitle, payroll }.Padding(Space.Row, Space.M), playersLayout, AddPlayerButton]);
    }

    public Image Banner { get; } = new();

    public Label OfferTitle { get; } = new(TextStyles.Heading);

    public Pressable AddPlayerButton { get; } = new();

    public void Show(SportsTeam team, IReadOnlyList<LineupCell> rows)
    {
        (Banner.Sprite, logo.Sprite) = (team.Skyline, team.Crest);
        OfferTitle.Color = team.ClubColor;
        payroll.Text = Texts.Get("trade_team_payroll", team.moneyForFreeAgents);
        playersLayout.SetChildren(rows);
        AddPlayerButton.Active = rows.Count < TradesScreen.MAX_PLAYERS_IN_TRADE;
    }

    public void Fit(bool compact)
    {
        Banner.Height = compact ? CompactBannerHeight : BannerHeight;
        logo.Size(compact ? 60 : 84);
    }
}
