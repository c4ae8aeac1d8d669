using Zlt20.Ui.Theme;

namespace Zlt20.Desktop.Window;

/// <summary>The picture in the title bar and the task bar: the ball from the top of the rail.</summary>
internal static class WindowIcon
{
    public static void Paint(SKCanvas canvas, float side)
    {
        var box = SKRect.Create(side, side);

        // The icon's seams are gaps, which need something light behind them on a dark task bar.
        canvas.FillBox(SKRect.Inflate(box, -side / 10, -side / 10), Corners.Round, SKColors.White);
        canvas.DrawIcon(MaterialIconKind.Basketball, box, Palette.Primary);
    }
}
