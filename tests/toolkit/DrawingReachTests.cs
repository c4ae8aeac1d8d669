namespace Zlt20.Toolkit.Tests;

/// <summary>
/// A widget that changes has its box grown by its reach repainted, so whatever it draws further out stays on the
/// screen as it was. The audit finds such drawing by what the widget records.
/// </summary>
public sealed class DrawingReachTests : StageTest
{
    [Fact]
    public void OnlyDrawingPastAWidgetsOwnReachIsFound()
    {
        var stray = new Stray().Size(40);
        Stage.Root.Add(new Column(20)
        {
            // The hook of the j hangs out to the left of the first letter's place.
            new Label("jump-off", new TextStyle(60, FontWeight.Bold, SKColors.Black)),
            new Label("Timeout", Body).Background(SKColors.White).Radius(8)
                .Shadow(new Shadow(SKColors.Black.WithAlpha(90), 12, 4)),
            new Icon(MaterialIconKind.Whistle, 48, SKColors.Navy).Size(16),
            new Particles(new ParticleStyle(SKColors.Gold) { Rate = 30 }).Size(10).With(sparks => sparks.Play()),
            stray,
        }.Padding(60));
        for (var frame = 0; frame < 20; frame++)
        {
            Stage.Advance(1.0 / 60);
        }

        var (widget, beyond) = Assert.Single(DrawingReach.Find(Stage));
        Assert.Same(stray, widget);
        Assert.InRange(beyond, Stray.Past - stray.Reach - 1, Stray.Past - stray.Reach + 1);
    }

    /// <summary>Paints a mark beside its box, as a badge that hangs off a corner would.</summary>
    private sealed class Stray : Widget
    {
        public const float Past = 12;

        protected override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(SKRect.Create(Bounds.Width, 0, Past, 6), paint);
        }
    }
}
