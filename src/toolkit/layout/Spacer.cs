namespace Zlt20.Toolkit.Layout;

/// <summary>Empty room in a row or column.</summary>
public sealed class Spacer : Widget
{
    /// <summary>Takes all the room that is left, pushing its neighbours apart.</summary>
    public Spacer() => Grow = 1;

    public Spacer(float length) => Width = Height = length;
}
