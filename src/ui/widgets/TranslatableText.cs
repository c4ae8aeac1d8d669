namespace Zlt20.Ui.Widgets;

/// <summary>
/// A label written as a key. A text with a blank in it, or one that no table holds, is shown as it is.
/// </summary>
public sealed class TranslatableText : Label
{
    /// <param name="isHtml">Whether the translation is markup.</param>
    public TranslatableText(string keyOrText, TextStyle style, bool isHtml = false)
        : base(keyOrText, style)
    {
        IsHtml = isHtml;
        if (keyOrText.Contains(' ') || Texts.Get(keyOrText) is not { Length: > 0 } translation)
        {
            return;
        }

        if (IsHtml)
        {
            this.Markup(translation).Wrapped();
        }
        else
        {
            Text = translation;
        }
    }

    public bool IsHtml { get; }
}
