namespace Zlt20.Ui.Widgets;

/// <summary>A progress bar in the screen's accent, unless it is given a colour.</summary>
public sealed class Meter(SKColor? color = null, float height = 8)
    : ProgressBar(Palette.Line, color ?? Palette.Primary, height), IAccented
{
    /// <summary>Gold on a faint track, for a header or a banner.</summary>
    public static Meter OnDark(float height = 6) =>
        new Meter(Palette.Gold, height).Background(Palette.OnDark.Faded(0.25f));

    public void SetValue(double value, double minimum, double maximum) =>
        Value = (float)((value - minimum) / (maximum - minimum));

    public void ApplyAccent(SKColor accent) => Fill = color ?? accent;

    protected override void OnAttached() => this.TakeAccent();
}
