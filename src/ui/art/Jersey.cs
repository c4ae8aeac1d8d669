namespace Zlt20.Ui.Art;

/// <summary>A sleeveless shirt with a gold hem, its chest left free for a number.</summary>
public sealed record Jersey(SKColor Cloth, SKColor Trim) : Emblem
{
    private static readonly SKPath Cut = Brush.Shape(
        "M27 3H38C39 17 61 17 62 3H73C73 20 76 32 85 36V97H15V36C24 32 27 20 27 3Z");

    /// <summary>For a white card.</summary>
    public static Jersey OnLight(SKColor club) => new(club, club.Darker(0.35f));

    /// <summary>For a card in the club's own colour.</summary>
    public static Jersey OnDark(SKColor club) => new(club.Lighter(0.15f), Palette.OnDark);

    protected override void DrawOnSquare(SKCanvas canvas)
    {
        canvas.Fill(Cut, Cloth);
        canvas.Fill(new SKRect(15, 85, 85, 88.5f), Palette.Gold);
        canvas.Stroke(Cut, Trim, 2.8f);
    }
}
