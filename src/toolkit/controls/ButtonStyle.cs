namespace Zlt20.Toolkit.Controls;

/// <summary>The look of a <see cref="Button"/>.</summary>
public sealed record ButtonStyle(SKColor Background, TextStyle Text)
{
    /// <summary>Also the width of a button that is only an icon.</summary>
    public float Height { get; init; } = 44;

    public Corners Radius { get; init; } = 10;

    /// <summary>The room to the left and right of the content.</summary>
    public float Padding { get; init; } = 20;

    public float IconSize { get; init; } = 20;

    /// <summary>Null gives the icon the colour of the text.</summary>
    public SKColor? IconColor { get; init; }

    /// <summary>The room between the icon and the text.</summary>
    public float Gap { get; init; } = 8;

    public Border? Border { get; init; }
}
