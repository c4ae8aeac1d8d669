namespace Zlt20.Toolkit.Layout;

/// <summary>Takes all the room that a row or column has left, pushing its neighbours apart.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;
}
