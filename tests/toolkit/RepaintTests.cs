/*
 * Draws scenes into surfaces and compares raw pixels, to show that repainting in part gives the
 * same result as drawing whole. The main test applies one named change to two scenes: one on a
 * stage that has already drawn into a kept surface, one on a new stage, whose single drawing is
 * the reference. The others check how little is repainted and, one level lower, that a recorded
 * frame plays back alike for different thread counts and regions.
 */
namespace Zlt20.Toolkit.Tests;

/// <summary>
/// A window that keeps its pixels has only what changed repainted. Every frame must still show, to the pixel, what a
/// stage that has never drawn would draw whole.
/// </summary>
public sealed class RepaintTests : StageTest
{
    /// <summary>
    /// The theory passes names and looks the action up again in the test, so a new entry in
    /// Scene.Changes becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Changes => [.. Scene.Changes.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryRepaintMatchesAWholeDrawingOfTheSameWindow(string change)
    {
        // At two pixels per point the surface is 800 by 600 pixels.
        Stage.Resize(400, 300, 2);
        var scene = Scene.Build(Stage);
        using var window = Stage.CreateSurface();
        // No scene uses magenta, so a spot that is never painted shows up as a difference.
        window.Canvas.Clear(SKColors.Magenta);
        for (var frame = 0; frame < 3; frame++)
        {
            Stage.Draw(window, holdsLastFrame: true);
        }

        Scene.Changes[change](scene);
        using var fresh = new Stage(this, this);
        fresh.Resize(400, 300, 2);
        // The change is applied before the new stage draws for the first time, so nothing of the
        // earlier state can reach the reference.
        Scene.Changes[change](Scene.Build(fresh));
        using var expected = fresh.CreateSurface();
        fresh.Draw(expected);

        for (var frame = 0; frame < 3; frame++)
        {
            var repainted = Stage.Draw(window, holdsLastFrame: true);
            var differing = Differing(window, expected);
            Assert.True(differing == 0, $"Frame {frame} after the change differs in {differing} pixels.");
            // The first frame brings the window up to date. With nothing changed since, later ones
            // must report no repainted runs and still match.
            if (frame > 0)
            {
                Assert.Empty(repainted);
            }
        }
    }

    [Fact]
    public void AFrameRepaintsOnlyTheTilesAroundWhatChanged()
    {
        Stage.Resize(400, 300, 2);
        var scene = Scene.Build(Stage);
        using var window = Stage.CreateSurface();
        Stage.Draw(window, holdsLastFrame: true);
        Assert.False(Stage.NeedsRedraw);

        scene.Clock.Text = "0:41";
        Assert.True(Stage.NeedsRedraw);
        var repainted = Stage.Draw(window, holdsLastFrame: true);

        var pixels = repainted.Sum(run => run.Width * run.Height);
        // At least something, and at most a third of the 480,000 pixels, may be painted for a new
        // clock text.
        Assert.InRange(pixels, 1, 800 * 600 / 3);
        var clock = SKRectI.Round(Scale(scene.Clock.StageBounds, 2));
        // Right and Bottom lie just past the last pixel, hence the - 1. The two opposite corners
        // must each fall in some repainted run.
        Assert.All(new[] { (clock.Left, clock.Top), (clock.Right - 1, clock.Bottom - 1) }, corner =>
            Assert.Contains(repainted, run => run.Contains(corner.Item1, corner.Item2)));

        // A surface that is not known to hold the last frame is drawn whole.
        scene.Clock.Text = "0:40";
        using var other = Stage.CreateSurface();
        // The caller claims that the surface holds the last frame, but this one was never drawn
        // to, and the stage must not rely on the flag alone.
        Assert.Equal(800 * 600, Stage.Draw(other, holdsLastFrame: true).Sum(run => run.Width * run.Height));
    }

    [Fact]
    public void AFrameHasTheSamePixelsOnOneThreadOrEightAndInPartOrWhole()
    {
        var pixels = new SKSizeI(700, 500);
        using var frame = Tiles.Record(pixels, canvas =>
        {
            canvas.Clear(SKColors.WhiteSmoke);
            using var paint = new SKPaint { Color = SKColors.Navy.WithAlpha(140), IsAntialias = true };
            // Round corners and a circle that cross the seams between tiles, across and down.
            canvas.DrawRoundRect(new SKRect(20.3f, 30.7f, 530.2f, 470.4f), 60, 60, paint);
            canvas.DrawCircle(512, 128, 50.5f, paint);
            canvas.DrawRect(SKRect.Create(0, 0, 700, 500), paint);
        });

        var whole = new RepaintRegion(pixels, pixelsPerPoint: 1);
        whole.AddAll();
        var part = new RepaintRegion(pixels, pixelsPerPoint: 1);
        // Cuts through the circle, which spans about 461 to 563 across and 77 to 179 down, so the
        // region's edges run through translucent, antialiased pixels.
        part.Add(new SKRect(450, 100, 560, 150));
        var once = Play(whole, 1);

        Assert.True(once.SequenceEqual(Play(whole, 8)));
        // Plays the part over a finished frame. Were the translucent shapes blended onto the old
        // pixels instead of a cleared ground, they would come out darker.
        Assert.True(once.SequenceEqual(Play(part, 1, once)));

        byte[] Play(RepaintRegion region, int threads, byte[]? before = null)
        {
            using var surface = SKSurface.Create(new SKImageInfo(700, 500, SKColorType.Bgra8888, SKAlphaType.Premul));
            surface.Canvas.Clear(SKColors.Magenta);
            using var pixmap = surface.PeekPixels();
            // The pixmap looks straight into the surface's memory, so this puts the earlier frame
            // in place before playback.
            before?.CopyTo(pixmap.GetPixelSpan());
            Tiles.Play(frame, surface, region, threads);
            // Copied out, because the memory behind the span goes when the surface is disposed of.
            return pixmap.GetPixelSpan().ToArray();
        }
    }

