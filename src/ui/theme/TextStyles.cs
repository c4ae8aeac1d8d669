namespace Zlt20.Ui.Theme;

/// <summary>The type scale. Vary a style with <c>.OnDark</c>, <c>.Secondary</c>, <c>.Strong</c> and the like.</summary>
public static class TextStyles
{
    /// <summary>The points on a scoreboard.</summary>
    public static readonly TextStyle Score =
        new(76, FontWeight.Bold, Palette.Text) { Tabular = true, LineHeight = 1.1f };
    public static readonly TextStyle Display =
        new(36, FontWeight.Bold, Palette.Text) { Tracking = -0.6f, LineHeight = 1.2f };
    public static readonly TextStyle Title =
        new(30, FontWeight.Bold, Palette.Text) { Tracking = -0.4f, LineHeight = 1.2f };

    /// <summary>The title of a sheet, a popup or a banner.</summary>
    public static readonly TextStyle Subtitle = new(22, FontWeight.SemiBold, Palette.Text) { LineHeight = 1.25f };
    public static readonly TextStyle Heading = new(18, FontWeight.SemiBold, Palette.Text);
    public static readonly TextStyle Body = new(15, FontWeight.Regular, Palette.Text) { LineHeight = 1.4f };

    /// <summary>Prose that is read at length: an article, a mail, the commentary.</summary>
    public static readonly TextStyle Reading = new(17, FontWeight.Regular, Palette.Text) { LineHeight = 1.5f };

    /// <summary>Body text for figures in a column.</summary>
    public static readonly TextStyle Figure = Body with { Tabular = true };
    public static readonly TextStyle Small = new(13, FontWeight.Regular, Palette.SecondaryText);
    public static readonly TextStyle Caption =
        new(12, FontWeight.SemiBold, Palette.SecondaryText) { Capitals = true, Tracking = 0.6f };

    extension(TextStyle style)
    {
        public TextStyle OnDark => style.In(Palette.OnDark);

        public TextStyle Secondary => style.In(Palette.SecondaryText);

        public TextStyle Strong => style with { Weight = FontWeight.SemiBold };

        public TextStyle In(SKColor color) => style with { Color = color };
    }
}
