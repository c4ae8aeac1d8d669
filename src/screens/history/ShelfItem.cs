namespace Zlt20.Screens.History;

/// <summary>A place in the trophy cabinet. Until its trophy is won, only a shadow of it stands there.</summary>
public sealed class ShelfItem : Column
{
    private static readonly SKColor TextColor = Palette.Gold;
    private static readonly SKColor DisabledTextColor = Palette.OnDark.Faded(0.6f);
    private static readonly SKColor DisabledImageColor = Palette.Disabled;

    private readonly Trophy trophy;
    /// <summary>How far the light spreads beyond the stand on each side, as a share of its width.</summary>
    private const float HaloSpread = 0.3f;

    private readonly Image halo = new(new Halo(Palette.Gold.Faded(0.55f)));
    private readonly Image cup = new();

    /// <param name="hintKey">The text that says how it is won.</param>
    public ShelfItem(string nameKey, string hintKey, Trophy trophy)
    {
        this.trophy = trophy;
        Label = new Label(Texts.Get(nameKey), TextStyles.Body.Strong).Wrapped(2).TextAlign(Align.Center);
        this.Grow().Tooltip(Texts.Get(hintKey)).Add(
        [
            Stand.With(stand => stand.Add([halo, cup])).AlignX(Align.Center).Margin(bottom: -Space.XS),
            new Stack().Height(6).Background(Palette.Bronze),
            new Stack().Height(10).Background(Palette.Bronze.Darker(0.45f)),
            new Column { Label }.Margin(Space.S, Space.M, Space.S).Height(44),
        ]);
    }

    public Label Label { get; }

    public bool IsLit
    {
        get;
        set
        {
            field = halo.Active = value;
            cup.Sprite = value ? trophy : trophy with { Metal = DisabledImageColor };
            cup.Alpha = value ? 1 : 0.35f;
            Label.Color = value ? TextColor : DisabledTextColor;
        }
    }

    private Stack Stand { get; } = new();

    /// <remarks>
    /// The halo is laid out as large as it is shown, so that it is painted at its size rather than enlarged from a
    /// smaller picture at every frame.
    /// </remarks>
    public void Fit(float side)
    {
        Stand.Size(side);
        halo.Margin(-HaloSpread * side);
    }
}
