namespace Zlt20.Ui.Widgets;

/// <summary>
/// Fills a label with the text of a key, which is empty for a missing key. Without a key the label stays.
/// </summary>
public sealed class TranslatableComponent : Widget
{
    public TranslatableComponent(Label text, string? resKey)
    {
        (Text, ResKey) = (text, resKey);
        Add(Text);
        if (ResKey is not null)
        {
            Text.Text = Texts.Get(ResKey);
        }
    }

    public Label Text { get; }

    public string? ResKey { get; }
}
