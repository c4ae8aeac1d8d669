namespace Zlt20.Ui.Widgets;

/// <summary>A figure over its name. Several of them go in a <see cref="Grid"/>.</summary>
public sealed class StatTile : Column
{
    private StatTile(Label value, Label caption, float gap)
        : base(gap)
    {
        (Value, Caption) = (value, caption);
        Add([Value, Caption]);
    }

    public Label Value { get; }

    public Label Caption { get; }

    public static StatTile Large(string caption, string value = "") =>
        new(new Label(value, TextStyles.Display), new Label(caption, TextStyles.Caption), gap: 0);

    public static StatTile Medium(string caption, string value = "") => new(
        new Label(value, TextStyles.Subtitle with { Weight = FontWeight.Bold }),
        new Label(caption, TextStyles.Caption),
        gap: 2);

    public static StatTile Small(string caption, string value = "") =>
        new(new Label(value, TextStyles.Body.Strong), new Label(caption, TextStyles.Small), gap: 0);

    /// <summary>Fills the tile from one text: the figure, a "&lt;br/&gt;" and its name.</summary>
    public void Show(string text)
    {
        var lines = text.FromHtml().Split(Environment.NewLine, count: 2);
        (Value.Text, Caption.Text) = (lines[0], lines.ElementAtOrDefault(1) ?? "");
    }
}
