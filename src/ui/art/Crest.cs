/*
 * Draws a crest from a table that holds one prepared cut for each outline. The paths are parsed
 * once, when the type is first used, and then shared by all crests and by callers of EdgeOf, so
 * nobody may change or dispose of them. Drawing looks up the cut and layers colour, shade, rim,
 * inner line and icon.
 */
namespace Zlt20.Ui.Art;

/// <summary>A club's logo: an outline in its colour with a white rim, a gold inner line and one white icon.</summary>
public sealed record Crest(CrestOutline Outline, SKColor Color, MaterialIconKind Icon) : Emblem
{
    private const float RimWidth = 4.4f;
    private const float GoldLineWidth = 2.2f;

    /// <summary>
    /// The triangle below the diagonal from top right to bottom left. It must stay above Cuts:
    /// static fields are set in the order they are written, and each Cut needs it for its shade.
    /// </summary>
    private static readonly SKPath LowerRightHalf = Brush.Shape("M100 0V100H0Z");

    private static readonly Dictionary<CrestOutline, Cut> Cuts = new()
    {
        [CrestOutline.Shield] = new(
            "M50 3C62 9 76 13 90.5 15V50C90.5 73 73 89 50 97C27 89 9.5 73 9.5 50V15C24 13 38 9 50 3Z",
            "M50 11.5C60 16 71 19.3 83 21.3V50C83 68.5 69 81.7 50 89C31 81.7 17 68.5 17 50V21.3"
            + "C29 19.3 40 16 50 11.5Z",
            IconY: 49,
            IconSize: 50),
        [CrestOutline.Roundel] = new(
            "M50 4A46 46 0 1 1 50 96A46 46 0 1 1 50 4Z",
            "M50 11.5A38.5 38.5 0 1 1 50 88.5A38.5 38.5 0 1 1 50 11.5Z",
            IconY: 50,
            IconSize: 52),
        [CrestOutline.Hexagon] = new(
            "M50 3L91 26.5V73.5L50 97L9 73.5V26.5Z",
            "M50 11.6L83.5 30.8V69.2L50 88.4L16.5 69.2V30.8Z",
            IconY: 50,
            IconSize: 50),
        [CrestOutline.Pennant] = new(
            "M12 5H88V65L50 97L12 65Z",
            "M19.5 12.5H80.5V61.5L50 87.2L19.5 61.5Z",
            IconY: 44,
            IconSize: 48),
    };

    /// <summary>The edge of an outline on the square of 100 units, for a picture that follows a crest's shape.</summary>
    internal static SKPath EdgeOf(CrestOutline outline) => Cuts[outline].Edge;

    protected override void DrawOnSquare(SKCanvas canvas)
    {
        var cut = Cuts[Outline];
        canvas.Fill(cut.Edge, Color);
        canvas.Fill(cut.Shade, Color.Darker(0.24f));
        // The rim covers the edges of both fills. Half of it, 2.2, lies outside the edge, so a
        // shield that starts at y = 3 still stays inside the square.
        canvas.Stroke(cut.Edge, Palette.OnDark, RimWidth);
        canvas.Stroke(cut.InnerLine, Palette.Gold, GoldLineWidth);
        canvas.FillIcon(Icon, Middle, cut.IconY, cut.IconSize, Palette.OnDark);
    }

    private sealed record Cut(string EdgeData, string InnerLineData, float IconY, float IconSize)
    {
        public SKPath Edge { get; } = Brush.Shape(EdgeData);

        public SKPath InnerLine { get; } = Brush.Shape(InnerLineData);

        /// <summary>
        /// Cutting the half out of the edge itself keeps the shade within the outline.
        /// </summary>
        public SKPath Shade { get; } = Brush.Shape(EdgeData).Op(LowerRightHalf, SKPathOp.Intersect);
    }
}
