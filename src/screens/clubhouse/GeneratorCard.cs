namespace Zlt20.Screens.Clubhouse;

/// <summary>One of the minor team's facilities: its level, what a win brings in, and the next level's price.</summary>
public sealed class GeneratorCard : Column
{
    private readonly string priceKey;
    private readonly string yieldKey;
    private readonly Meter levels;
    private readonly Chip yield = new("", Palette.Glass);

    /// <param name="priceKey">The text of the button, with the price as its argument.</param>
    /// <param name="yieldKey">What a win brings in, with the amount as its argument.</param>
    public GeneratorCard(string titleKey, string priceKey, string yieldKey, Spotlight picture)
    {
        (this.priceKey, this.yieldKey) = (priceKey, yieldKey);
        levels = new Meter(picture.Color);
        this.Grow().Background(Palette.Card).AsCard().Add(
        [
            new Image(picture) { yield.Aligned(Align.End, Align.Start).Margin(Space.M), Particles }
                .Grow().Radius(Corners.Top(Shapes.CardRadius)),
            new Column(Space.M)
            {
                new CardHeader(Texts.Get(titleKey)) { Level },
                levels,
                new Column { Hint }.MinHeight(54),
                new Stack { BuildButton }.Height(Shapes.ControlHeight),
            }.Padding(Space.Row),
        ]);
    }

    /// <summary>Wired by the screen.</summary>
    public AccentButton BuildButton { get; } = Buttons.Main("");

    public Particles Particles { get; } = Effects.Confetti();

    private Label Level { get; } = new(TextStyles.Body.Strong.Secondary);

    private Label Hint { get; } = new Label(TextStyles.Small).Wrapped();

    /// <param name="balance">What the minor team holds of the currency that this facility is paid in.</param>
    public void Show(IdleGenerator generator, double balance, string hint)
    {
        var (isComplete, price) = (generator.Count >= generator.maxLevel, generator.getNextLevelPrice());
        Level.Text = isComplete
            ? Texts.Get("training_level_max")
            : Texts.Get("training_level_formatter", generator.Count);
        levels.SetValue(generator.Count, 0, generator.maxLevel);
        yield.Label.Text = Texts.Get(yieldKey, generator.getRevenuePerClick());
        Hint.Text = hint.FromHtml();
        BuildButton.Hidden(isComplete).Text = Texts.Get(priceKey, price);
        BuildButton.Tint = balance >= price ? null : Palette.Disabled;
    }
}
