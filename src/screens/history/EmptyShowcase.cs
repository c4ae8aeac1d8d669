namespace Zlt20.Screens.History;

/// <summary>A page with nothing on display yet: the shadow of what will stand there, and how it gets there.</summary>
public sealed class EmptyShowcase : Image
{
    public EmptyShowcase(Sprite exhibit, string titleKey, string hintKey)
        : base(new Spotlight(Palette.Rail))
    {
        this.Margin(Space.Page, Space.Card).MaxWidth(Space.PageWidth - (2 * Space.Page)).Radius(Shapes.CardRadius);
        Add(new Column(Space.S)
        {
            new Image(exhibit) { Alpha = 0.4f }.Size(180).Margin(bottom: Space.L),
            new TranslatableText(titleKey, TextStyles.Subtitle.OnDark),
            new TranslatableText(hintKey, TextStyles.Body.In(Palette.SecondaryOnDark))
                .Wrapped().TextAlign(Align.Center).MaxWidth(440),
        }.Justify(Align.Center).AlignItems(Align.Center));
    }
}
