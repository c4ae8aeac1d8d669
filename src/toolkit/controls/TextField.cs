/*
 * Turns focus, typed text, pointer and key events into operations on one TextEditor, which holds
 * the text and the selection. Nearly every player action goes through Edit, which runs the
 * operation, restarts the blink and raises Changed if the text differs afterwards. Setting Text
 * from code bypasses Edit, so it raises nothing. Enter only raises Submitted.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zlt20.Toolkit.Controls;

/// <summary>One line of plain text that the player edits, with a caret, a selection and the clipboard.</summary>
public partial class TextField : Widget
{
    private readonly TextEditor editor = new();
    private readonly FieldStyle style;

    public TextField(FieldStyle style)
    {
        this.style = style;
        BlocksPointer = true;
        Height = style.Height;
        Background = style.Background;
        Radius = style.Radius;
        Border = new Border(style.Line);
        Padding = new Insets(style.Padding, 0);
    }

    /// <summary>Raised with the new text when the player edits it, but not when code sets <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the player presses Enter.</summary>
    public event Action? Submitted;

    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            // An equal value leaves the editor untouched. Null becomes empty text, and MaxLength
            // is not passed on here, only for typing, pasting and cutting.
            if (value != editor.Text)
            {
                editor.Reset(value ?? "");
                Invalidate();
            }
        }
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set => SetLook(ref field, value); } = "";

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = 200;

    protected internal override bool TakesFocus => true;

    protected internal override PointerShape? Cursor => PointerShape.Text;

    protected internal override void OnFocusChanged()
    {
        Border = HasFocus ? new Border(style.Accent, 2) : new Border(style.Line);
        // Gaining focus selects the whole text, so that typing replaces it; losing focus selects
        // nothing, at index 0.
        editor.Select(0, HasFocus ? Text.Length : 0);
        RestartBlink();
    }

    protected internal override void OnTextInput(string text) => Edit(() => editor.Replace(text, MaxLength));

    protected internal override bool OnPointerDown(PointerEvent pointer)
    {
        var index = IndexAt(pointer.Position.X);
        // Read before Focus, which can make HasFocus true: a Shift-click extends the selection
        // only in a field that already had focus.
        var extends = pointer.Shift && HasFocus;
        Focus();
        // Runs after Focus, so that the click's own selection replaces the select-all of
        // OnFocusChanged. Three or more clicks select everything.
        return Edit(pointer.Clicks switch
        {
            1 => () => editor.MoveTo(index, extends),
            2 => () => editor.SelectWordAt(index),
            _ => () => editor.Select(0, Text.Length),
        });
    }

    protected internal override bool OnPointerDrag(PointerEvent pointer) =>
        Edit(() => editor.MoveTo(IndexAt(pointer.Position.X), select: true));

    /// <summary>
    /// The order of arms matters: Ctrl+A selects all, while A alone falls to the later arm, which
    /// returns true and leaves the letter to OnTextInput.
    /// </summary>
    protected internal override bool OnKey(KeyPress press) => press switch
    {
        { Key: Key.Left or Key.Right } => Edit(() => editor.Step(press.Key == Key.Right, press.Control, press.Shift)),
        { Key: Key.Home } => Edit(() => editor.MoveTo(0, press.Shift)),
        { Key: Key.End } => Edit(() => editor.MoveTo(Text.Length, press.Shift)),
        { Key: Key.Backspace or Key.Delete } => Edit(() => editor.Erase(press.Key == Key.Delete, press.Control)),
        { Key: Key.A, Control: true } => Edit(() => editor.Select(0, Text.Length)),
        { Key: Key.C or Key.X, Control: true } => Edit(() => Copy(cut: press.Key == Key.X)),
        { Key: Key.V, Control: true } => Edit(Paste),
        { Key: Key.Enter } => Submit(),

        // These arrive as text too, and must not reach a shortcut.
        { Key: Key.Space or Key.A or Key.C or Key.V or Key.X } => true,
        _ => false,
    };

    /// <summary>
    /// Compares the text before and after, so moving the caret or copying raises no Changed. Always
    /// returns true, which marks the event as handled.
    /// </summary>
    private bool Edit(Action change)
    {
        var before = Text;
        change();
        RestartBlink();
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }

        return true;
    }

    private bool Submit()
    {
        Submitted?.Invoke();
        return true;
    }

    private void Copy(bool cut)
    {
        if (Stage is not null && editor.Selection.Length > 0)
        {
            // Must come before the cut, which replaces the selection with nothing.
            Stage.Clipboard.Text = editor.Selection;
            if (cut)
            {
                editor.Replace("", MaxLength);
            }
        }
    }

    private void Paste()
    {
        // With no stage, or a null or empty clipboard, the selection stays instead of being
        // replaced by nothing.
        if (Stage?.Clipboard.Text is { Length: > 0 } text)
        {
            editor.Replace(text, MaxLength);
        }
    }
}
