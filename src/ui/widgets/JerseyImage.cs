namespace Zlt20.Ui.Widgets;

/// <summary>A club's jersey with a number on its chest.</summary>
public sealed class JerseyImage : Image
{
    private readonly bool isOnDark;

    /// <param name="isOnDark">Whether it is shown on the club's colour rather than on white.</param>
    public JerseyImage(float size, bool isOnDark = false)
    {
        this.isOnDark = isOnDark;
        Number = new Label(TextStyles.Score.OnDark with { Size = MathF.Round(size * 0.35f) }).TextAlign(Align.Center);
        this.Size(size).Add(Number.Margin(top: MathF.Round(size * 0.14f)));
    }

    public Label Number { get; }

    public void Show(SKColor club, int number)
    {
        Sprite = isOnDark ? Jersey.OnDark(club) : Jersey.OnLight(club);
        Number.Text = $"{number}";
    }
}
