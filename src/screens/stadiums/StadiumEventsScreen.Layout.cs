/*
 * Lays out the catalogue of events as a scrolling grid, with a sheet over it for naming the event
 * to be booked. BuildCell makes a cell whose button leads to OnEventClick, and the sheet ends in
 * OnValidateClick.
 */
namespace Zlt20.Screens.Stadiums;

public sealed partial class StadiumEventsScreen
{
    private Toolbar Header { get; } =
        new(getString("stadium_new_event")) { Subtitle = getString("stadium_events_catalogue_hint") };

    private AdaptiveGrid Content { get; } = new(CatalogueCell.ColumnWidth, Space.Card);

    private GameBottomSheet CustomizeDialog { get; } = new();

    private Image Poster { get; } = new Image().Height(120).Radius(Shapes.CardRadius);

    /// <summary>
    /// The sheet's own title under another name, so setting it changes the heading.
    /// </summary>
    private Label CustomizeEventName => CustomizeDialog.Title;

    private Label CustomizeEventHint { get; } = new Label(TextStyles.Body.Strong).Wrapped();

    private TextField CustomizeEventNameField { get; } = Inputs.Text(maxLength: 40);

    protected override Widget BuildLayout()
    {
        Header.Actions.Add(MoneyCellLabel);
        return new Scaffold(Header, new ScrollPage { Content }) { BuildCustomizeDialog() };
    }

    private GameBottomSheet BuildCustomizeDialog()
    {
        // Enter in the field does the same as the confirm button below.
        CustomizeEventNameField.Submitted += OnValidateClick;
        CustomizeDialog.Body.Add(
        [
            Poster,
            new Column(Space.S)
            {
                CustomizeEventHint,
                CustomizeEventNameField,
                new TranslatableText("stadium_event_name_hint", TextStyles.Small),
            },
        ]);
        CustomizeDialog.Footer.Add(
            Buttons.Main(getString("stadium_event_confirm"), MaterialIconKind.Ticket).Grow().OnClick(OnValidateClick));
        return CustomizeDialog;
    }

    private StadiumEventCell BuildCell(StadiumEvent stadiumEvent) => new StadiumEventCell().With(cell =>
    {
        // The event must come before the budget: SetEvent stores the cost that SetBudget compares,
        // and until then the cost is 0, which a budget of 0 or more would cover.
        cell.SetEvent(stadiumEvent);
        cell.SetBudget(stadium.Money);
        cell.Button.OnClick(() => OnEventClick(stadiumEvent));
    });
}
