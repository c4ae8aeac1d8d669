namespace Zlt20.Toolkit.Drawing;

/// <summary>A line just inside the edge of a box. It takes no room in layout.</summary>
public readonly record struct Border(SKColor Color, float Width = 1);
