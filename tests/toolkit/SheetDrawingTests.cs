namespace Zlt20.Toolkit.Tests;

/// <summary>
/// Under a modal sheet the stage keeps a picture of what lies beneath, and under a picture that hides the whole window
/// it draws nothing. Every frame must still show what a stage that has never drawn would show, whatever the window
/// held before.
/// </summary>
public sealed class SheetDrawingTests : StageTest
{
    public static TheoryData<string, int> ChangesAfterFrames
    {
        get
        {
            var changes = new TheoryData<string, int>();
            foreach (var change in Scene.Changes.Keys)
            {
                changes.Add(change, 2);
                changes.Add(change, 3);
            }

            return changes;
        }
    }

    /// <param name="framesBefore">
    /// How many frames are drawn before the change: the picture is taken in the second, so with two the change comes in
    /// the very next frame.
    /// </param>
    [Theory]
    [MemberData(nameof(ChangesAfterFrames))]
    public void EveryFrameUnderASheetMatchesAFreshDrawingOfTheSameWindow(string change, int framesBefore)
    {
        Stage.Resize(400, 300, 2);
        var scene = Scene.Build(Stage);
        for (var frame = 0; frame < framesBefore; frame++)
        {
            Draw(Stage, SKColors.Magenta).Dispose();
        }

        Scene.Changes[change](scene);
        using var fresh = new Stage(this, this);
        fresh.Resize(400, 300, 2);
        Scene.Changes[change](Scene.Build(fresh));
        using var expected = Draw(fresh, SKColors.Cyan);

        for (var frame = 0; frame < 3; frame++)
        {
            using var shown = Draw(Stage, SKColors.Magenta);
            var differing = Enumerable.Range(0, shown.Width * shown.Height)
                .Count(pixel => shown.GetPixel(pixel % shown.Width, pixel / shown.Width)
                    != expected.GetPixel(pixel % shown.Width, pixel / shown.Width));
            Assert.True(differing == 0, $"Frame {frame} after the change differs in {differing} pixels.");
        }
    }

    [Fact]
    public void WhatLiesBeneathIsPaintedAgainOnlyWhenItChanges()
    {
        var scene = Scene.Build(Stage);
        Render().Dispose();
        Render().Dispose();
        for (var frame = 0; frame < 4; frame++)
        {
            scene.Sheet.Background = new SKColor(0xfff0f0f0 + (uint)frame);
            Render().Dispose();
        }

        Assert.Equal((2, 2), (scene.Pane.Paints, scene.Scrim.Paints));

        // While the sheet's scrim fades, the picture holds what lies under the whole sheet.
        for (var frame = 0; frame < 4; frame++)
        {
            scene.Scrim.Alpha = 0.5f + (frame / 10f);
            Render().Dispose();
        }

        Assert.Equal((3, 6), (scene.Pane.Paints, scene.Scrim.Paints));

        // A game that plays on under the sheet is drawn once a frame, and not again for a picture.
        for (var frame = 0; frame < 4; frame++)
        {
            scene.Pane.Background = new SKColor(0xff204060 + (uint)frame);
            Render().Dispose();
        }

        Assert.Equal(7, scene.Pane.Paints);
    }

    [Fact]
    public void NothingIsPaintedUnderAPictureOfTheWholeWindow()
    {
        var scene = Scene.Build(Stage);
        Stage.Root.Insert(1, new Image(new("night", (canvas, _) => canvas.Clear(SKColors.MidnightBlue))));
        Render().Dispose();
        Render().Dispose();

        Assert.Equal(0, scene.Pane.Paints);
    }

    /// <param name="former">What the window showed before, which must not show through anywhere.</param>
    private static SKBitmap Draw(Stage stage, SKColor former)
    {
        using var surface = stage.CreateSurface();
        surface.Canvas.Clear(former);
        stage.Draw(surface);
        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }

