using System.Globalization;
using System.Text.RegularExpressions;

namespace Zlt20.Workbench.Gallery;

/// <summary>
/// Reads every label that a shot shows, as the player would: a figure of four digits or more without its thousands
/// separated, a text cut short where its widget did not ask for an ellipsis, and two texts drawn over each other.
/// </summary>
internal static partial class LabelAudit
{
    /// <summary>How far two texts may touch, in points, before they are seen as drawn over each other.</summary>
    private const float Touch = 2;

    public static IEnumerable<string> Inspect(Stage stage, Func<Widget, string> placeOf)
    {
        stage.UpdateLayout();
        var shown = stage.ShownWidgets.ToList();
        var labels = Visible(shown).ToList();
        foreach (var (label, _) in labels)
        {
            if (!label.IsCode && UnseparatedFigure(label.Text) is { } figure)
            {
                yield return $"'{label.Text}' writes {figure} without its thousands separated, in {placeOf(label)}.";
            }

            if (label.IsCut && !label.MayEndInEllipsis)
            {
                yield return $"'{label.Text}' is cut short, and its widget asked for no ellipsis, in {placeOf(label)}.";
            }
        }

        for (var i = 0; i < labels.Count; i++)
        {
            for (var j = i + 1; j < labels.Count; j++)
            {
                var overlap = SKRect.Intersect(labels[i].Seen, labels[j].Seen);
                if (overlap.Width > Touch && overlap.Height > Touch && !IsCovered(shown, labels[i].Label, labels[j].Label, overlap))
                {
                    yield return $"'{labels[i].Label.Text}' and '{labels[j].Label.Text}' are drawn over each other, " +
                        $"in {placeOf(labels[i].Label)} and {placeOf(labels[j].Label)}.";
                }
            }
        }
    }

    /// <summary>
    /// Whether something solid drawn between two texts, such as a card, a picture or a panel that slides over
    /// another, hides the earlier one where they meet.
    /// </summary>
    private static bool IsCovered(List<Widget> shown, Label earlier, Label later, SKRect overlap)
    {
        var under = earlier.SelfAndAncestors().ToHashSet();
        return shown.Skip(shown.IndexOf(earlier) + 1).Take(shown.IndexOf(later) - shown.IndexOf(earlier)).Any(widget =>
            !under.Contains(widget)
            && (widget.Background.Alpha == byte.MaxValue || widget is Image { Sprite: not null })
            && widget.StageBounds.Contains(overlap));
    }

    /// <summary>
    /// The first figure of four digits or more that is written without separators, leaving out years and what is
    /// part of a name or a code, such as "PORTX1024" or "#20417".
    /// </summary>
    public static string? UnseparatedFigure(string text) => Figure().Matches(text)
        .Select(match => match.Value)
        .FirstOrDefault(figure => figure is not { Length: 4 } || int.Parse(figure, CultureInfo.InvariantCulture) is < 1900 or > 2100);

    /// <summary>
    /// The labels with text that are not under an overlay opened after them, each with the part of its letters that
    /// the lists and cards around it leave in view.
    /// </summary>
    private static IEnumerable<(Label Label, SKRect Seen)> Visible(List<Widget> shown)
    {
        var lastModal = shown.FindLastIndex(widget => widget.IsModal);
        var modal = lastModal >= 0 ? shown[lastModal] : null;
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i] is not Label { Text.Length: > 0 } label || label.SelfAndAncestors().Any(w => w.Alpha == 0))
            {
                continue;
            }

            if (modal is not null && !label.SelfAndAncestors().Contains(modal))
            {
                continue;
            }

            var seen = label.TextBounds;
            foreach (var ancestor in label.SelfAndAncestors().Skip(1).Where(ancestor => ancestor.Clips))
            {
                seen = SKRect.Intersect(seen, ancestor.StageBounds);
            }

            if (!seen.IsEmpty)
            {
                yield return (label, seen);
            }
        }
    }

    [GeneratedRegex(@"(?<![\p{L}\d.,#:/_-])\d{4,}(?![\p{L}\d_])")]
    private static partial Regex Figure();
}
