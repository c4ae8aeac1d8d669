/*
 * Steps a stage through time by hand and checks what each frame leaves behind: tweened values,
 * routines, posted work, hover, idle time and pixels. Time moves only through Stage.Advance, so a
 * test sets widgets up, advances by a chosen number of seconds and reads the state at that
 * instant. Advancing by 0 runs a frame's work without letting time pass. The painting tests go on
 * to read pixels from a rendered bitmap.
 */
namespace Zlt20.Toolkit.Tests;

public sealed class FrameTests : StageTest
{
    [Fact]
    public void ANewTweenCancelsTheOneUnderWayAndItsCompletion()
    {
        var sheet = Show(new Widget());
        // The linear curve makes the halfway value exact: 0.5 s into a one-second fade from 1 to 0
        // leaves 0.5.
        sheet.FadeTo(0, 1, Ease.Linear).OnComplete(() => sheet.Active = false);
        Stage.Advance(0.5);
        Assert.Equal(0.5f, sheet.Alpha);

        sheet.FadeTo(1, 1);
        // Two seconds outlast both fades, so a completion surviving from the first would have
        // turned Active off by now.
        Stage.Advance(2);

        Assert.Equal((1, true), (sheet.Alpha, sheet.Active));
    }

    [Fact]
    public void OfTwoTweensSetUpTogetherTheLaterWinsUnlessItWaitsItsTurn()
    {
        var (sheet, toast) = (Show(new Widget()), Show(new Widget { Alpha = 0 }));
        sheet.FadeTo(0, 0.1f).OnComplete(() => sheet.Active = false);
        sheet.FadeTo(1, 0.1f);
        toast.FadeTo(1, 0.25f);
        // After makes this tween wait instead of replacing the one before it. It ends at 3 + 0.25
        // = 3.25 s, which is the sum of the two advances below.
        toast.FadeTo(0, 0.25f).After(3);

        Stage.Advance(1);
        Assert.Equal((true, 1), (sheet.Active, toast.Alpha));
        Stage.Advance(2.25);
        Assert.Equal(0, toast.Alpha);
    }

    [Fact]
    public void ADestroyedWidgetEndsItsRoutineAndLeavesWhenTheFrameEnds()
    {
        var ticks = 0;
        var screen = new Widget();
        screen.Run(async () =>
        {
            // The loop has no exit of its own, so only the widget's destruction can end it; a
            // second tick would show that it went on.
            while (true)
            {
                await screen.Delay(1);
                ticks++;
            }
        });
        Show(screen);
        Stage.Advance(1);

        screen.Destroy();
        Assert.Single(Stage.Root.Children);
        Stage.Advance(1);

        Assert.Empty(Stage.Root.Children);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void AWorkersContinuationWakesTheHostAndRunsInTheNextFrame()
    {
        using var woken = new ManualResetEventSlim();
        var work = new TaskCompletionSource();
        int? resumedOn = null;
        Stage.WorkPosted += woken.Set;
        Stage.Run(async () =>
        {
            await work.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        });

        // SetResult runs on another thread, yet the continuation must only be queued: resumedOn is
        // still null after the wake and is set by the next Advance, on the test's own thread. The
        // time limit turns a missing wake into a failure instead of a hang.
        new Thread(work.SetResult).Start();
        Assert.True(woken.Wait(TimeSpan.FromSeconds(30)));
        Assert.Null(resumedOn);
        Stage.Advance(0);

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void WhatComesUnderAStillPointerBetweenTwoAdvancesIsHoveredAtTheSecond()
    {
        var under = Show(new Widget { Width = 100, Height = 100, Tooltip = "under" }.Centered());
        var cover = Show(new Widget { Width = 100, Height = 100, Tooltip = "cover", Active = false }.Centered());
        Render().Dispose();
        Stage.Pointer.Move(new(200, 150));
        Stage.Advance(0);
        Assert.Same(under, Stage.Pointer.Hovered[0]);

        // As events handled after the first advance of a frame do, before the second.
        cover.Active = true;
        Stage.Advance(0);
        Assert.Same(cover, Stage.Pointer.Hovered[0]);

        Stage.Advance(0);
        // Centred in a height of 100, both widgets now span 0 to 100, so the pointer resting at y
        // = 150 is over neither.
        Stage.Resize(400, 100);
        Stage.Advance(0);
        Assert.Empty(Stage.Pointer.Hovered);
    }

    [Fact]
    public void AStageRestsUntilSomethingVisibleChanges()
    {
        var (label, covered) = (Show(new Label("same", Body)), Show(new Particles(new(SKColors.Red) { Rate = 9 })));
        covered.Play();
        covered.Active = false;
        Render().Dispose();

        label.Text = "same";
        Stage.Advance(1);
        Assert.Equal((false, double.PositiveInfinity), (Stage.NeedsRedraw, Stage.IdleTime));

        // The pending callback caps the idle time at 5 s, where it was infinite with nothing
        // scheduled.
        label.Schedule(5, () => label.Text = "other");
        Assert.Equal(5, Stage.IdleTime);
        Stage.Advance(5);
        Assert.True(Stage.NeedsRedraw);
    }

    [Fact]
    public void AGroupFadesAsOneAndASpriteIsPaintedOncePerSize()
    {
        var painted = 0;
        var black = new Sprite("black", (canvas, _) =>
        {
            painted++;
            canvas.Clear(SKColors.Black);
        });
        // Half-faded as one, black over a ground of 255 gives about 127; fading each image by
        // itself would give about 64.
        Show(new Stack { new Image(black), new Image(black) }).Alpha = 0.5f;

        Render().Dispose();
        using var picture = Render();

        Assert.InRange(picture.GetPixel(200, 150).Red, 126, 129);
        Assert.Equal(1, painted);
    }

    [Fact]
    public void ASpriteThatCoversItsBoxIsShownAsPaintedAndOneThatDoesNotLetsWhatIsBehindShowThrough()
    {
        var shade = new Sprite("shade", (canvas, size) =>
        {
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(
                    new(0, 0), new(size.Width, size.Height), [SKColors.Navy, SKColors.Gold], SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(SKRect.Create(size), paint);
        });
        var dot = new Sprite("dot", (canvas, size) =>
        {
            using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
            canvas.DrawCircle(size.Width / 2, size.Height / 2, size.Width / 4, paint);
        });
        var (solid, clear) = (new Image(shade).Size(100), new Image(dot).Size(100));
        Show(new Row { solid, clear }.Background(SKColors.Red));

        using var picture = Render();
        using var painted = new SKBitmap(100, 100);
        using (var canvas = new SKCanvas(painted))
        {
            shade.Paint(canvas, new SKSize(100, 100));
        }

        var (x, y) = ((int)solid.StageBounds.Left, (int)solid.StageBounds.Top);
        // Index i stands for column i % 100 and row i / 100, so 250 is column 50 of row 2.
        var differ = Enumerable.Range(0, 100 * 100)
            .Count(i => picture.GetPixel(x + (i % 100), y + (i / 100)) != painted.GetPixel(i % 100, i / 100));
        Assert.Equal(0, differ);
        // The circle has a radius of 25 about (50, 50), so a point 2 pixels in from the corner
        // lies well outside it.
        Assert.Equal(SKColors.Red, picture.GetPixel((int)clear.StageBounds.Left + 2, (int)clear.StageBounds.Top + 2));
        Assert.Equal(SKColors.Gold, picture.GetPixel((int)clear.StageBounds.MidX, (int)clear.StageBounds.MidY));
    }
}
