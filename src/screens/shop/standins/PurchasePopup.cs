/*
 * Asks for a yes or a no to one product. The title and description come from the product, the
 * banner from the catalogue entry with the same id. Cancel goes through Dismiss, which the base
 * class answers with a no.
 */
using Zlt20.Platform;

namespace Zlt20.Screens.Shop;

/// <summary>The local store's confirmation.</summary>
public sealed class PurchasePopup : PromptPopup
{
    public PurchasePopup(Product product)
        : base(product.LocalizedTitle)
    {
        Body.Add(
        [
            IapCatalog.Load().GetItemById(product.Id)?.BuildBanner(),
            new Label(product.LocalizedDescription, TextStyles.Body).Wrapped(),
            new Notice(GetString("store_confirm_notice"), MaterialIconKind.CreditCardOffOutline, Palette.Green),
        ]);
        Footer.Add(
        [
            Buttons.Quiet(GetString("cancel")).OnClick(Dismiss),
            Buttons.Main(GetString("store_confirm_action")).Grow().OnClick(() => End(isYes: true)),
        ]);
    }
}
