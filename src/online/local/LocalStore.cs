/*
 * Initialize describes the products in the user's language and at once gives the listener a
 * Checkout, through which purchases are made, with the store itself as the extensions. Each
 * purchase asks the user through the prompts and ends in a call to that same listener.
 */
namespace Zlt20.Online.Local;

/// <summary>A store that knows every product, asks for confirmation and charges nothing.</summary>
public sealed class LocalStore(ILocalPrompts prompts) : IStore, IStoreExtensions
{
    public bool ChargesMoney => false;

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products) =>
        listener.OnInitialized(new Checkout(prompts, listener, [.. products.Select(Describe)]), this);

    private static Product Describe(ProductDefinition product)
    {
        // The text keys are built from the product id: "coins" looks up store_title_coins and
        // store_description_coins. The texts are fetched once, during Initialize, and do not
        // follow a later change of language.
        var texts = TranslationService.instance;
        return new Product(
            product.Id,
            texts.GetString($"store_title_{product.Id}"),
            texts.GetString($"store_description_{product.Id}"),
            texts.GetString("store_price_free"));
    }

    private sealed class Checkout(ILocalPrompts prompts, IStoreListener listener, IReadOnlyList<Product> products)
        : IStoreController
    {
        private Task purchase = Task.CompletedTask;

        public IReadOnlyList<Product> Products => products;

        public void InitiatePurchase(Product product)
        {
            // One purchase at a time, whatever the product: while the user is still being asked, a
            // second one is refused as a duplicate, and the first goes on undisturbed.
            if (!purchase.IsCompleted)
            {
                listener.OnPurchaseFailed(product, PurchaseFailureReason.DuplicateTransaction);
                return;
            }

            purchase = Purchase(product);
            purchase.LogFailure();
        }

        private async Task Purchase(Product product)
        {
            if (await prompts.ConfirmPurchase(product))
            {
                // Nothing was paid, so a purchase left pending is not owed: the user can simply take it again.
                listener.ProcessPurchase(product);
            }
            else
            {
                listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            }
        }
    }
}
