namespace Zlt20.Toolkit.Text;

/// <summary>A paragraph broken into lines for one width.</summary>
internal sealed class TextLayout(List<TextLine> lines, TextStyle style, bool isCut)
{
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>Whether some of the text gave way to an ellipsis.</summary>
    public bool IsCut => isCut;

    public SKSize Size { get; } = new(lines.Max(line => line.Width), lines.Count * style.LinePitch);

    /// <summary>Draws the lines as a block, centred on the height of a box.</summary>
    public void Draw(SKCanvas canvas, SKRect box, Align align, SKColor color)
    {
        // Centring the capitals, rather than the font's whole extent, is what looks centred beside an icon.
        var top = box.MidY - (Size.Height / 2);
        var baseline = MathF.Round(top + ((style.LinePitch + (style.Size * Face.CapHeight)) / 2));
        foreach (var line in lines)
        {
            line.Draw(canvas, box.Left + align.Place(line.Width, box.Width), baseline, style.Size, color);
            baseline += style.LinePitch;
        }
    }
}
