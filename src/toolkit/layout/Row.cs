namespace Zlt20.Toolkit.Layout;

/// <summary>Children from left to right, centred on the row's height unless told otherwise.</summary>
public class Row(float gap = 0) : Line(gap, Align.Center)
{
    protected override SKSize MeasureContent(float availableWidth)
    {
        var items = PresentChildren;
        var widths = ShareWidth(items, availableWidth);
        float plain = 0, growing = 0, shares = 0, widestShare = 0, height = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var size = items[i].Measure(widths[i]);
            height = Math.Max(height, size.Height);
            if (items[i].Grow > 0)
            {
                growing += size.Width;
                shares += items[i].Grow;
                widestShare = Math.Max(widestShare, size.Width / items[i].Grow);
            }
            else
            {
                plain += widths[i];
            }
        }

        // Growing children keep their proportions, so the widest of them decides how much they all need.
        var rest = plain + Gaps(items.Count);
        return new SKSize(Math.Max(rest + growing, Math.Min(availableWidth, rest + (widestShare * shares))), height);
    }

    protected override void ArrangeContent(SKRect area)
    {
        var items = PresentChildren;
        var widths = ShareWidth(items, area.Width);
        var (x, step) = Spread(widths, area.Width);
        for (var i = 0; i < items.Count; i++)
        {
            // A child that scrolls is a pane, and panes side by side are as tall as their row.
            var align = items[i].YieldsHeight ? Align.Stretch : AlignItems;
            items[i].Arrange(SKRect.Create(area.Left + x, area.Top, widths[i], area.Height), Align.Stretch, align);
            x += widths[i] + step;
        }
    }

    private float[] ShareWidth(List<Widget> items, float width)
    {
        var claims = new Claim[items.Count];
        for (var i = 0; i < claims.Length; i++)
        {
            var item = items[i];
            var rigid = item.Width is not null || item.KeepsItsWidth;
            var wanted = item.Grow > 0 && !rigid ? 0 : item.Measure(width).Width;
            var margin = item.Margin.Horizontal;
            claims[i] = new Claim(wanted, rigid ? wanted : item.MinWidth + margin, item.MaxWidth + margin, item.Grow);
        }

        return Flex.Share(claims, width - Gaps(items.Count));
    }
}
