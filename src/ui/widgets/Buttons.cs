namespace Zlt20.Ui.Widgets;

/// <summary>The kinds of button. A page has one main button; the others are quiet.</summary>
public static class Buttons
{
    private const float RoundSize = 40;

    private static readonly ButtonStyle QuietStyle = new(Palette.Quiet, TextStyles.Body.Strong);
    private static readonly ButtonStyle FilledStyle = new(Palette.Primary, TextStyles.Body.Strong.OnDark);
    private static readonly ButtonStyle GlassStyle =
        FilledStyle with { Background = Palette.Glass, Height = RoundSize, Radius = Corners.Round, Padding = Space.L };

    private static readonly ButtonStyle BareStyle = new(SKColors.Transparent, TextStyles.Body.Secondary)
    {
        Height = RoundSize,
        Radius = Corners.Round,
        IconSize = 24,
    };

    private static readonly ButtonStyle LinkStyle = new(SKColors.Transparent, TextStyles.Small.Strong)
    {
        Height = 28,
        Radius = Space.S,
        Padding = Space.S,
        IconSize = 17,
        Gap = Space.XS,
    };

    /// <summary>The one obvious thing to do, in the screen's accent.</summary>
    public static AccentButton Main(string text, MaterialIconKind? icon = null) =>
        new(text, FilledStyle, icon, isFilled: true);

    public static Button Quiet(string text, MaterialIconKind? icon = null) => new(text, QuietStyle, icon);

    /// <summary>For what cannot be undone.</summary>
    public static Button Danger(string text, MaterialIconKind? icon = null) =>
        new(text, FilledStyle with { Background = Palette.Red }, icon);

    /// <summary>The main button on a dark picture, and the one that hands out a reward.</summary>
    public static Button Gold(string text, MaterialIconKind? icon = null) =>
        new(text, QuietStyle with { Background = Palette.Gold }, icon);

    /// <summary>A small text in the accent with no plate, as in a card's header.</summary>
    public static AccentButton Link(string text, MaterialIconKind? icon = null) =>
        new(text, LinkStyle, icon, isFilled: false);

    /// <summary>A dark pill on a header or a picture.</summary>
    public static Button Glass(string text, MaterialIconKind? icon = null) => new(text, GlassStyle, icon);

    /// <summary>A glass pill with a gold icon, for an amount that the coach holds.</summary>
    public static Button Balance(MaterialIconKind icon, string tooltip) =>
        new(icon, tooltip, GlassStyle with { IconColor = Palette.Gold });

    public static Button GlassIcon(MaterialIconKind icon, string tooltip) => new(icon, tooltip, GlassStyle);

    public static Button QuietIcon(MaterialIconKind icon, string tooltip) => new(icon, tooltip, QuietStyle);

    /// <summary>An icon with no plate, as in a list row.</summary>
    public static Button Icon(MaterialIconKind icon, string tooltip) => new(icon, tooltip, BareStyle);

    /// <summary>A line of a corner menu or a picker.</summary>
    public static MenuItem MenuItem(string text, MaterialIconKind? icon = null) => new(text, icon);

    extension<T>(T button) where T : Button
    {
        /// <summary>Shrinks a button to fit in a list row.</summary>
        public T Small() => button.With(b => b.Style = b.Style with
        {
            Height = 34,
            Padding = Space.M,
            IconSize = 18,
            Gap = 6,
            Text = b.Style.Text with { Size = TextStyles.Small.Size },
        });
    }
}