    /// <summary>A screen with a sheet open on it, another over that, and a toast over all.</summary>
    private sealed record Scene(
        Widget Screen, PaintCounter Pane, Widget Lower, PaintCounter Scrim, Widget Sheet, Label Title, Label Toast)
    {
        public static readonly Dictionary<string, Action<Scene>> Changes = new()
        {
            ["nothing"] = _ => { },
            ["the sheet's colour"] = scene => scene.Sheet.Background = SKColors.Khaki,
            ["the sheet's title, which widens it"] = scene => scene.Title.Text = "Pick a play for the last minute",
            ["the sheet's scrim fading"] = scene => scene.Scrim.Alpha = 0.5f,
            ["the screen beneath"] = scene => scene.Pane.Background = SKColors.IndianRed,
            ["the background of the screen"] = scene => scene.Screen.Background = SKColors.Linen,
            ["a sheet opened beneath"] = scene =>
                scene.Screen.Insert(1, new Widget().Background(SKColors.Teal.WithAlpha(90)).Margin(40)),
            ["the lower sheet closed"] = scene => scene.Lower.Active = false,
            ["the lower sheet faded out"] = scene => scene.Lower.Alpha = 0,
            ["the screen's first row faded out"] = scene => scene.Screen.Children[0].Alpha = 0,
            ["the toast"] = scene => scene.Toast.Text = "Saved again",
            ["the screen fading"] = scene => scene.Screen.Alpha = 0.5f,
            ["the window's size"] = scene => scene.Screen.Stage!.Resize(380, 300, 2),
            ["a colour over the whole window"] =
                scene => Cover(scene, new Widget().Background(SKColors.DarkOliveGreen)),
            ["a rounded colour over the window"] =
                scene => Cover(scene, new Widget().Background(SKColors.DarkOliveGreen).Radius(40)),
            ["a colour over the window, shrunk"] =
                scene => Cover(scene, new Widget { Scale = 0.5f }.Background(SKColors.DarkOliveGreen)),
            ["a colour over the window, turned"] =
                scene => Cover(scene, new Widget { Rotation = 10 }.Background(SKColors.DarkOliveGreen)),
            ["a colour over the window, faded"] =
                scene => Cover(scene, new Widget { Alpha = 0.5f }.Background(SKColors.DarkOliveGreen)),
            ["a picture over the window, shrunk"] = scene => Cover(scene, new Image(new("night", (canvas, _) =>
                canvas.Clear(SKColors.MidnightBlue)))
            { Scale = 0.5f }),
            ["a picture over the whole window"] = scene => Cover(scene, new Image(new("night", (canvas, _) =>
                canvas.Clear(SKColors.MidnightBlue)))),
            ["a picture with clear corners"] = scene => Cover(scene, new Image(new("moon", (canvas, size) =>
                canvas.DrawOval(SKRect.Create(size), new SKPaint { Color = SKColors.Goldenrod })))),
        };

        /// <summary>Lays a widget over the screen and its sheets, under the toast.</summary>
        private static void Cover(Scene scene, Widget cover) => scene.Screen.Parent!.Insert(1, cover);

        public static Scene Build(Stage stage)
        {
            var pane = new PaintCounter().Grow().Height(200).Background(SKColors.SteelBlue).Radius(12);
            var lower = new Stack
            {
                new Widget().Background(SKColors.Black.WithAlpha(140)),
                new Label("Timeout", Body).Background(SKColors.White).Margin(60, 100),
            }.With(sheet => sheet.IsModal = true);
            // The upper sheet stands beside a strip of the screen that its width decides.
            var title = new Label("Pick a play", Body);
            var sheet = new Column { title }.Background(SKColors.White).Padding(12).Margin(16);
            var scrim = new PaintCounter().Background(SKColors.Navy.WithAlpha(120));
            var screen = new Stack
            {
                new Row { pane, new Label("12-12", Body) },
                lower,
                new Row
                {
                    new Widget().Grow().AlignY(Align.Stretch).Background(SKColors.Black.WithAlpha(100)),
                    new Stack { scrim, sheet }.With(upper => upper.IsModal = true),
                },
            }.Background(SKColors.WhiteSmoke).Border(SKColors.DarkSlateGray, 3);
            var toast = new Label("Saved", Body).Aligned(Align.Center, Align.End);
            stage.Root.Add([screen, toast]);
            return new Scene(screen, pane, lower, scrim, sheet, title, toast);
        }
    }

    private sealed class PaintCounter : Widget
    {
        public int Paints { get; private set; }

        protected override void Paint(SKCanvas canvas) => Paints++;
    }
}
