namespace Zlt20.Screens.Roster;

public sealed partial class ContractOfferScreen
{
    private SkylineHeader TeamHeaderBackground { get; } = new();

    private Label PlayerName => TeamHeaderBackground.Title;

    private Label PlayerPositionTitle => TeamHeaderBackground.SubtitleLabel;

    private PlayerCard PlayerCard { get; } = new();

    private Label FormTitle { get; } = new(TextStyles.Heading);

    private Label RemainingMoneyLabel { get; } = new(TextStyles.Body.Secondary);

    private Label ContractMoneyField { get; } = BuildFigure();

    private Label YearsLabel { get; } = BuildFigure();

    private Notice Summary { get; } = new();

    private Label SummaryLabel => Summary.Label;

    private Button ValidateButton { get; } = Buttons.Main(getString("contract_send"), MaterialIconKind.Send);

    protected override Widget BuildLayout()
    {
        var salary = BuildDial(
            "contract_salary_caption",
            Step("contract_minus_large", OnRemove1MClick),
            Step("contract_minus_small", OnRemove100KClick),
            ContractMoneyField,
            Step("contract_plus_small", OnAdd100KClick),
            Step("contract_plus_large", OnAdd1MClick));
        var length = BuildDial(
            "contract_years_caption",
            Buttons.QuietIcon(MaterialIconKind.Minus, getString("contract_shorter")).OnClick(OnDecreaseYearsClick),
            YearsLabel,
            Buttons.QuietIcon(MaterialIconKind.Plus, getString("contract_longer")).OnClick(OnIncreaseYearsClick));
        var form = new Card(Space.M)
        {
            new CardHeader(FormTitle) { RemainingMoneyLabel },
            salary,
            length,
            Summary.MinHeight(68),
            ValidateButton.OnClick(OnValidateClick),
        };
        return new Scaffold(TeamHeaderBackground, new Page { new Panes { PlayerCard.Grow(4), form.Grow(7) }.Grow() });
    }

    private static Label BuildFigure() =>
        new Label(TextStyles.Display with { Size = 48, Tabular = true }).Width(144).TextAlign(Align.Center);

    private static Button Step(string key, Action onClick) =>
        Buttons.Quiet(getString(key)).Width(84).Padding(0).OnClick(onClick);

    private static Column BuildDial(string captionKey, params IEnumerable<Widget> controls) =>
        new Column(Space.XS) { new Label(getString(captionKey), TextStyles.Caption), new Row(Space.S) { controls } }
            .Grow()
            .Justify(Align.Center)
            .AlignItems(Align.Center)
            .Radius(Shapes.ControlRadius)
            .Border(Palette.Line);
}