    private static SKRect Scale(SKRect rect, float scale) => SKMatrix.CreateScale(scale, scale).MapRect(rect);

    /// <summary>
    /// Counts differing pixels by comparing each one as a single 32-bit value. Both surfaces must
    /// have the same size, since one index runs through both.
    /// </summary>
    private static int Differing(SKSurface shown, SKSurface expected)
    {
        using var a = shown.PeekPixels();
        using var b = expected.PeekPixels();
        var left = a.GetPixelSpan<uint>();
        var right = b.GetPixelSpan<uint>();
        var differing = 0;
        for (var i = 0; i < left.Length; i++)
        {
            differing += left[i] == right[i] ? 0 : 1;
        }

        return differing;
    }

    /// <summary>A live match: a score, a clock, a box score and a card, with a sheet that can open over them.</summary>
    private sealed record Scene(Widget Screen, Label Clock, Label Score, Column Rows, Widget Card, ProgressBar Bar)
    {
        /// <summary>
        /// Each action touches only the scene it is given, so the same one can be applied to two
        /// stages. Those that use Screen.Parent need a scene already added to a stage.
        /// </summary>
        public static readonly Dictionary<string, Action<Scene>> Changes = new()
        {
            ["nothing"] = _ => { },
            ["the clock"] = scene => scene.Clock.Text = "0:41",
            ["the score, which widens it"] = scene => scene.Score.Text = "102-100 after overtime",
            ["a row of the box score"] = scene => ((Label)scene.Rows.Children[2]).Text = "Okafor 21",
            ["a row hidden"] = scene => scene.Rows.Children[1].Active = false,
            ["a row added"] = scene => scene.Rows.Add(new Label("Diallo 4", Body)),
            ["the box score cleared"] = scene => scene.Rows.Clear(),
            ["the card hovered"] = scene => scene.Card.Background = SKColors.LightSkyBlue,
            ["the card moved"] = scene => scene.Card.Offset = new SKPoint(30, -20),
            ["the card moved far"] = scene => scene.Card.Offset = new SKPoint(-250, 150),
            ["the card turned"] = scene => scene.Card.Rotation = 12,
            ["the card grown"] = scene => scene.Card.Scale = 1.2f,
            ["the card faded"] = scene => scene.Card.Alpha = 0.4f,
            ["the card faded out"] = scene => scene.Card.Alpha = 0,
            ["the card's shadow"] = scene => scene.Card.Shadow = new Shadow(SKColors.Black.WithAlpha(120), 12, 4),
            ["a toast"] = scene => scene.Screen.Parent!.Add(
                new Label("Timeout called", Body).Background(SKColors.Khaki).Radius(8).Aligned(Align.Center, Align.End)),
            ["a sheet opened"] = scene => scene.Screen.Parent!.Add(new Stack
            {
                new Widget().Background(SKColors.Black.WithAlpha(120)),
                new Label("Strategies", Body).Background(SKColors.White).Radius(10).Margin(80, 60),
            }.With(sheet => sheet.IsModal = true)),
            ["the screen's colour"] = scene => scene.Screen.Background = SKColors.Linen,
            ["a bar filled by less than a pixel"] = scene => scene.Bar.Value = 0.501f,
            ["a bar filled by a few pixels"] = scene => scene.Bar.Value = 0.52f,
        };

        public static Scene Build(Stage stage)
        {
            var clock = new Label("0:42", Body);
            var score = new Label("98-97", Body);
            var rows = new Column
            {
                new Label("Mensah 12", Body), new Label("Ito 9", Body), new Label("Okafor 19", Body),
            }.Background(SKColors.White).Radius(6).Padding(8);
            var card = new Label("Fast break", Body).Background(SKColors.White).Radius(14).Padding(12).Margin(20);
            // The bar is 300 pixels wide at scale 2, so going from 0.5 to 0.501 moves its edge by
            // 0.3 of a pixel, and to 0.52 by 6 pixels.
            var bar = new ProgressBar(SKColors.Gainsboro, SKColors.Navy) { Value = 0.5f }.Width(150);
            var screen = new Column
            {
                new Row { score, new Widget().Grow(), clock }.Padding(10).Background(SKColors.SteelBlue).Radius(12),
                new Row { rows.Grow(), card },
                bar,
            }.Background(SKColors.WhiteSmoke).Padding(6);
            // Gives the screen its parent, to which the toast and the sheet are later added as
            // siblings above it.
            stage.Root.Add(screen);
            return new Scene(screen, clock, score, rows, card, bar);
        }
    }
}
