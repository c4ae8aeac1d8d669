namespace Zlt20.Toolkit.Controls;

public partial class TextField
{
    private const float NaturalWidth = 200;
    private const float BlinkSeconds = 0.53f;
    private const float SelectionOpacity = 0.22f;

    /// <summary>After this many flips the caret stays lit, so that an idle window draws nothing.</summary>
    private const int BlinkFlips = 16;

    private (string Text, TextLayout Layout)? shaped;
    private Tween? blink;
    private bool isCaretLit;

    /// <summary>How far a text that is too long has been moved to the left, to keep the caret in view.</summary>
    private float scroll;

    private TextLayout Shaped
    {
        get
        {
            if (shaped?.Text != Text)
            {
                shaped = (Text, new Paragraph([new TextRun(Text)], style.Text).Layout(float.PositiveInfinity, 1));
            }

            return shaped.Value.Layout;
        }
    }

    protected override SKSize MeasureContent(float availableWidth) => new(Math.Min(availableWidth, NaturalWidth), 0);

    protected override void Paint(SKCanvas canvas)
    {
        var area = Padding.Deflate(LocalBounds);
        if (Text.Length == 0)
        {
            canvas.DrawLabel(Placeholder, style.Text with { Color = style.Hint }, area, Align.Start);
        }

        var caretX = XOf(editor.Caret);
        var furthest = Math.Max(0, Shaped.Size.Width - area.Width);
        scroll = HasFocus ? Math.Min(furthest, Math.Clamp(scroll, caretX - area.Width, caretX)) : 0;

        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(area, 2, 0));
        area.Offset(-scroll, 0);
        var top = MathF.Round(area.MidY - (style.Text.LinePitch / 2));
        var bottom = top + style.Text.LinePitch;
        if (HasFocus && editor.Selection.Length > 0)
        {
            var (left, right) = (area.Left + XOf(editor.SelectionStart), area.Left + XOf(editor.SelectionEnd));
            canvas.FillBox(new SKRect(left, top, right, bottom), 2, style.Accent.Faded(SelectionOpacity));
        }
        else if (HasFocus && isCaretLit)
        {
            var x = MathF.Round(area.Left + caretX);
            canvas.FillBox(new SKRect(x, top, x + 1, bottom), 0, style.Text.Color);
        }

        Shaped.Draw(canvas, area, Align.Start, style.Text.Color);
        canvas.Restore();
    }

    /// <summary>
    /// Where the caret stands before a unit of the text: at the left of the character that follows it, or at its
    /// right where that character is read from right to left.
    /// </summary>
    private float XOf(int index)
    {
        var glyphs = Shaped.Lines[0].Glyphs;
        var (x, best, bestX) = (0f, (Glyph?)null, 0f);
        var (last, lastX) = ((Glyph?)null, 0f);
        foreach (var glyph in glyphs)
        {
            if (glyph.Index >= index && (best is null || glyph.Index < best.Value.Index))
            {
                (best, bestX) = (glyph, glyph.IsRightToLeft ? x + glyph.Advance : x);
            }

            if (last is null || glyph.Index > last.Value.Index)
            {
                (last, lastX) = (glyph, glyph.IsRightToLeft ? x : x + glyph.Advance);
            }

            x += glyph.Advance;
        }

        return best is not null ? bestX : last is not null ? lastX : 0;
    }

    private int IndexAt(float x) => editor.Stops.MinBy(stop => Math.Abs(Padding.Left - scroll + XOf(stop) - x));

    private void RestartBlink()
    {
        blink?.Cancel();
        Blink(BlinkFlips);
    }

    private void Blink(int flipsLeft)
    {
        isCaretLit = flipsLeft % 2 == 0;
        Invalidate();
        blink = HasFocus && flipsLeft > 0 ? Schedule(BlinkSeconds, () => Blink(flipsLeft - 1)) : null;
    }
}
