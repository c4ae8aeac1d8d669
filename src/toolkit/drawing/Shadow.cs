namespace Zlt20.Toolkit.Drawing;

/// <summary>A soft shadow under an opaque box.</summary>
/// <param name="Blur">How far the shadow reaches past the box.</param>
/// <param name="Drop">How far it is moved down.</param>
public readonly record struct Shadow(SKColor Color, float Blur, float Drop = 0);
