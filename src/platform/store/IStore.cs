namespace Zlt20.Platform;

public sealed record ProductDefinition(string Id, bool IsConsumable);

/// <summary>A product as the store presents it, in the user's language and currency.</summary>
public sealed record Product(
    string Id, string LocalizedTitle, string LocalizedDescription, string LocalizedPriceString);

/// <summary>The in-app purchase service.</summary>
public interface IStore
{
    /// <summary>
    /// Registers the products and connects. The listener hears of the outcome, then of every purchase.
    /// </summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

/// <summary>A connection to the store.</summary>
public interface IStoreController
{
    /// <summary>The registered products that the store knows, in its own order.</summary>
    IReadOnlyList<Product> Products { get; }

    void InitiatePurchase(Product product);
}

/// <summary>What differs from one store to another.</summary>
public interface IStoreExtensions
{
    bool ChargesMoney { get; }
}
