namespace Zlt20.Toolkit.Layout;

/// <summary>What rows and columns share: children one after another, with a gap between.</summary>
public abstract class Line : Widget
{
    private protected Line(float gap, Align alignItems)
    {
        Gap = gap;
        AlignItems = alignItems;
    }

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children sit along the line when none grows. Stretch spreads them to both ends.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children sit across the line, unless they say otherwise.</summary>
    public Align AlignItems { get; set => SetLayout(ref field, value); }

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>Where the first child starts, and the gap that follows each.</summary>
    private protected (float Start, float Gap) Spread(float[] lengths, float room)
    {
        var spare = Math.Max(0, room - lengths.Sum() - Gaps(lengths.Length));
        return Justify == Align.Stretch && lengths.Length > 1
            ? (0, Gap + (spare / (lengths.Length - 1)))
            : (Justify.Place(0, spare), Gap);
    }
}
