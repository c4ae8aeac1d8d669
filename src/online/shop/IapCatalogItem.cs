namespace Zlt20.Online.Shop;

/// <summary>
/// A product, with the flags that decide where it is listed. Its title and price come from the store.
/// </summary>
public sealed class IapCatalogItem
{
    public string Id { get; init; } = "";

    public string? IosId { get; init; }

    /// <summary>What a special offer calls the product.</summary>
    public string Name { get; init; } = "";

    public IapPicture Image { get; init; } = new();

    /// <summary>A career can buy it once.</summary>
    public bool UniqueUsage { get; init; }

    public bool IsDaily { get; init; }

    public bool IsTimeLimited { get; init; }

    public bool IsGoldenItem { get; init; }

    public int FeaturableAfterPurchases { get; init; } = -1;

    public bool IsEnabled { get; init; } = true;

    public bool isConsumable { get; init; } = true;

    /// <summary>A money pack, which is listed only when a remote switch allows it.</summary>
    public bool IsPayrollBonus { get; init; }

    /// <summary>Listed only when a remote switch allows it.</summary>
    public bool IsUltimatePackage { get; init; }

    public bool IsBundle { get; init; }

    /// <summary>What a product gives when its id has no contents of its own.</summary>
    public List<IapCatalogBundleItem> ListBundleItems { get; init; } = [];

    public string GetStoreId() => Id;
}

/// <summary>The few values from which a product's picture is drawn.</summary>
public sealed class IapPicture
{
    /// <summary>An HTML colour text.</summary>
    public string Color { get; init; } = "";

    /// <summary>A name from the icon set.</summary>
    public string Icon { get; init; } = "";

    /// <summary>1 to 3: a bigger product is a fan of packs.</summary>
    public int Packs { get; init; } = 1;
}
