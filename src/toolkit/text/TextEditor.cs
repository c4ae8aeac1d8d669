using System.Globalization;

namespace Zlt20.Toolkit.Text;

/// <summary>
/// A line of text with a caret and a selection. Both move by what a reader sees as one character, so that neither an
/// emoji nor a letter with its accent is ever split.
/// </summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Every place where the caret may stand, in order.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int index, bool select = false)
    {
        Caret = index;
        Anchor = select ? Anchor : index;
    }

    public void Select(int start, int end) => (Anchor, Caret) = (start, end);

    public void SelectWordAt(int index)
    {
        var end = Text.IndexOf(' ', index);
        Select(Text.AsSpan(0, index).LastIndexOf(' ') + 1, end < 0 ? Text.Length : end);
    }

    /// <summary>Moves the caret one character or word. A plain step out of a selection lands on its edge.</summary>
    public void Step(bool forward, bool byWord, bool select)
    {
        var leavesSelection = !select && !byWord && Caret != Anchor;
        MoveTo(leavesSelection ? (forward ? SelectionEnd : SelectionStart) : Neighbour(forward, byWord), select);
    }

    /// <summary>Removes the selection, or else the character or word beside the caret.</summary>
    public void Erase(bool forward, bool byWord)
    {
        if (Caret == Anchor)
        {
            MoveTo(Neighbour(forward, byWord), select: true);
        }

        Replace("", int.MaxValue);
    }

    /// <summary>Puts text in place of the selection: on one line, and only as much as keeps within the limit.</summary>
    public void Replace(string typed, int maxLength)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var clean = new StringInfo(string.Concat(typed.ReplaceLineEndings(" ").Where(c => !char.IsControl(c))));
        var room = Math.Min(
            clean.LengthInTextElements, maxLength - new StringInfo(before + after).LengthInTextElements);
        var added = room > 0 ? clean.SubstringByTextElements(0, room) : "";
        Text = before + added + after;
        MoveTo(before.Length + added.Length);
    }

    private int Neighbour(bool forward, bool byWord)
    {
        var stops = Stops.Where(stop => !byWord || stop == 0 || stop == Text.Length || StartsWord(stop));
        return forward
            ? stops.FirstOrDefault(stop => stop > Caret, Text.Length)
            : stops.LastOrDefault(stop => stop < Caret);
    }

    private bool StartsWord(int index) => Text[index - 1] == ' ' && Text[index] != ' ';
}
