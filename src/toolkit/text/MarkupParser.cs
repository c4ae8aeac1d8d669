/*
 * Splits marked-up text into runs in one pass over the tags that the regex finds. Text before a
 * tag is added first, under the bold depth and colour stack still in force, and only then does the
 * tag change them. The local Add reads both whenever it makes a run.
 */
using System.Text.RegularExpressions;

namespace Zlt20.Toolkit.Text;

/// <summary>Reads the markup described at <see cref="Label.Markup"/>. What is not a known tag stays as text.</summary>
internal static partial class MarkupParser
{
    public static List<TextRun> Parse(string markup)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<SKColor>();
        var boldDepth = 0;
        var textStart = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            Add(Unescape(markup[textStart..tag.Index]));
            textStart = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "b":
                    boldDepth++;
                    break;
                case "/b":
                    // A stray closing tag must not take the depth below zero, or the next opening
                    // tag would have no effect.
                    boldDepth = Math.Max(0, boldDepth - 1);
                    break;
                case "br":
                    Add("\n");
                    break;
                case "color" when SKColor.TryParse(value, out var color):
                    colors.Push(color);
                    break;
                case "/color":
                    colors.TryPop(out _);
                    break;
                // TryParse accepts numbers as well as names, so IsDefined turns away those that
                // match no icon.
                case "icon" when Enum.TryParse<MaterialIconKind>(value, out var icon) && Enum.IsDefined(icon):
                    Add("", icon);
                    break;
                default:
                    Add(tag.Value);
                    break;
            }
        }

        Add(Unescape(markup[textStart..]));
        return runs;

        void Add(string text, MaterialIconKind? icon = null)
        {
            // An icon's run has empty text and must still be kept.
            if (text.Length > 0 || icon is not null)
            {
                runs.Add(new TextRun(text, boldDepth > 0, colors.Count > 0 ? colors.Peek() : null, icon));
            }
        }
    }

    /// <summary>
    /// The ampersand comes last, so that "&amp;amp;lt;" yields "&amp;lt;" and is not unescaped
    /// twice.
    /// </summary>
    private static string Unescape(string text) => text.Replace("&lt;", "<").Replace("&gt;", ">").Replace("&amp;", "&");

    [GeneratedRegex(@"<(?<name>/?[a-z]+)(=(?<value>#?\w+))? ?/?>")]
    private static partial Regex Tag();
}
