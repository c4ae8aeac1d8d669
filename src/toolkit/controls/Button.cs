/*
 * Shows an icon and a label in a centred row, with looks taken from a ButtonStyle. The row and its
 * two widgets are made once; the Text, Icon and Style setters change them in place, then call
 * Restyle to refresh the gap. Hover, focus and clicks are handled by Pressable.
 */
namespace Zlt20.Toolkit.Controls;

/// <summary>A text, an icon or both on a plate.</summary>
public class Button : Pressable
{
    private readonly Icon picture;
    private readonly Row content;

    public Button(string text, ButtonStyle style, MaterialIconKind? icon = null)
    {
        // These widgets must exist before Style is assigned, since its setter writes to them, and
        // Style must come before Icon, whose setter runs Restyle and may read Style.Gap.
        picture = new Icon(default, style.IconSize, style.Text.Color);
        Label = new Label(text, style.Text);
        content = new Row { picture, Label }.Justify(Align.Center);
        Add(content);
        Style = style;
        Icon = icon;
    }

    /// <summary>A button that is only an icon, which the tooltip explains.</summary>
    public Button(MaterialIconKind icon, string tooltip, ButtonStyle style)
        : this("", style, icon) => Tooltip = tooltip;

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Restyle();
        }
    }

    public MaterialIconKind? Icon
    {
        get => picture.Active ? picture.Kind : null;
        set
        {
            // Kind cannot hold null, so Active records whether there is an icon.
            picture.Active = value is not null;
            picture.Kind = value ?? default;
            Restyle();
        }
    }

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            Background = value.Background;
            Radius = value.Radius;
            Border = value.Border;
            Highlight = value.Text.Color;
            Height = value.Height;
            Label.Style = value.Text;
            picture.Color = value.IconColor ?? value.Text.Color;
            picture.IconSize = value.IconSize;
            Restyle();
        }
    }

    protected internal override bool KeepsItsWidth => true;

    protected override SKSize MeasureContent(float availableWidth)
    {
        var size = base.MeasureContent(availableWidth);
        var padded = Text.Length > 0 ? size.Width + (2 * Style.Padding) : 0;
        // With height 44 and padding 20, content 70 wide asks for 110, or gets 90 if only 90 is
        // available. Without text, the 0 yields to the height.
        return size with { Width = Math.Max(Style.Height, Math.Min(availableWidth, padded)) };
    }

    // The padding is left out here, so that a button squeezed by its parent gives that up before its text.
    private void Restyle() => content.Gap = Text.Length > 0 ? Style.Gap : 0;
}
