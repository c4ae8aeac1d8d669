namespace Zlt20.Screens.Stadiums;

/// <summary>The shops, or the decorations, that the stadium has room for and has not built yet.</summary>
public sealed class StadiumShopsScreen : StadiumBaseScreen, ITakesArgs<StadiumShopsArgs>
{
    /// <summary>The most offers that still fit side by side in a wide window.</summary>
    private const int OneRow = 4;

    private bool isDecorationMode;
    private bool isCompact;

    /// <summary>Building never takes the budget's last dollar.</summary>
    private int Spendable => stadium.Money - 1;

    private Toolbar Header { get; } = new() { Subtitle = getString("stadium_catalogue_hint") };

    private AdaptiveGrid Content { get; } = new(CatalogueCell.ColumnWidth, Space.Card);

    /// <summary>None: the screen reports itself, once it knows which of its two lists it shows.</summary>
    public override string? GetScreenNameForAnalytics() => null;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (this.ArgsOf(args, fromBack) is { } shopsArgs)
        {
            isDecorationMode = shopsArgs.IsDecorationsMode;
        }

        base.OnNavigateTo(args, fromBack);
    }

    protected override Widget BuildLayout() =>
        new Scaffold(Header.With(header => header.Actions.Add(MoneyCellLabel)), new ScrollPage { Content });

    protected override void UpdateUi()
    {
        base.UpdateUi();
        Header.Title.Text = getString(isDecorationMode ? "stadium_new_decoration" : "stadium_new_shop");
        Content.SetChildren(stadiumData.ListShops.Where(IsOnOffer).OrderBy(shop => shop.Price).Select(BuildCell));
        FitCells();
        if (Content.Children.Count == 0)
        {
            ToastWithTranslation("stadium_shops_no_more");
            FinishSoon();
        }

        SendEvent(
            isDecorationMode ? AnalyticsConstants.SCREEN_STADIUM_DECORATIONS : AnalyticsConstants.SCREEN_STADIUM_SHOPS);
    }

    protected override void OnCompactChanged(bool compact)
    {
        isCompact = compact;
        FitCells();
    }

    /// <summary>A catalogue of one row would leave most of the page blank, so its pictures take the room.</summary>
    private void FitCells()
    {
        var showcase = !isCompact && Content.Children.Count <= OneRow;
        foreach (var cell in Content.Children.OfType<CatalogueCell>())
        {
            cell.Showcase(showcase);
        }
    }

    private void Build(StadiumShop shop)
    {
        stadium.buildShop(shop);
        SaveListStadiums();
        Game.Career.getPersonaEngine()
            .addArbitraryFanMessage(shop.PersonaText.FillMarkup(new Token(Stadium.PARK_NAME_TOKEN, stadium.Name)));
        Game.Challenges.AccomplishStarterChallenge(StarterSteps.BuildShop);
    }

    private bool IsOnOffer(StadiumShop shop) =>
        shop.IsDecoration == isDecorationMode && shop.SizeRequired <= stadium.Size
        && !stadium.ListShops.Contains(shop.Id);

    private StadiumShopCell BuildCell(StadiumShop shop) => new StadiumShopCell().With(cell =>
    {
        cell.SetShop(shop);
        cell.SetBudget(Spendable);
        cell.Button.OnClick(() => OnShopClick(shop));
    });

    private void OnShopClick(StadiumShop shop)
    {
        if (stadium.IsBuilding)
        {
            ToastWithTranslation("stadium_shop_already_building");
        }
        else if (shop.Cost > Spendable)
        {
            ToastWithTranslation("stadium_new_shop_error_money");
        }
        else if (CareerChange.Try(() => Build(shop)))
        {
            ReportMoneySpent(shop.Price);
            Toast(getString("stadium_new_shop_success", shop.Name));
            Finish();
        }
    }
}
