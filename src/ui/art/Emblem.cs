namespace Zlt20.Ui.Art;

/// <summary>A picture designed on a square of 100 units, shown as large as fits in the middle of its area.</summary>
public abstract record Emblem : Artwork
{
    protected const float Side = 100;
    protected const float Middle = Side / 2;

    public sealed override void Draw(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(MathF.Min(area.Width, area.Height) / Side);
        canvas.Translate(-Middle, -Middle);
        DrawOnSquare(canvas);
    }

    protected abstract void DrawOnSquare(SKCanvas canvas);
}
