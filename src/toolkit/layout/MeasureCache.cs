using System.Runtime.CompilerServices;

namespace Zlt20.Toolkit.Layout;

/// <summary>A widget's last few measurements. Nested rows ask each child several times in one layout.</summary>
internal struct MeasureCache
{
    private const int Capacity = 4;

    private InlineArray4<(float Offered, SKSize Size)> entries;
    private int added;

    public readonly SKSize? Find(float offered)
    {
        for (var i = 0; i < Math.Min(added, Capacity); i++)
        {
            // What did not use all of a width comes out the same in any narrower one that still holds it.
            var entry = entries[i];
            if (offered == entry.Offered || (offered < entry.Offered && offered >= entry.Size.Width))
            {
                return entry.Size;
            }
        }

        return null;
    }

    public void Add(float offered, SKSize size) => entries[added++ % Capacity] = (offered, size);
}
