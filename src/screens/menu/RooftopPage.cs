namespace Zlt20.Screens.Menu;

/// <summary>A page that belongs to no club: one card under a title, on the main menu's picture.</summary>
internal sealed class RooftopPage : Image
{
    public RooftopPage(string title, string subtitle, Widget card)
        : base(Picture) => Add(new Page
        {
            new Row(Space.L)
            {
                Buttons.GlassIcon(MaterialIconKind.ArrowLeft, Texts.Get("back"))
                    .Border(Palette.OnDark.Faded(0.28f))
                    .OnClick(() => this.FindScreen()?.Finish()),
                new TwoLines(
                    new Label(title, TextStyles.Title.OnDark),
                    new Label(subtitle, TextStyles.Body.In(Palette.SecondaryOnDark))),
            }.Margin(top: Space.XL),
            card.AlignX(Align.Start),
        });

    public static RooftopCourt Picture { get; } = new(new Skyline("New York", Palette.Violet.Mix(Palette.Cold, 0.3f)));
}
