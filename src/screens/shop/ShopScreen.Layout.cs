/*
 * Creates the shop's widgets once, as properties, and arranges them in BuildLayout; the behaviour
 * in this class then fills, shows and hides them. The notices, the grid, the empty view and the
 * legend start hidden, so the page claims nothing about its stock until the store has answered.
 * The offer's sheet is a child of the scaffold and not of the page, and it waits there for
 * DisplayOffer to fill and show it.
 */
namespace Zlt20.Screens.Shop;

public sealed partial class ShopScreen
{
    /// <summary>
    /// UpdateUi clamps the number of packs between these two to get the columns.
    /// </summary>
    private const int MostColumns = 4;
    private const int FewestColumns = 3;

    private SkylineHeader Header { get; } = new(getString("iap_title"));

    private SegmentedControl Tabs { get; } = new(getString("iap_featured"), getString("iap_all_items"));

    private Chip NoChargeNotice { get; } =
        Chip.Soft(getString("iap_no_charge"), Palette.Green, MaterialIconKind.CreditCardOffOutline).Hidden();

    private ScrollPane Shelves { get; } = new(Space.L);

    private Grid Content { get; } = new Grid(MostColumns, Space.Card) { MinColumnWidth = 220 }.Hidden();

    private EmptyState EmptyView { get; } =
        new EmptyState(MaterialIconKind.StoreOff, getString("iap_empty_title"), getString("iap_empty_hint")).Hidden();

    private Label LegendHint { get; } = new TranslatableText("iap_legend_hint", TextStyles.Small).Wrapped().Hidden();

    private Notice PromoRegisterNotificationsBanner { get; } =
        new Notice(getString("iap_register_notifications"), MaterialIconKind.BellRing).Hidden();

    private GameBottomSheet PromoBanner { get; } = new(getString("iap_offer_title"));

    private Widget PromoPicture { get; } = new();

    private Label PromoBannerContent { get; } = new Label(TextStyles.Body).Wrapped();

    protected override Widget BuildLayout()
    {
        // The index is the tab's position, so the order here must match the order of the labels
        // given to Tabs.
        Action[] tabHandlers = [OnFeaturedItemsClick, OnAllItemsClick];
        Header.SetClub(coachTeam);
        PromoRegisterNotificationsBanner.Add(
            Buttons.Main(getString("iap_register_notifications_action")).Small()
                .OnClick(RegisterToReceiveNotifications));
        Shelves.Add([PromoRegisterNotificationsBanner, Content.Grow(), EmptyView, LegendHint]);
        return new Scaffold(
            Header,
            new Page
            {
                new Row { Tabs.OnSelected(tab => tabHandlers[tab]()), new Spacer(), NoChargeNotice },
                Shelves.Grow(),
            })
        {
            BuildPromoBanner(),
        };
    }

    /// <summary>
    /// PromoPicture and PromoBannerContent go in without content, because DisplayOffer sets both
    /// just before it shows the sheet.
    /// </summary>
    private GameBottomSheet BuildPromoBanner()
    {
        PromoBanner.Body.Add([PromoPicture, PromoBannerContent]);
        PromoBanner.Footer.Add(Buttons.Main(getString("iap_offer_close")).Grow().OnClick(PromoBanner.Dismiss));
        return PromoBanner;
    }
}
