/*
 * Arranges the contract offer screen: the player's card and skills in one pane, the form with its
 * salary and length dials in the other. The dials' buttons call the click handlers in the other
 * half of the class, which replace the terms and then refill these same widgets. The season cells
 * are the exception, because BuildSeason makes new ones from the current terms whenever ShowTerms
 * runs.
 */
namespace Zlt20.Screens.Roster;

public sealed partial class ContractOfferScreen
{
    private SkylineHeader TeamHeaderBackground { get; } = new();

    /// <summary>
    /// An alias for the header's own title, so the text that ShowPlayer sets appears in the header
    /// without another label in the layout.
    /// </summary>
    private Label PlayerName => TeamHeaderBackground.Title;

    private Label PlayerPositionTitle => TeamHeaderBackground.SubtitleLabel;

    private PlayerCard PlayerCard { get; } = new();

    private SkillChips Skills { get; } = new();

    private Label FormTitle { get; } = new(TextStyles.Heading);

    private Label RemainingMoneyLabel { get; } = new(TextStyles.Small);

    private Label ContractMoneyField { get; } = BuildFigure();

    private Label YearsLabel { get; } = BuildFigure();

    private Meter BudgetMeter { get; } = new();

    /// <summary>
    /// Has as many columns as ShowTerms makes cells, one for each year up to the longest contract,
    /// so the seasons fit on one row.
    /// </summary>
    private Grid Seasons { get; } = new(ContractTerms.LongestContract, Space.S);

    private Notice Summary { get; } = new();

    private Label SummaryLabel => Summary.Label;

    private Button ValidateButton { get; } = Buttons.Main(getString("contract_send"), MaterialIconKind.Send);

    protected override Widget BuildLayout()
    {
        // The controls appear in the order given here, so the larger steps stand farther from the
        // figure than the smaller ones.
        var salary = BuildDial(
            "contract_salary_caption",
            new Column(Space.XS) { BudgetMeter, RemainingMoneyLabel.TextAlign(Align.Center) },
            Step("contract_minus_large", OnRemove1MClick),
            Step("contract_minus_small", OnRemove100KClick),
            ContractMoneyField,
            Step("contract_plus_small", OnAdd100KClick),
            Step("contract_plus_large", OnAdd1MClick));
        var length = BuildDial(
            "contract_years_caption",
            Seasons,
            Buttons.QuietIcon(MaterialIconKind.Minus, getString("contract_shorter")).OnClick(OnDecreaseYearsClick),
            YearsLabel,
            Buttons.QuietIcon(MaterialIconKind.Plus, getString("contract_longer")).OnClick(OnIncreaseYearsClick));
        var form = new Card(Space.M)
        {
            new CardHeader(FormTitle),
            salary,
            length,
            Summary.MinHeight(68),
            ValidateButton.OnClick(OnValidateClick),
        };
        var player = new Column(Space.Card) { PlayerCard.Grow(), new Card { Skills } };
        var panes = new Panes { player.Grow(4), form.Grow(7) }.Grow().MaxHeight(Space.PanesHeight);
        return new Scaffold(TeamHeaderBackground, new Page { panes });
    }

    // A low window has no room for the seasons, which the summary gives in words.
    protected override void OnCompactChanged(bool compact)
    {
        PlayerCard.Fit(compact);
        Seasons.Active = !compact;
    }

    /// <summary>
    /// The fixed width and equally wide digits keep the buttons beside the figure from shifting
    /// while it changes.
    /// </summary>
    private static Label BuildFigure() =>
        new Label(TextStyles.Display with { Size = 48, Tabular = true }).Width(144).TextAlign(Align.Center);

    private static Button Step(string key, Action onClick) =>
        Buttons.Quiet(getString(key)).Width(84).Padding(0).OnClick(onClick);

    /// <param name="gauge">Pictures the figure that the controls set.</param>
    private static Column BuildDial(string captionKey, Widget gauge, params IEnumerable<Widget> controls)
    {
        var caption = new Label(getString(captionKey), TextStyles.Caption);
        var dial = new Column { caption, new Row(Space.S) { controls } }.AlignItems(Align.Center);
        return new Column(Space.S) { dial, gauge }
            .Grow()
            .Justify(Align.Center)
            .Padding(Space.M, Space.XS)
            .Radius(Shapes.ControlRadius)
            .Border(Palette.Line);
    }

    /// <summary>
    /// Seasons count from one and are covered up to the proposed length. With three proposed years,
    /// seasons 1 to 3 take the accent colour and show the salary, while a fourth is greyed and its
    /// salary hidden. The fixed height keeps both kinds of cell level.
    /// </summary>
    private Column BuildSeason(int year)
    {
        var isCovered = year <= terms.contractProposedYears;
        var caption = TextStyles.Caption.In(isCovered ? Palette.SecondaryOnDark : Palette.Disabled);
        var salary = new Label(Figures.Offer(terms.contractOfferedMoney), TextStyles.Body.Strong.OnDark);
        return new Column { new Label(getString("contract_season", year), caption), salary.Hidden(!isCovered) }
            .Height(52)
            .Justify(Align.Center)
            .AlignItems(Align.Center)
            .Radius(Shapes.ControlRadius)
            .Background(isCovered ? Accent : Palette.Page);
    }
}
