namespace Zlt20.Screens.Stadiums;

/// <summary>Something that the stadium's budget can buy: what it is, what it brings and what it costs.</summary>
public abstract class CatalogueCell : PictureCard
{
    /// <summary>The narrowest a cell may be.</summary>
    public const float ColumnWidth = 270;

    private readonly Chip bonus = Chip.Soft("", Palette.Green, MaterialIconKind.AccountGroup);
    private const float PictureHeight = 104;

    /// <summary>For a short catalogue, whose few offers can each have a showcase.</summary>
    private const float ShowcaseHeight = 360;

    private int cost;

    private protected CatalogueCell(string actionKey)
        : base(PictureHeight)
    {
        Button = Buttons.Main(Texts.Get(actionKey)).Small().MinWidth(88);
        Body.Add(
            [Title, new Column { Description }.Grow(), bonus.AlignX(Align.Start), new Row { Price.Grow(), Button }]);
    }

    /// <summary>Wired by the screen.</summary>
    public AccentButton Button { get; }

    public Label Title { get; } = new(TextStyles.Heading);

    private Label Description { get; } = new Label(TextStyles.Small).Wrapped();

    private Label Price { get; } = new(TextStyles.Subtitle);

    public void Showcase(bool showcase) => Picture.Height = showcase ? ShowcaseHeight : PictureHeight;

    /// <summary>Greys the offer when it costs more than there is. Its button still answers, to say why not.</summary>
    public void SetBudget(int spendable)
    {
        Price.Color = cost <= spendable ? Palette.Text : Palette.Red;
        Button.Tint = cost <= spendable ? null : Palette.Disabled;
    }

    private protected void Show(Spotlight picture, string name, string description, string effect, int price)
    {
        cost = price;
        Picture.Sprite = picture;
        (Title.Text, Description.Text, bonus.Label.Text) = (name, description, effect);
        Price.Text = Texts.Get("stadium_price_formatter", Figures.Short(price));
    }
}
