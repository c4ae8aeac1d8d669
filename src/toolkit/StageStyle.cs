namespace Zlt20.Toolkit;

/// <summary>The look of what the stage draws by itself. The defaults are neutral greys.</summary>
public sealed record StageStyle
{
    public SKColor Background { get; init; } = SKColors.White;

    public SKColor FocusRing { get; init; } = SKColors.Black;

    /// <summary>A second line inside the focus ring, which keeps it visible on dark ground.</summary>
    public SKColor FocusHalo { get; init; } = SKColors.White;

    /// <summary>Laid thinly over a light control under the pointer.</summary>
    public SKColor Highlight { get; init; } = SKColors.Black;

    public SKColor Scrollbar { get; init; } = SKColors.Gray.WithAlpha(0x70);

    public SKColor TooltipBackground { get; init; } = SKColors.Black;

    public TextStyle TooltipText { get; init; } = new(13, FontWeight.Medium, SKColors.White);
}
