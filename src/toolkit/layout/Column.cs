/*
 * Sums the children's measured heights, then on arranging turns them into claims, which Flex.Share
 * settles against the real height and Spread places with any room left over.
 */
namespace Zlt20.Toolkit.Layout;

/// <summary>Children from top to bottom, as wide as the column unless told otherwise.</summary>
public class Column(float gap = 0) : Line(gap, Align.Stretch)
{
    protected override SKSize MeasureContent(float availableWidth)
    {
        var items = PresentChildren;
        float width = 0, height = Gaps(items.Count);
        foreach (var item in items)
        {
            var size = item.Measure(availableWidth);
            width = Math.Max(width, size.Width);
            height += size.Height;
        }

        return new SKSize(width, height);
    }

    protected override void ArrangeContent(SKRect area)
    {
        var items = PresentChildren;
        var claims = new Claim[items.Count];
        for (var i = 0; i < claims.Length; i++)
        {
            var item = items[i];
            var wanted = item.Measure(area.Width).Height;
            var margin = item.Margin.Vertical;
            // Only a child that yields its height can be pressed below what it measured. For the
            // others that height is the floor, also when they grow: one measured at 40 gets at
            // least 40, even if the column overflows.
            var min = item.YieldsHeight ? item.MinHeight + margin : wanted;
            claims[i] = new Claim(wanted, min, item.MaxHeight + margin, item.Grow);
        }

        var heights = Flex.Share(claims, area.Height - Gaps(items.Count));
        var (y, step) = Spread(heights, area.Height);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Arrange(SKRect.Create(area.Left, area.Top + y, area.Width, heights[i]), AlignItems);
            y += heights[i] + step;
        }
    }
}
