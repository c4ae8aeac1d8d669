using System.Diagnostics.CodeAnalysis;

namespace Zlt20.Toolkit.Text;

/// <summary>
/// A text on one line that ends in an ellipsis, or wrapped over several, centred on its box's height.
/// </summary>
public class Label(string? text, TextStyle style) : Widget
{
    private string source = text ?? "";
    private bool isMarkup;
    private Paragraph? paragraph;
    private (float Width, TextLayout Layout)? laidOut;

    public Label(TextStyle style)
        : this("", style)
    {
    }

    /// <summary>Sets a text that is shown exactly as it is. Gets what the player reads, without any markup.</summary>
    [AllowNull]
    public string Text
    {
        get => isMarkup ? string.Concat(Runs.Select(run => run.Text)) : source;
        set => SetSource(value ?? "", markup: false);
    }

    /// <summary>
    /// Sets a text with the tags <c>&lt;b&gt;</c>, <c>&lt;br/&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and
    /// <c>&lt;icon=Fire&gt;</c>, and the escapes <c>&amp;lt;</c>, <c>&amp;gt;</c> and <c>&amp;amp;</c>.
    /// </summary>
    public string Markup
    {
        get => isMarkup ? source : source.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
        set => SetSource(value, markup: true);
    }

    public TextStyle Style
    {
        get;
        set
        {
            var sameShape = value with { Color = field.Color } == field;
            if (SetLook(ref field, value) && !sameShape)
            {
                Reshape();
            }
        }
    } = style;

    public SKColor Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public Align TextAlign { get; set => SetLook(ref field, value); }

    public int MaxLines
    {
        get;
        set
        {
            field = Math.Max(1, value);
            Reshape();
        }
    } = 1;

    /// <summary>
    /// Whether the text may end in an ellipsis where its box is too small, as a name in a list may. Elsewhere a text
    /// that does not fit is a fault of the layout, which the checks of layout report.
    /// </summary>
    public bool MayEndInEllipsis { get; set; }

    /// <summary>Whether the text is a code, such as a gamer tag, whose digits are not a figure.</summary>
    public bool IsCode { get; set; }

    /// <summary>Whether the label, as last arranged, ends in an ellipsis.</summary>
    public bool IsCut => LayoutFor(TextArea.Width).IsCut;

    /// <summary>Where the letters are, in the window's coordinates. It may be larger than the label's box.</summary>
    public SKRect TextBounds
    {
        get
        {
            var area = Padding.Deflate(StageBounds);
            var size = LayoutFor(area.Width).Size;
            var height = size.Height - Style.LinePitch + Style.Size;
            var left = area.Left + TextAlign.Place(size.Width, area.Width);
            return SKRect.Create(left, area.MidY - (height / 2), size.Width, height);
        }
    }

    private SKRect TextArea => Padding.Deflate(LocalBounds);

    private List<TextRun> Runs => isMarkup ? MarkupParser.Parse(source) : [new TextRun(source)];

    /// <summary>Letters may hang a little past the box that their advances fill, and have soft edges.</summary>
    protected internal override float Reach => base.Reach + (Style.Size / 8);

    protected override SKSize MeasureContent(float availableWidth)
    {
        // A text that was cut would take more if it could, so it claims all it was offered.
        var layout = LayoutFor(availableWidth);
        return new SKSize(
            layout.IsCut ? availableWidth : Math.Min(availableWidth, layout.Size.Width), layout.Size.Height);
    }

    protected override void Paint(SKCanvas canvas) =>
        LayoutFor(TextArea.Width).Draw(canvas, TextArea, TextAlign, Color);

    private TextLayout LayoutFor(float width)
    {
        if (laidOut is var (knownWidth, known)
            && (width == knownWidth || (known is { IsCut: false, Lines.Count: 1 } && width >= known.Size.Width)))
        {
            return known;
        }

        paragraph ??= new Paragraph(Runs, Style);
        var layout = paragraph.Layout(width, MaxLines);
        laidOut = (width, layout);
        return layout;
    }

    private void SetSource(string value, bool markup)
    {
        if (value != source || markup != isMarkup)
        {
            (source, isMarkup) = (value, markup);
            Reshape();
        }
    }

    private void Reshape()
    {
        paragraph = null;
        laidOut = null;
        InvalidateLayout();
    }
}
