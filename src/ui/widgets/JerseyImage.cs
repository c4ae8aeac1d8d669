namespace Zlt20.Ui.Widgets;

/// <summary>A club's jersey with a number on its chest.</summary>
public sealed class JerseyImage : Image
{
    private readonly bool isOnDark;

    /// <param name="isOnDark">Whether it is shown on the club's colour rather than on white.</param>
    public JerseyImage(float size, bool isOnDark = false)
    {
        this.isOnDark = isOnDark;
        Add(Number);
        Fit(size);
    }

    public Label Number { get; } = new Label(TextStyles.Score.OnDark).TextAlign(Align.Center);

    public void Fit(float size)
    {
        this.Size(size);
        Number.Margin(top: MathF.Round(size * 0.14f)).Style = Number.Style with { Size = MathF.Round(size * 0.35f) };
    }

    public void Show(SKColor club, int number)
    {
        Sprite = isOnDark ? Jersey.OnDark(club) : Jersey.OnLight(club);
        Number.Text = $"{number}";
    }
}
