/*
 * Breaks the children into lines by their measured widths, afresh for measuring and for arranging,
 * then spreads each line across the width and stacks the lines with the same gap.
 */
namespace Zlt20.Toolkit.Layout;

/// <summary>A row that continues on a new line when it is full, as chips do.</summary>
public class Wrap(float gap = 0) : Line(gap, Align.Center)
{
    protected override SKSize MeasureContent(float availableWidth)
    {
        var lines = BreakLines(availableWidth);
        // No children give a width of zero through DefaultIfEmpty. The inner Max needs no such
        // guard, as BreakLines puts a child in each line it opens.
        return new SKSize(
            lines.Select(line => line.Sum(item => item.Size.Width) + Gaps(line.Count)).DefaultIfEmpty().Max(),
            lines.Sum(line => line.Max(item => item.Size.Height)) + Gaps(lines.Count));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var y = area.Top;
        foreach (var line in BreakLines(area.Width))
        {
            var height = line.Max(item => item.Size.Height);
            var (x, step) = Spread([.. line.Select(item => item.Size.Width)], area.Width);
            foreach (var (widget, size) in line)
            {
                widget.Arrange(SKRect.Create(area.Left + x, y, size.Width, height), Align.Stretch, AlignItems);
                x += size.Width + step;
            }

            y += height + Gap;
        }
    }

    private List<List<(Widget Widget, SKSize Size)>> BreakLines(float width)
    {
        var lines = new List<List<(Widget, SKSize)>>();
        var x = 0f;
        foreach (var child in PresentChildren)
        {
            var size = child.Measure(width);
            // Here x already includes the gap after the previous child. With a width of 100 and a
            // gap of 10, two children of 45 share a line; two of 46 need 102 and do not. A child
            // wider than the width gets a line to itself.
            if (lines.Count == 0 || x + size.Width > width)
            {
                lines.Add([]);
                x = 0;
            }

            lines[^1].Add((child, size));
            x += size.Width + Gap;
        }

        return lines;
    }
}
