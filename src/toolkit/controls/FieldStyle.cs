namespace Zlt20.Toolkit.Controls;

/// <summary>The look of the boxes that a form is filled in with: text fields and dropdowns.</summary>
/// <param name="Line">The border at rest.</param>
/// <param name="Accent">The border with the focus, the selection and the chosen option.</param>
/// <param name="Hint">A text field's placeholder and a dropdown's arrow.</param>
public sealed record FieldStyle(TextStyle Text, SKColor Background, SKColor Line, SKColor Accent, SKColor Hint)
{
    public float Height { get; init; } = 44;

    public float Radius { get; init; } = 10;

    /// <summary>The room to the left and right of the text.</summary>
    public float Padding { get; init; } = 14;

    /// <summary>The shadow of a dropdown's open list.</summary>
    public Shadow ListShadow { get; init; } = new(SKColors.Black.WithAlpha(0x30), 16, 6);
}
