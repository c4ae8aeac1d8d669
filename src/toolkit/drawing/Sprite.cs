namespace Zlt20.Toolkit.Drawing;

/// <summary>A picture drawn by code, at whatever size it is shown.</summary>
/// <param name="Key">Sprites with the same key must look the same: they share their rendered pixels.</param>
/// <param name="Paint">Draws the picture in a box of the given size in points.</param>
public sealed record Sprite(string Key, Action<SKCanvas, SKSize> Paint);
