/*
 * Describes one thing that a product's bundle gives.
 */
namespace Zlt20.Online.Shop;

public sealed class IapCatalogBundleItem
{
    public enum BundleItemType
    {
        LEGEND = 0,
        ALL_STAR_PLAYER = 1,
        TRAINING_POINTS = 2,
    }

    /// <summary>
    /// An entry that leaves this out is a LEGEND, the zero value.
    /// </summary>
    public BundleItemType Type { get; init; }

    /// <summary>For <see cref="BundleItemType.TRAINING_POINTS"/> only.</summary>
    public int TrainingPoints { get; init; }
}
