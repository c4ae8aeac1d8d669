namespace Zlt20.Toolkit.Layout;

/// <summary>A grid with as many columns of at least a given width as there is room for.</summary>
public class AdaptiveGrid : Grid
{
    public AdaptiveGrid(float minColumnWidth, float gap = 0)
        : base(int.MaxValue, gap) => MinColumnWidth = minColumnWidth;
}
