/*
 * Lays out small widget trees in a window of 400 by 300 and compares the resulting bounds with
 * figures worked out by hand. The tests cover sharing, shrinking, wrapping, centring and line
 * breaking, and the last one counts measuring and painting to show that a long list leaves most
 * rows alone.
 */
namespace Zlt20.Toolkit.Tests;

public sealed class LayoutTests : StageTest
{
    private const string LongText = "The quick brown fox jumps over the lazy dog and runs the length of the court";

    [Fact]
    public void GrowingChildrenShareWhatIsLeftWithinTheirLimits()
    {
        var row = Show(new Row(10)
        {
            new Widget().Width(60),
            new Widget().Grow(),
            new Widget().Grow(2),
            new Widget().Grow(5).MaxWidth(50),
            new Widget().Width(500).Hidden(),
        }.Padding(10));

        // Padding and three gaps leave 400 - 20 - 30 = 350. The fixed 60 and the capped 50 come
        // off, and the other 240 is split 1 to 2 into 80 and 160. The hidden child takes neither
        // width nor a gap.
        Assert.Equal([(10f, 60f), (80, 80), (170, 160), (340, 50)], row.Children.Take(4).Select(Span));
    }

    [Fact]
    public void ACrowdedRowCutsTheLongTextAndSparesTheFigureAndTheButton()
    {
        var (name, figure) = (new Label(LongText, Body), new Label("104", Body));
        var button = new Button("Sign him now", Plain);
        Show(new Row(8) { name, figure, button });

        Assert.Equal((true, false, false), (name.IsCut, figure.IsCut, button.Label.IsCut));
        Assert.Equal(400, button.Bounds.Right);
        Assert.Empty(TextOverflow.Find(Stage));
    }

    [Fact]
    public void AWrappedTextPushesWhatFollowsDownAsTheWindowNarrows()
    {
        var below = new Widget().Height(10);
        Show(new Column { new Row { new Label(LongText, Body).Wrapped().Grow(), new Widget().Size(20) }, below });
        // Beside the 20-wide widget the text has 380 and needs two lines of 20; at a window width
        // of 900 it has 880 and fits on one.
        Assert.Equal(40, below.Bounds.Top);

        Stage.Resize(900, 300);
        Stage.UpdateLayout();
        Assert.Equal(20, below.Bounds.Top);
    }

    [Fact]
    public void AListGivesUpHeightSoThatTheFooterStaysInTheWindow()
    {
        var (list, footer) = (Rows(50), new Widget().Height(40));
        Show(new Column { new Widget().Height(30), new Column { list }, footer });

        // The list gets 300 - 30 - 40 = 230, although it sits in an inner column that has to pass
        // the limit on.
        Assert.Equal((230, 300), (list.Bounds.Height, footer.Bounds.Bottom));
        Assert.Equal((50 * 40) - 230, list.MaxPosition);
    }

    [Fact]
    public void AStretchedWidgetIsCentredAtItsMaximumWidth() =>
        Assert.Equal((50, 300), Span(Show(new Column().MaxWidth(300))));

    [Fact]
    public void GridsAndWrapsStartANewLineWhenOneIsFull()
    {
        // Three columns of 120 with two gaps of 20 fill 400 exactly, so the fourth widget starts a
        // line at 50 + 20 = 70. In the wrap, a third chip would need 470.
        var grid = Show(new AdaptiveGrid(120, 20) { Enumerable.Range(0, 4).Select(_ => new Widget().Height(50)) });
        var wrap = Show(new Wrap(10) { Enumerable.Range(0, 3).Select(_ => new Widget().Size(150, 20)) });

        Assert.Equal(SKRect.Create(280, 0, 120, 50), grid.Children[2].Bounds);
        Assert.Equal(SKRect.Create(0, 70, 120, 50), grid.Children[3].Bounds);
        Assert.Equal([new(0, 0), new(160, 0), new SKPoint(0, 30)], wrap.Children.Select(chip => chip.Bounds.Location));
    }

    [Fact]
    public void ALongListDrawsOnlyTheRowsInViewAndMeasuresOnlyTheOneThatChanged()
    {
        var rows = Enumerable.Range(0, 500).Select(_ => new CountingRow()).ToList();
        var list = Show(new ScrollView { rows });
        // Clears the counts of the first layout, so that only measuring caused by the change below
        // is seen.
        rows.ForEach(row => row.Measured = 0);

        // 4000 / 40 puts row 100 at the top, and 300 / 40 = 7.5 rows fill the view. Row 7 is far
        // out of view but is still measured once.
        list.Position = 4000;
        rows[7].InvalidateLayout();
        Render().Dispose();

        Assert.InRange(rows.Count(row => row.Painted), 8, 11);
        Assert.True(rows[100].Painted);
        Assert.Equal(1, rows.Sum(row => row.Measured));
    }

    private static (float Left, float Width) Span(Widget widget) => (widget.Bounds.Left, widget.Bounds.Width);

    private static ScrollView Rows(int count) =>
        new() { Enumerable.Range(0, count).Select(_ => new Widget().Height(40)) };

    private sealed class CountingRow : Widget
    {
        public int Measured { get; set; }

        public bool Painted { get; private set; }

        protected override SKSize MeasureContent(float availableWidth)
        {
            Measured++;
            return new SKSize(100, 40);
        }

        protected override void Paint(SKCanvas canvas) => Painted = true;
    }
}
