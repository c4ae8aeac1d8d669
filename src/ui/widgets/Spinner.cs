namespace Zlt20.Ui.Widgets;

/// <summary>A ball that spins for as long as it is shown.</summary>
public sealed class Spinner : Icon
{
    private const float TurnTime = 1.4f;

    public Spinner(SKColor color, float size = 32)
        : base(MaterialIconKind.Basketball, size, color) => RotateTo(360, TurnTime, Ease.Linear).Repeat();
}
