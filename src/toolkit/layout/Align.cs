namespace Zlt20.Toolkit.Layout;

/// <summary>Where something sits in more room than it needs. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>The distance from the start of the room to the start of the thing.</summary>
    public static float Place(this Align align, float length, float room) => align switch
    {
        Align.Center => (room - length) / 2,
        Align.End => room - length,
        _ => 0,
    };
}
