namespace Zlt20.Toolkit.Drawing;

public static class ColorExtensions
{
    /// <summary>The colour a share of the way, from 0 to 1, towards another.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share)
    {
        return new SKColor(
            Blend(from.Red, to.Red),
            Blend(from.Green, to.Green),
            Blend(from.Blue, to.Blue),
            Blend(from.Alpha, to.Alpha));

        byte Blend(byte a, byte b) => (byte)Math.Clamp(MathF.Round(float.Lerp(a, b, share)), 0, byte.MaxValue);
    }

    /// <summary>The colour with its opacity multiplied by a share from 0 to 1.</summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha(0).Mix(color, opacity);

    /// <summary>Whether white reads better on the colour than black.</summary>
    public static bool IsDark(this SKColor color) =>
        (0.299f * color.Red) + (0.587f * color.Green) + (0.114f * color.Blue) < 150;
}
